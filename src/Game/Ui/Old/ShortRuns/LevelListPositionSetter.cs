namespace Torvanne.Old._scripts.ShortRunsRoot;

/// <summary>Scrolls a zone's list of levels to the player's progress. It lies two levels under the visible area.</summary>
public sealed class LevelListPositionSetter : Component
{
    internal UiRect content = null!;

    public void Set(int progress, IReadOnlyList<UIShortRunsButton> buttons)
    {
        if (buttons.Count == 0)
            return;

        var visibleHeight = Owner.Parent!.Parent!.Require<UiRect>().Height;
        var buttonY = buttons[Math.Clamp(progress, 0, buttons.Count - 1)].Owner.LocalPosition.Y;
        Log.Info($"zeroPositions {content.Height - visibleHeight} buttonOffset {content.Height + buttonY}");
        content.Owner.LocalPosition = -Vector3.UnitY * (visibleHeight / 2f + buttonY);
    }
}

/*
 * Draws one level of the track from its state, which decides the symbol's clip and size, the
 * timer's visibility and the colours. UpdateVisual does it all in one pass and can be repeated as
 * the state changes. The arrow is looked up by name when none is assigned, then kept for later
 * calls.
 */
namespace Torvanne.Old.Ui;

/// <summary>One level on the cyber mode's track: a signal, its time and the arrow to the next.</summary>
public sealed class CyberMode_MissionVisual : Component
{
    public const string IdleClip = "Signal_disable";
    public const string CurrentClip = "Signal_loop";

    private const float CurrentScale = 1.25f;

    internal UiText missionTimer = null!;
    internal SceneObject Simbol = null!;
    internal UiImage? Arow;
    internal Color checkedColor = Color.Hex(0x00FFFF, 175f / 255f);
    internal Color currentColor = Color.Hex(0xFFFF00);
    internal Color disableColor = Color.Hex(0xFF6400);

    public enum CyberLevelState
    {
        Checked = 0,
        Disable = 1,
        Current = 2,
    }

    public void UpdateVisual(Accident level, CyberLevelState state)
    {
        var color = ColorOf(state);
        var isCurrent = state == CyberLevelState.Current;
        missionTimer.Text = TimerConverter.MinutesAndSeconds((int)level.TimeOnStart);
        // A value outside the enum leaves clip, scale and timer visibility as they were, while the
        // symbol and arrows still turn white.
        if (Enum.IsDefined(state))
        {
            Simbol.Require<ClipPlayer>().Play(isCurrent ? CurrentClip : IdleClip);
            Simbol.LocalScale = isCurrent ? new Vector3(CurrentScale, CurrentScale, 1f) : Vector3.One;
            missionTimer.Owner.Active = state != CyberLevelState.Disable;
            missionTimer.Color = color;
        }

        // Children does not include the symbol itself, so it is appended to be coloured too.
        foreach (var part in Simbol.Children.Append(Simbol))
            part.Get<UiImage>()?.Color = color;

        Arow ??= Owner.Child("Arow")?.Get<UiImage>();
        // Without the first arrow the second is not coloured either, as it copies the first one's
        // colour.
        if (Arow is null)
            return;

        // The current level's arrow takes the checked colour at its full alpha; others take their
        // state's colour at half, so a checked one falls from 175/255 to about 0.34.
        Arow.Color = isCurrent ? checkedColor : color.WithAlpha(color.A / 2f);
        Owner.Child("Arow2")?.Get<UiImage>()?.Color = Arow.Color;
    }

    private Color ColorOf(CyberLevelState state) => state switch
    {
        CyberLevelState.Checked => checkedColor,
        CyberLevelState.Disable => disableColor,
        CyberLevelState.Current => currentColor,
        _ => Color.White,
    };
}

/*
 * Binds a zone's levels to the buttons of the UIZone on the same object, or hides both page and
 * buttons while the zone is closed.
 */
namespace Torvanne.Old._scripts.ShortRunsRoot;

/// <summary>Fills the page on its object with a zone's levels.</summary>
public sealed class ZoneRenderer : Component
{
    public event Action<UIShortRunsButton>? LevelSelected;

    public UIZone DisplayedZone => Require<UIZone>();

    public void Show(Zone zone, Action<Accident> showLevelInfo, Action<SceneObject> highlightButton)
    {
        Owner.Active = zone.IsOpen;
        if (!zone.IsOpen)
        {
            foreach (var button in DisplayedZone.Buttons)
                button.Owner.Active = false;

            return;
        }

        // Pairs by position, so button order must follow level order; buttons beyond the last
        // level are not initialized.
        foreach (var (index, (level, button)) in zone.Levels.Zip(DisplayedZone.Buttons).Index())
        {
            button.Initialize(index, zone.IsOpened(level), zone.IsComplited(level), zone.IsPerfect(level), () =>
            {
                showLevelInfo(level);
                highlightButton(button.Owner);
                // Raised at the click, after the info and highlight callbacks, so handlers added
                // after Show are reached too.
                LevelSelected?.Invoke(button);
                Log.Info("click");
            });
        }
    }
}

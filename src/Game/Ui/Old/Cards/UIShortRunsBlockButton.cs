/*
 * Dresses the button from a zone in one call to Setup. An open zone shows its name and progress
 * and can be pressed; a closed one shows the lock on the other background colour. Every state is
 * written both ways, so Setup can run again after a zone opens.
 */
namespace Torvanne.Old.Ui;

/// <summary>One zone of the short-run map: its name and progress, or a lock.</summary>
public sealed class UIShortRunsBlockButton : Component
{
    internal UiText _name = null!;
    internal UiImage _backgroundImage = null!;
    internal ProgressRenderer _progress = null!;
    internal SceneObject _closet = null!;
    internal UiButton _button = null!;
    internal Color _openColor = Color.White;
    internal Color _closetColor = Color.Red;

    public void Setup(Zone zone)
    {
        _name.Text = zone.Name;
        _progress.Show(zone.Progress, zone.Levels.Count);
        _button.Interactable = _progress.Owner.Active = _name.Owner.Active = zone.IsOpen;
        _backgroundImage.Color = zone.IsOpen ? _openColor : _closetColor;
        _closet.Active = !zone.IsOpen;
    }
}

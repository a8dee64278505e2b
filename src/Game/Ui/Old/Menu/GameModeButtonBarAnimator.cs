namespace Torvanne.Old.Ui;

/// <summary>Runs bands of light across a button or a bar, over and over.</summary>
public sealed class GameModeButtonBarAnimator : Component
{
    private const float UnitsPerSecond = 200f;

    internal List<SceneObject> eff = [];

    /// <summary>The x at which a band starts again, and the x at which it ends.</summary>
    internal Vector2 _effClamp = new(-60f, 460f);

    public void EnableEffect() => Switch(isOn: true);

    public void DisableEffect() => Switch(isOn: false);

    protected override void OnFrame()
    {
        foreach (var band in eff)
        {
            var moved = band.LocalPosition.AddX(UnitsPerSecond * Time.Delta);
            band.LocalPosition = moved.X > _effClamp.Y ? new Vector3(_effClamp.X, 0f, 0f) : moved;
        }
    }

    private void Switch(bool isOn)
    {
        Enabled = isOn;
        foreach (var band in eff)
            band.Active = isOn;
    }
}

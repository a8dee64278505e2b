/*
 * Puts a coin popup over a traffic car. PrepareNearMissRenderer has to run first, since it stores
 * the car's renderer and finds the popup's NearMissRewardUI; until then ShowRewardOnCar returns
 * without showing anything. RewarOnCar_Life uses none of this state and moves whichever popup it
 * is given.
 */
namespace Torvanne.Old.Modes;

/// <summary>Shows the coins of a near miss above the car that was missed.</summary>
public sealed class NearMissReward_renderer : TrafficEventRenderer
{
    private const float BelowRoofMetres = 0.5f;
    private const float DefaultHeightMetres = 1f;
    private const float BehindCentreMetres = 1.35f;
    private const float FlightDelaySeconds = 0.65f;
    private const float FlightAcceleration = 0.5f;

    private static readonly Vector3 FlightMetres = new(-100f, 5f, -100f);

    internal Template _popupTemplate = null!;

    private MeshView? _carRenderer;
    private NearMissRewardUI? _nearMissRewardUI;

    public SceneObject? CanvasOnCar { get; private set; }

    /// <summary>Lets a popup fly off to the side, for as long as it exists.</summary>
    public static IEnumerator<Wait> RewarOnCar_Life(SceneObject popup)
    {
        var target = popup.Position + FlightMetres;
        var speed = 0f;
        yield return Wait.RealSeconds(FlightDelaySeconds);

        while (popup.Exists())
        {
            speed += Time.Delta * FlightAcceleration;
            // Each frame covers a share of the distance still left, and that share grows: after
            // one second speed is 0.5, so a 0.02 s frame covers 1% of the rest.
            popup.Position = Vector3.Lerp(popup.Position, target, Maths.Clamp01(speed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    public void PrepareNearMissRenderer(MeshView carRenderer)
    {
        _carRenderer = carRenderer;
        // A popup that still exists is reused, even when another renderer is passed.
        CanvasOnCar = CanvasOnCar.OrNull() ?? _popupTemplate.Create(carRenderer.Owner);
        _nearMissRewardUI = CanvasOnCar.Require<NearMissRewardUI>();
    }

    public void ShowRewardOnCar(int coins)
    {
        if (!CanShow() || !_nearMissRewardUI.Exists())
            return;

        // A roof at 1.6 gives a height of 1.1; without a renderer the height is 1.
        var height = _carRenderer.Exists() ? _carRenderer.Bounds.Max.Y - BelowRoofMetres : DefaultHeightMetres;
        _nearMissRewardUI.Owner.LocalPosition = new Vector3(0f, height, -BehindCentreMetres);
        _nearMissRewardUI.Show(coins);
    }
}

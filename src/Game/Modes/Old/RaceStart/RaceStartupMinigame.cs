/*
 * Runs the older start from Begin to End. Begin builds the zones, feeds the engine's revs to the
 * tachometer and holds the cars on their brakes; End stops the engine, boosts the player's car by
 * the zone the needle is in and shows the result. Begin has to run before End or BoostFactor,
 * because it creates the zone controller and stores the pool that they use.
 */
using static Torvanne.Old.Modes.ColorZoneController;

namespace Torvanne.Old.Modes;

/// <summary>The older race's start: the player revs on the brakes, and the needle's zone decides the launch.</summary>
public sealed class RaceStartupMinigame : Component
{
    private const float ResultSeconds = 2f;

    internal RaceStartupTachometer tachometer = null!;
    internal RaceStartupMinigameEngine _engine = null!;
    internal BoosterBonusVisual _boosterBonusVisual = null!;

    private ObjectsPool _objectsPool = null!;
    private ColorZoneController _colorZoneController = null!;

    public static int bonusBoosterDuration => FirebaseParameters.RaceBoosterDuration;

    /// <summary>
    /// With a RaceBoosterAmount of 0.2, green gives 1.2, yellow 1 and anything outside the zones
    /// 0.8, so a poor launch slows the bike.
    /// </summary>
    public float BoostFactor => Zone switch
    {
        ColorZone.Green => 1f + FirebaseParameters.RaceBoosterAmount,
        ColorZone.Yellow => 1f,
        _ => 1f - FirebaseParameters.RaceBoosterAmount,
    };

    private ColorZone Zone => _colorZoneController.GetColorZone(_engine.RPM);

    public void Begin(int speed, int mass, ColorZoneRPMRange yellow, ObjectsPool objectsPool)
    {
        tachometer.Owner.Active = true;
        _engine.Enabled = true;
        _colorZoneController = new ColorZoneController(yellow, speed);
        _objectsPool = objectsPool;
        _engine.Construct(speed, mass);
        tachometer.Construct(_colorZoneController, objectsPool);
        // Subscribed only after tachometer.Construct, since Show reads the zones stored there.
        _engine.RpmChanged += tachometer.Show;

        Require<ClipPlayer>().Play("Tachometr_Show");
        StartRoutine(HoldBrakes(SceneTree.FindAll<CarControl>()));
        UISound.Instance?.Whoosh();
    }

    public void End()
    {
        // Comes first so that the revs stand still: the boost and the shown result then read the
        // same zone. It also lets HoldBrakes finish.
        _engine.Enabled = false;
        _objectsPool.PlayerCar!.Boost(BoostFactor, bonusBoosterDuration);
        StartRoutine(ShowResult(Zone));
    }

    public void DestroyGameObject() => Owner.Destroy();

    protected override void OnDestroyed() => _engine.RpmChanged -= tachometer.Show;

    private IEnumerator<Wait> HoldBrakes(List<CarControl> cars)
    {
        do
        {
            yield return Wait.EndOfFrame;
            // Enabled is read after the wait, so the last pass, once End has run, writes 0 and
            // lets the brakes go.
            foreach (var car in cars)
                car.SetBrakes(_engine.Enabled ? 1f : 0f);
        }
        while (_engine.Enabled);
    }

    private IEnumerator<Wait> ShowResult(ColorZone zone)
    {
        tachometer.ResultAnimationStart(zone);
        Require<ClipPlayer>().Play("Tachometr_GET");
        // Yellow leaves the speed factor at 1, so there is no bonus or penalty to show.
        if (zone != ColorZone.Yellow)
            _boosterBonusVisual.Startup(zone, bonusBoosterDuration);

        yield return Wait.RealSeconds(ResultSeconds);
        Require<ClipPlayer>().Play("Tachometr_Hide");
        UISound.Instance?.Whoosh();
    }
}

/*
 * Draws a booster whenever the pickup is enabled, shows its icon and applies its effect on
 * collection. RoadPickup detects the touch and later switches the object off. Meanwhile
 * FollowWhatIsBelow keeps probing the surface and starts HopTo when it meets another layer,
 * waiting for one hop to end before it looks again.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>A random booster or instant effect on the road, which hops over the traffic that runs under it.</summary>
public sealed class BoosterBonus : RoadPickup
{
    private const float HealedShare = 0.5f;
    private const float IconScale = 0.33f;
    private const float WideIconScale = 0.24f;

    private const float ProbeAboveMetres = 5f;
    private const float ProbeAheadMetres = 7.5f;
    private const float ProbeLengthMetres = 10f;
    private const float ProbePeriodSeconds = 0.075f;
    private const float HoverMetres = 0.25f;
    private const float CarClearanceMetres = 0.75f;

    private const float HopStartMetresPerSecond = 1.5f;
    private const float HopTopMetresPerSecond = 12f;
    private const float HopRampPerSecond = 7.5f;
    private const float HopToleranceMetres = 0.05f;
    private const float HopRestSeconds = 0.25f;

    internal MeshView _obj = null!;
    internal MeshView _ico = null!;

    /// <summary>One for each booster type, from <see cref="BoosterType.Shield"/> on.</summary>
    internal Texture[] _boostersIcos = [];

    internal LayerMask _layerMask;

    private Routine? _heightChange;

    public BoosterType Type { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // OnCollect hides this object, so a pickup that is used again has to show it anew.
        _obj.Owner.Active = true;
        Hold(BoosterDraw.Next(GameModeRallyGate.Timer, ActiveBooster?.BoosterType));
        StartRoutine(FollowWhatIsBelow());
    }

    protected override void OnCollect(Car car)
    {
        _obj.Owner.Active = false;
        switch (Type)
        {
            // Healing and extra time take effect at once and leave the active booster alone; the
            // other types are handed to SetBoosterToGame.
            case BoosterType.Hp:
                car.Health.Heal(HealedShare);
                Vibration.Failure();
                break;
            case BoosterType.AddTime:
                GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeBoosterSeconds);
                Vibration.Failure();
                break;
            default:
                SetBoosterToGame(Type);
                break;
        }

        Vibration.LightImpact();
    }

    internal void Hold(BoosterType type)
    {
        Type = type;
        var isWide =
            Type is BoosterType.FastAcceleration or BoosterType.DriftMaster or BoosterType.SpeedBoost or BoosterType.AddTime;
        var scale = isWide ? WideIconScale : IconScale;
        _ico.Owner.LocalScale = new Vector3(scale, scale, 1f);
        // The type numbered 1 takes the first icon, and a type beyond the list takes the last one,
        // so the list must not be empty.
        _ico.OwnMaterial.MainTexture = _boostersIcos[Maths.Clamp((int)Type - 1, 0, _boostersIcos.Length - 1)];
    }

    private IEnumerator<Wait> FollowWhatIsBelow()
    {
        // Null equals no layer, so the first hit counts whatever it is and sets the starting
        // height.
        int? lastLayer = null;
        while (true)
        {
            while (_heightChange is { IsRunning: true })
                yield return Wait.Frame;

            if (ProbeForOtherLayer(lastLayer) is { } hit)
            {
                lastLayer = hit.Collider.Owner.Layer;
                // Traffic needs more room than the road: a hit at height 1.5 leads to 1.5 + 0.25 +
                // 0.75 = 2.5 over traffic, but to 1.75 over anything else.
                var clearance = lastLayer == Layers.Traffic ? CarClearanceMetres : 0f;
                _heightChange = StartRoutine(HopTo(hit.Point.Y + HoverMetres + clearance));
            }

            // A hop runs alongside this period, so the next look down comes as soon as both are over.
            yield return Wait.Seconds(ProbePeriodSeconds);
        }
    }

    /// <summary>Looks down a little way off, on the side from which this lane's traffic comes.</summary>
    private RayHit? ProbeForOtherLayer(int? lastLayer)
    {
        // Looking 7.5 metres towards the oncoming traffic lets the hop start before a vehicle is
        // underneath. The ray starts 5 metres above the pickup and is 10 long, so it ends 5 metres
        // below it.
        var origin = Position + new Vector3(0f, ProbeAboveMetres, Position.X < 0f ? ProbeAheadMetres : -ProbeAheadMetres);
        foreach (var hit in PhysicsWorld.RaycastAll(origin, -Vector3.UnitY, ProbeLengthMetres, _layerMask))
        {
            if (hit.Collider.Owner.Layer != lastLayer)
                return hit;
        }

        return null;
    }

    private IEnumerator<Wait> HopTo(float height)
    {
        var speed = HopStartMetresPerSecond;
        while (MathF.Abs(Position.Y - height) > HopToleranceMetres)
        {
            // Speed eases towards the top value instead of jumping to it: a frame of 1/60 second
            // covers 0.125 of the gap, from 1.5 to about 2.8 metres per second.
            speed = Maths.Lerp(speed, HopTopMetresPerSecond, Time.Delta * HopRampPerSecond);
            Position = Position with { Y = Maths.MoveTowards(Position.Y, height, speed * Time.Delta) };
            yield return Wait.Frame;
        }

        // The rest is part of the hop, so it also holds back the next probe.
        yield return Wait.Seconds(HopRestSeconds);
    }
}

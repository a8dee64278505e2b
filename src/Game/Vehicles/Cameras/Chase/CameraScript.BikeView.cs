/*
 * Places the camera low behind the bike and aims it at a point up the road. Each call eases a
 * smoothed focus and the camera position from their last values, adds the wheelie's changes while
 * nitro is active, and hands both to Aim. The order matters: the focus height feeds ChaseHeight,
 * and the finished position is what gets aimed.
 */
namespace Torvanne.Scripts.Vehicles;

// The view from behind the bike. Distances are in metres, speed coefficients per m/s and rates per second.
public sealed partial class CameraScript
{
    private const float AlongRoadRate = 20f;
    private const float SlowSidewaysRate = 10f;
    private const float FastSidewaysRate = 30f;
    private const float SlowMetresPerSecond = 50f;
    private const float FastMetresPerSecond = 150f;
    private const float HeightRate = 7f;
    private const float NitroRate = 8f;
    private const float WheelieRate = 9f;
    private const float WheelieCloseInRate = 1f;
    private const float MinSetBackMetres = 2f;
    private const float SetBackPerMetreAside = 0.5f;
    private const float MaxAimX = 3.5f;

    internal float chaseCamMulX = 0.75f;
    internal float chaseCamOffsetXMax = 1.75f;
    internal float chaseCamYMin = 2.2f;
    internal float chaseCamYMax = 3.3f;
    internal float chaseCamYSpeedCoeff = 0.01f;
    internal float carBodyYCoeff = 0.5f;
    internal float chaseCamZOffset = 1f;
    internal float chaseCamZSpeedCoeff = -0.02f;
    internal float lookatCarbodyZOffset = 20f;
    internal float lookatCarbodyXCoeff = 0.77f;
    internal float lookatCarbodyXToZ = 3f;
    internal float lookatCarbodyYToZ = 1f;
    internal float lookatCarbodyYOffset = 1f;
    internal float chaseCamXWheelie = 0.7f;
    internal float chaseCamYWheelieMin = 1.75f;
    internal float chaseCamWheelieOffsetY = -0.5f;
    internal float chaseCamWheelieOffsetZ = 3f;
    internal float lookatXWheelieCoeff = 1f;

    private Vector3 cc2_pos = new(-5.5f, 0f, 15f);
    private Vector3 carBodyPositionSmooth;
    private float nitro_boost_smooth;

    private bool IsOnWheelie => car_control_S.nitro_S.OrNull() is { IsActive: true } && car_control_S.wheelGrounded;

    private void UpdateCameraCinematic2(SceneObject aim)
    {
        var bike = carBody.Position;
        // 0 at 50 m/s and 1 at 150; at 100 it is 0.5, which makes the sideways rate 20.
        var pace = Maths.InverseLerp(SlowMetresPerSecond, FastMetresPerSecond, Speed);
        var sidewaysRate = Maths.Lerp(SlowSidewaysRate, FastSidewaysRate, pace);
        nitro_boost_smooth = Ease(nitro_boost_smooth, car_control_S.nitro_boost, NitroRate);

        ref var focus = ref carBodyPositionSmooth;
        focus.X = Maths.Clamp(Ease(focus.X, bike.X * lookatCarbodyXCoeff, sidewaysRate), -MaxAimX, MaxAimX);
        focus.Y = Ease(focus.Y, bike.Y, sidewaysRate);
        // The focus may run ahead of the bike but never fall behind it, however fast the bike
        // pulls away.
        focus.Z = MathF.Max(Ease(focus.Z, bike.Z, AlongRoadRate), bike.Z);

        var setBack = MathF.Max(MinSetBackMetres, MathF.Max(bike.Y, MathF.Abs(bike.X * SetBackPerMetreAside)));
        cc2_pos.X = Ease(cc2_pos.X, Maths.Clamp(bike.X * chaseCamMulX, -chaseCamOffsetXMax, chaseCamOffsetXMax), sidewaysRate);
        // The speed coefficient is negative, so speed moves the camera forward. For a bike at
        // mid-road on the ground, the target lies 3 m behind it at a standstill and 1 m behind at
        // 100 m/s.
        cc2_pos.Z = Ease(cc2_pos.Z, bike.Z - Speed * chaseCamZSpeedCoeff - chaseCamZOffset - setBack, AlongRoadRate);

        var aimShift = 0f;
        if (IsOnWheelie)
        {
            // X and Z were already eased above, so here a second target pulls at them. For Z the
            // rate is 1 against 20, which shifts it only a little.
            cc2_pos.X = Ease(cc2_pos.X, bike.X + chaseCamXWheelie, WheelieRate);
            // At 100 m/s the height comes to 2.2 - 0.5 = 1.7 on level ground, so the minimum of
            // 1.75 takes over.
            cc2_pos.Y = MathF.Max(Ease(cc2_pos.Y, ChaseHeight(chaseCamWheelieOffsetY), WheelieRate), chaseCamYWheelieMin);
            cc2_pos.Z = Ease(cc2_pos.Z, bike.Z - chaseCamWheelieOffsetZ, WheelieCloseInRate);
            // A boost of 1 counts as none; 1.6 shifts the aim by 0.6.
            aimShift = Maths.Clamp01(nitro_boost_smooth - 1f) * lookatXWheelieCoeff;
        }
        else
        {
            cc2_pos.Y = Ease(cc2_pos.Y, ChaseHeight(0f), HeightRate);
        }

        // The aim point draws nearer as the owner moves aside or the bike rises: with X at 2 and
        // the bike 3 m up, 20 - 6 - 3 leaves 11 m.
        var ahead = lookatCarbodyZOffset - MathF.Abs(Owner.Position.X) * lookatCarbodyXToZ
            - MathF.Max(0f, bike.Y) * lookatCarbodyYToZ;
        Aim(aim, cc2_pos, focus + new Vector3(aimShift, lookatCarbodyYOffset, ahead));
    }

    /// <summary>From `chaseCamYMax` at a standstill towards `chaseCamYMin` as the bike gathers speed.</summary>
    private float ChaseHeight(float topSpeedOffset) =>
        Maths.Lerp(chaseCamYMax, chaseCamYMin + topSpeedOffset, Speed * chaseCamYSpeedCoeff)
        + carBodyPositionSmooth.Y * carBodyYCoeff;
}

/*
 * Computes three outside views, each with a position of its own that is kept between calls and
 * eased towards a target built from the bike's place. Each method ends by handing that position to
 * Aim. The first and the last also drive the field of view, but only when the caller passes zooms;
 * otherwise they leave it as it is.
 */
namespace Torvanne.Scripts.Vehicles;

// Three views for show, which look at the bike from outside.
public sealed partial class CameraScript
{
    private const float DriftRate = 3f;

    private static readonly Vector3 AheadOfBike = new(0f, 0f, 2.5f);

    private Vector3 cc1_pos = new(5.5f, 1.3f, 17f);
    private Vector3 cc3_pos = new(0f, 1.5f, 0f);
    private Vector3 cc4_pos = new(-30f, 55f, 80f);

    /// <summary>Low at the roadside; the faster the bike, the more it gains on the camera.</summary>
    private void UpdateCameraCinematic1(SceneObject aim, bool zooms)
    {
        const float nearX = 9f, farX = 5.5f, farXMetres = 20f, height = 1.3f;
        const float leadMetres = 37f, leadLostPerSpeed = 0.75f;
        const float nearDegrees = 95f, farDegrees = 50f, farZoomMetres = 40f;

        var bike = carBody.Position;
        // 9 m aside when level with the bike and 5.5 m at a distance of 20 m. The distance comes
        // from the last call's Z, which is updated below.
        cc1_pos.X = Ease(cc1_pos.X, Maths.Lerp(nearX, farX, MathF.Abs(bike.Z - cc1_pos.Z) / farXMetres), DriftRate);
        cc1_pos.Y = Ease(cc1_pos.Y, height, DriftRate);
        // The lead shrinks with speed: 37 m at a standstill, none at about 49 m/s, and at 60 m/s
        // the target is 8 m behind the bike.
        cc1_pos.Z = Ease(cc1_pos.Z, bike.Z + leadMetres - leadLostPerSpeed * Speed, AlongRoadRate);
        Aim(aim, cc1_pos, bike + AheadOfBike);
        if (zooms)
        {
            var degrees = Maths.Lerp(nearDegrees, farDegrees, MathF.Abs(bike.Z - cc1_pos.Z) / farZoomMetres);
            FieldOfView = Ease(FieldOfView, degrees, DriftRate);
        }
    }

    /// <summary>Ahead of the point that the bike steers for, looking back; it rises over mid-road to dodge traffic.</summary>
    private void UpdateCameraCinematic3(SceneObject aim)
    {
        const float leadMetres = 9f, leadLostPerSpeed = 0.05f, leadRate = 10f;
        const float height = 1f, dodgingHeight = 2.7f;

        var bike = carBody.Position;
        var steerTarget = car_steer_S.steer_target.Position;
        cc3_pos.Z = Ease(cc3_pos.Z, steerTarget.Z + leadMetres - leadLostPerSpeed * Speed, leadRate);
        // Dodges only from the positive side, when half the distance to the nearest falls below
        // the camera's lead over the bike: 14 / 2 = 7 against a lead of 8 does it.
        var dodges = cc3_pos.X > 0f && car_steer_S.dist2nearest_r / 2f < cc3_pos.Z - bike.Z;
        cc3_pos.X = Ease(cc3_pos.X, dodges ? 0f : steerTarget.X, DriftRate);
        cc3_pos.Y = Ease(cc3_pos.Y, dodges ? dodgingHeight : height, DriftRate);
        Aim(aim, cc3_pos, bike);
    }

    /// <summary>Sweeps high overhead and zooms in steps.</summary>
    private void UpdateCameraCinematic4(SceneObject aim, bool zooms)
    {
        const float sweepMetres = 30f, sweepRadiansPerSecond = 0.2f;
        const float trailMetres = 35f, surgeMetres = 25f, surgeRadiansPerSecond = 0.05f;
        const float tightestDegrees = 5f, zoomStepDegrees = 15f;

        var bike = carBody.Position;
        var sweep = MathF.Sin(sweepRadiansPerSecond * Time.Now);
        cc4_pos.X = sweepMetres * sweep;
        // The target swings between 60 m and 10 m behind the bike.
        cc4_pos.Z = Ease(cc4_pos.Z, bike.Z + surgeMetres * MathF.Sin(surgeRadiansPerSecond * Time.Now) - trailMetres, 1f);
        Aim(aim, cc4_pos, bike + AheadOfBike);
        // The sweep of -1..1 becomes a whole step of 0..4, so the target is 5 degrees at one end,
        // 35 in the middle and 65 at the other end.
        if (zooms)
            FieldOfView = Ease(FieldOfView, tightestDegrees + zoomStepDegrees * MathF.Floor(2f * (sweep + 1f)), DriftRate);
    }
}

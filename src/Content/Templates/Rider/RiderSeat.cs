namespace Torvanne.Content.Templates;

/// <summary>Marks on a bike where the rider's seat, hands, feet and knees belong.</summary>
public static class RiderSeat
{
    /// <summary>Share of her stoop that tips the hips; the spine bends by the rest.</summary>
    private const float HipShare = 0.55f;

    /// <summary>Degrees of toes down for each metre that the pegs lie behind a point under her knees.</summary>
    private const float ToePitchPerMetre = 80f;

    private const float KneeAheadMetres = 0.35f;

    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    /// <summary>The wrist drops as it opens the throttle.</summary>
    private static readonly ArmPositionOffset FullThrottle = new(new Vector3(-32f, 0f, 0f), new Vector3(0.1f, -0.25f, 0f));

    public static MotoBikerSitPosition AddSitPosition(BikeLook look)
    {
        var model = look.Model;
        var points = look.Root.AddChild("Rider points");
        var elbow = Vector3.Lerp(model.Seat, model.Grip, 0.3f) + new Vector3(0.55f, -0.3f, 0f);
        var knee = model.Seat + new Vector3(0.5f, 0.15f, 0.85f);
        var hand = new Vector3(0f, 8f, -6f);
        var foot =
            new Vector3(Maths.Clamp((model.Seat.Z + KneeAheadMetres - model.Peg.Z) * ToePitchPerMetre, -30f, 22f), 10f, 0f);

        return points.Add(new MotoBikerSitPosition
        {
            _motoSupportPoints = new MotoRigTransforms
            {
                Pelvis = Point("Pelvis", model.Seat, Vector3.UnitX * (model.RiderStoop * HipShare)),
                LeftArm = Point("Left hand", model.Grip * Mirror, hand * -Mirror),
                RightArm = Point("Right hand", model.Grip, hand),
                LeftArmElbow = Point("Left elbow", elbow * Mirror),
                RightArmElbow = Point("Right elbow", elbow),
                LeftLeg = Point("Left foot", model.Peg * Mirror, foot * -Mirror),
                RightLeg = Point("Right foot", model.Peg, foot),
                LeftLegElbow = Point("Left knee", knee * Mirror),
                RightLegElbow = Point("Right knee", knee),
                LeftArmElbowOffset = elbow * Mirror,
                RightArmElbowOffset = elbow,
                SpineAngle = Vector3.UnitX * (model.RiderStoop * (1f - HipShare)),
                RightArmAccelerateOffsets = FullThrottle,
            },
        });

        SceneObject Point(string name, Vector3 place, Vector3 angles = default)
        {
            var point = points.AddChild(name, place);
            point.LocalEuler = angles;
            return point;
        }
    }
}

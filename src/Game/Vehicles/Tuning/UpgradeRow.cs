namespace Torvanne.Scripts.Vehicles;

/// <summary>What a number of speed or handling points is worth.</summary>
internal readonly record struct UpgradeRow(
    float Power,
    float Pitch,
    float Volume,
    float Grip,
    float Drift,
    float Skid,
    float Brakes,
    float Width,
    float Length,
    float Spring,
    float Damping)
{
    /// <summary>One row for each number of points, from 0.</summary>
    public static readonly UpgradeRow[] Table =
    [
        //  power  pitch  volume grip   drift  skid   brakes width  length spring damping
        new(0.40f, 0.70f, 0.80f, 0.50f, 25.0f, 0.50f, 0.33f, 1.00f, 1.00f, 0.90f, 0.25f),
        new(0.50f, 0.77f, 0.82f, 0.57f, 25.0f, 0.52f, 0.39f, 1.00f, 1.00f, 0.93f, 0.50f),
        new(0.60f, 0.83f, 0.83f, 0.63f, 25.0f, 0.53f, 0.44f, 1.00f, 1.00f, 0.97f, 0.75f),
        new(0.70f, 0.90f, 0.85f, 0.70f, 25.0f, 0.55f, 0.50f, 1.00f, 1.00f, 1.00f, 1.00f),
        new(0.78f, 0.87f, 0.88f, 0.72f, 25.0f, 0.58f, 0.63f, 1.00f, 0.90f, 1.00f, 1.00f),
        new(0.87f, 0.83f, 0.92f, 0.73f, 25.0f, 0.52f, 0.77f, 1.00f, 0.80f, 1.00f, 1.00f),
        new(0.95f, 0.80f, 0.95f, 0.77f, 25.0f, 0.65f, 0.90f, 1.00f, 0.70f, 1.00f, 1.00f),
        new(1.03f, 0.87f, 1.00f, 0.83f, 20.0f, 0.65f, 1.03f, 1.03f, 0.70f, 1.00f, 1.00f),
        new(1.12f, 0.93f, 1.05f, 0.92f, 15.0f, 0.65f, 1.17f, 1.07f, 0.70f, 1.00f, 1.00f),
        new(1.20f, 1.00f, 1.10f, 1.00f, 12.0f, 0.65f, 1.30f, 1.10f, 0.70f, 1.00f, 1.00f),
        new(1.27f, 1.07f, 1.13f, 1.02f, 12.0f, 0.68f, 1.37f, 1.13f, 0.70f, 1.00f, 1.00f),
        new(1.33f, 1.13f, 1.17f, 1.03f, 11.0f, 0.72f, 1.43f, 1.17f, 0.70f, 1.00f, 1.00f),
        new(1.40f, 1.20f, 1.20f, 1.05f, 10.0f, 0.75f, 1.50f, 1.20f, 0.70f, 1.00f, 1.00f),
        new(1.43f, 1.22f, 1.22f, 1.07f, 10.0f, 0.77f, 1.58f, 1.23f, 0.68f, 1.03f, 1.03f),
        new(1.47f, 1.23f, 1.23f, 1.09f, 9.0f, 0.78f, 1.67f, 1.27f, 0.67f, 1.07f, 1.07f),
        new(1.50f, 1.25f, 1.25f, 1.10f, 9.0f, 0.80f, 1.75f, 1.30f, 0.65f, 1.10f, 1.10f),
        new(1.53f, 1.27f, 1.27f, 1.11f, 9.0f, 0.82f, 1.83f, 1.30f, 0.63f, 1.12f, 1.12f),
        new(1.57f, 1.28f, 1.28f, 1.12f, 9.0f, 0.83f, 1.92f, 1.30f, 0.62f, 1.13f, 1.13f),
        new(1.60f, 1.30f, 1.30f, 1.14f, 9.0f, 0.85f, 2.00f, 1.30f, 0.60f, 1.15f, 1.15f),
        new(1.62f, 1.32f, 1.32f, 1.15f, 9.0f, 0.87f, 2.05f, 1.32f, 0.59f, 1.15f, 1.15f),
        new(1.63f, 1.33f, 1.33f, 1.16f, 8.0f, 0.88f, 2.10f, 1.33f, 0.59f, 1.15f, 1.15f),
        new(1.65f, 1.35f, 1.35f, 1.17f, 8.0f, 0.90f, 2.15f, 1.35f, 0.58f, 1.15f, 1.15f),
        new(1.67f, 1.37f, 1.37f, 1.18f, 8.0f, 0.92f, 2.18f, 1.37f, 0.57f, 1.20f, 1.17f),
        new(1.68f, 1.38f, 1.38f, 1.19f, 7.0f, 0.93f, 2.22f, 1.38f, 0.56f, 1.25f, 1.18f),
        new(1.70f, 1.40f, 1.40f, 1.20f, 7.0f, 0.95f, 2.25f, 1.40f, 0.55f, 1.30f, 1.20f),
        new(1.73f, 1.40f, 1.40f, 1.21f, 7.0f, 0.97f, 2.28f, 1.43f, 0.53f, 1.30f, 1.20f),
        new(1.77f, 1.40f, 1.40f, 1.23f, 7.0f, 0.98f, 2.32f, 1.47f, 0.52f, 1.30f, 1.20f),
        new(1.80f, 1.40f, 1.40f, 1.25f, 7.0f, 1.00f, 2.35f, 1.50f, 0.50f, 1.30f, 1.20f),
        new(1.83f, 1.40f, 1.40f, 1.27f, 7.0f, 1.02f, 2.38f, 1.53f, 0.48f, 1.30f, 1.20f),
        new(1.87f, 1.40f, 1.40f, 1.30f, 7.0f, 1.03f, 2.42f, 1.57f, 0.47f, 1.30f, 1.20f),
    ];
}

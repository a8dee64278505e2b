namespace Torvanne.Old.Vehicles;

/// <summary>The look that a tyre upgrade gives a wheel.</summary>
public sealed class WheelData(Mesh mesh, float xScale)
{
    public Mesh Mesh => mesh;

    public float XScale => xScale;
}

namespace Torvanne.Desktop;

/// <summary>
/// Drops one box on another, and a chain of jointed bodies on a floor. The solver's generic code cannot be
/// compiled ahead in any other way, and would otherwise hold up the first crash.
/// </summary>
internal static class CrashRehearsal
{
    private const int Frames = 4;
    private const float FallMetresPerSecond = 40f;

    /// <summary>Leaves the engine as in a new process.</summary>
    public static void Run()
    {
        Play();
        GameLoop.Reset();
    }

    /// <summary>Leaves the rehearsal's objects in the engine, for a <see cref="GameLoop.Reset"/> to clear.</summary>
    public static void Play()
    {
        SceneObject.Create("Floor").Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        AddLink(5f, new BoxCollider()).Velocity = Vector3.Zero;
        AddLink(5f, new BoxCollider()).Owner.Position += Vector3.UnitY * 1.5f;
        var first = AddLink(0f, new BoxCollider());
        var second = AddLink(1f, new CapsuleCollider());
        var third = AddLink(2f, new SphereCollider());
        second.Owner.Add(new BallJoint { Connected = first });
        third.Owner.Add(new HingeJoint { Connected = second });

        for (var frame = 0; frame < Frames; frame++)
            GameLoop.RunFrame();
    }

    private static Body AddLink(float x, Collider shape)
    {
        var link = SceneObject.Create("Link");
        link.Position = new Vector3(x, 1.5f, 0f);
        link.Add(shape);
        return link.Add(new Body { Detection = CollisionDetection.Continuous, Velocity = -Vector3.UnitY * FallMetresPerSecond });
    }
}

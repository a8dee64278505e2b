/*
 * Tests what a camera sees and in which order it is drawn, without a window. The constructor
 * places one camera at the origin looking along +Z, and Square puts unit squares in front of it.
 * Drawn fills a DrawList straight from that camera, whereas visibility callbacks need frames to
 * run.
 */
namespace Torvanne.Tests.Engine.Graphics;

public sealed class ViewTests : EngineTest
{
    private static readonly Material Solid = new("Solid", Shader.Lit);
    private static readonly Material Glass = new("Glass", Shader.Transparent);

    private readonly Camera camera;

    public ViewTests() => camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90f, FarClip = 100f });

    /// <summary>
    /// With a 90 degree field the half-height equals the distance, 10 at z = 10. A square at y =
    /// 10.4 reaches down to 9.9 and counts as visible; at y = 11 it ends at 10.5 and does not. The
    /// x rows bracket the side edge the same way, between 17.5 and 18.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 101f, false)]
    [InlineData(0f, 10.4f, 10f, true)]
    [InlineData(0f, 11f, 10f, false)]
    [InlineData(-18f, 0f, 10f, true)]
    [InlineData(19f, 0f, 10f, false)]
    public void AViewIsVisibleWhileAnyOfItIsInTheFrustum(float x, float y, float z, bool isVisible)
    {
        var view = Square(z, Solid);
        view.Position = new Vector3(x, y, z);

        Assert.Equal(isVisible, camera.Frustum.Touches(view.Bounds));
    }

    [Fact]
    public void ListenersHearEachChangeOnceWithoutAWindow()
    {
        var view = Square(10f, Solid);
        var heard = view.Owner.Add(new Listener()).Heard;

        RunFrames(3);
        camera.Owner.Euler = new Vector3(0f, 180f, 0f);
        RunFrames(3);
        // The camera now looks along -Z, so mirroring the position through the origin brings the
        // square back into view.
        view.Position = -view.Position;
        RunFrames();
        view.Owner.Active = false;
        RunFrames();
        view.Owner.Active = true;
        RunFrames();

        // One entry per change, however many frames pass between: seen, camera turned, square
        // moved, switched off, switched on.
        Assert.Equal([true, false, true, false, true], heard);
    }

    [Fact]
    public void SolidThingsComeNearToFarAndThenBlendedThingsFarToNear()
    {
        Square(20f, Glass);
        Square(30f, Solid);
        Square(40f, Glass);
        Square(10f, Solid);
        // A higher queue outranks distance: at 5 m this is the nearest solid square, yet it comes
        // after those at 10 m and 30 m.
        Square(5f, Solid).OwnMaterial.Queue = Material.OpaqueQueue + 2;
        Square(-10f, Solid);
        Square(15f, Solid).Enabled = false;

        var list = Drawn();

        Assert.Equal([10f, 30f, 5f, 40f, 20f], list.Items.ToArray().Select(item => item.Distance));
        // The square behind the camera and the disabled one are left out; five quads of two
        // triangles remain.
        Assert.Equal((5, 10), (list.DrawCalls, list.Triangles));
    }

    /// <summary>
    /// The full quad has two triangles and the low mesh one; the switch lies at 20 m and nothing is
    /// drawn beyond 50 m.
    /// </summary>
    [Theory]
    [InlineData(10f, 2)]
    [InlineData(30f, 1)]
    [InlineData(60f, 0)]
    public void DistanceChoosesTheLowMeshAndThenNothing(float z, int triangles)
    {
        var view = Square(z, Solid);
        view.LowMesh = new Mesh("Low", view.Mesh!.Vertices, [0, 1, 2]);
        (view.LowMeshDistance, view.DrawDistance) = (20f, 50f);

        Assert.Equal(triangles, Drawn().Triangles);
    }

    [Fact]
    public void ChangingAViewsOwnMaterialLeavesTheSharedOneAndItsCopiesAlone()
    {
        var view = Square(10f, Solid);
        view.OwnMaterial.Color = Color.Red;
        view.Owner.Copy().Require<MeshView>().OwnMaterial.Color = Color.Blue;
        Assert.Equal(Color.Red, view.OwnMaterial.Color);

        // Assigning a material replaces the view's own copy, so the next OwnMaterial starts from
        // Glass and must leave Glass itself white.
        view.Material = Glass;
        view.OwnMaterial.Color = Color.Green;

        Assert.Equal((Color.White, Color.White), (Solid.Color, Glass.Color));
    }

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.25f)]
    public void APointToTheRightShowsOnTheRightUnlessMirrored(bool isMirrored, float expectedX)
    {
        Camera.Aspect = 2f;
        camera.IsMirrored = isMirrored;

        // At depth 10 the view is 20 high and, with aspect 2, 40 wide. So x = 0.5 + 10 / 40 =
        // 0.75, mirrored to 0.25, and y = 0.5 - 5 / 20 = 0.25; z carries the depth.
        var seen = camera.WorldToViewport(new Vector3(10f, -5f, 10f));

        Assert.True(Vector3.Distance(new Vector3(expectedX, 0.25f, 10f), seen) < 1e-4f, seen.ToString());
    }

    [Fact]
    public void ALevelMeshKeepsItsHeightAndHeadingWhileItsObjectLeansAndJumps()
    {
        var view = Square(10f, Glass);
        view.LevelHeight = 0.1f;
        view.Position += Vector3.UnitY * 3f;
        view.Owner.Euler = new Vector3(20f, 90f, 40f);

        // The centre stays 0.1 up although the object rises 3 m. Only the 90 degree heading turns
        // the square, so its width lies along Z and the X size is zero.
        Assert.Equal(new Vector3(0f, 0.1f, 10f), view.Bounds.Centre);
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 1f), view.Bounds.Size) < 1e-4f, view.Bounds.ToString());
    }

    [Fact]
    public void ALabelFollowsItsText()
    {
        var label = SceneObject.Create("Label").Add(new Label3D { Text = "1", Height = 1f });
        var narrow = label.Bounds.Size.X;
        label.Text = "1000";

        Assert.InRange(label.Bounds.Size.X - narrow, 2.5f, 3.6f);
    }

    [Fact]
    public void AListFillsWithARacesWorthOfThingsWithoutAllocating()
    {
        const int racesWorth = 300;
        // The farthest square stands at 1 + 299 * 0.25 = 75.75 m, inside the far clip of 100, so
        // all 300 are drawn.
        for (var i = 0; i < racesWorth; i++)
            Square(1f + i * 0.25f, i % 3 == 0 ? Glass : Solid);

        // This first fill takes any one-time cost. The measured list is new and has never been
        // filled, so it must take 300 items without growing.
        Drawn();
        var list = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(racesWorth, list.DrawCalls);
    }

    /// <summary>
    /// Builds a new mesh for each square, centred on its object and facing along Z, so z is also
    /// its distance from the camera.
    /// </summary>
    private static MeshView Square(float z, Material material)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new(new(-0.5f, -0.5f, 0f)), new(new(-0.5f, 0.5f, 0f)), new(new(0.5f, 0.5f, 0f)), new(new(0.5f, -0.5f, 0f)));
        var view = SceneObject.Create("Square").Add(new MeshView { Mesh = mesh, Material = material });
        view.Position = Vector3.UnitZ * z;
        return view;
    }

    private DrawList Drawn()
    {
        var list = new DrawList();
        list.Fill(camera);
        return list;
    }

    /// <summary>
    /// Keeps the callbacks in the order they came, true for visible, so a repeated or missing call
    /// shows in the list.
    /// </summary>
    private sealed class Listener : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}

/*
 * Checks how decor, props and level chunks are placed, built, cut and mirrored, in a garage scene
 * booted anew for each test. Most objects come from the bare Post template, so only their position
 * and children matter. Decor goes through the decor service. Chunks are built by ChunkCreator as
 * the garage or the bike comes near, and the tests compare such a chunk with a fresh one and check
 * that unbuilt ones are released with their world.
 */
using System.Runtime.CompilerServices;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.World;

/// <summary>Decor, props, chunks and mirroring, in the garage of a real level scene.</summary>
public sealed class RoadsideTests : BootedGameTest
{
    private static readonly Template Post = new("Post", _ => { });

    public RoadsideTests() => BootToGarage();

    /// <summary>
    /// Two posts in a 100 m zone stand 50 m apart after a 50 m gap, so one round is 150 m long and
    /// gives 50 and 100. A second round adds 200 and 250, and a third 350 and 400. Without decor
    /// after the finish, the post at 250 is already too far. Stretching draws the post zone out to
    /// the finish at the same spacing.
    /// </summary>
    [Theory]
    [InlineData(ZoneTailType.NoFill, true, new[] { 50, 100 })]
    [InlineData(ZoneTailType.Cycle, true, new[] { 50, 100, 200, 250, 350, 400 })]
    [InlineData(ZoneTailType.Cycle, false, new[] { 50, 100, 200 })]
    [InlineData(ZoneTailType.Stretch, false, new[] { 50, 100, 150, 200 })]
    public void DecorFillsItsTailAndIsRemovedAgain(ZoneTailType tail, bool afterFinish, int[] expected)
    {
        var item = new SimpleDecorItem { _prefab = Post, _snapMode = SnapMode.Snap, _randomizedPosition = [new(5f)] };
        var posts = new RegularDecorZone { _lenght = 100f, _count = 2f, _itemsWithProbability = [new() { Items = [item] }] };
        var decor = new LevelDecor
        {
            TailType = tail,
            AllowDecorationAfterFinish = afterFinish,
            Layers = [new() { Zones = [new EmptyDecorZone { _lenght = 50f }, posts] }],
        };
        var parent = SceneObject.Create("Decor");

        Service<IDecorService>().Spawn(decor, startDistance: 1000f, levelLength: 250f, parent);
        Assert.Equal(expected, parent.Children.Select(post => (int)post.Position.Z - 1000));

        // The service itself remembers what it has spawned, as CleanUp is given no parent. A frame
        // must pass before the children are gone.
        Service<IDecorService>().CleanUp();
        RunFrames();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ATiltedPropSaysSoAndAPropThatSetsItselfOnTheGroundIsRefused()
    {
        var tilted = new SimpleDecorItem
        {
            _prefab = Post,
            _snapMode = SnapMode.SnapAndNormalize,
            _additionalRotation = new(0f, 90f, 0f),
            _randomizedPosition = [new(5f)],
        };
        var lamp = new Template("Lamp", root => root.Add(new OnGroundSetter()));
        var selfSetting = new SimpleDecorItem { _prefab = lamp, _snapMode = SnapMode.Snap, _randomizedPosition = [new(-5f)] };
        var parent = SceneObject.Create("Decor");

        Service<IDecorService>().Spawn(new LevelDecor { Start = tilted }, startDistance: 1000f, levelLength: 250f, parent);
        var post = Assert.Single(parent.Children);
        // The added rotation leaves its mark in the name: "Post" becomes "Postrotated".
        Assert.Equal(("Postrotated", 90f), (post.Name, MathF.Round(post.Euler.Y)));

        // Snapping and OnGroundSetter would both set the height, so a template that carries the
        // component is refused when it is spawned and not when the item is made.
        var refusal = Assert.Throws<InvalidOperationException>(
            () => Service<IDecorService>().Spawn(new LevelDecor { Finish = selfSetting }, startDistance: 1000f, levelLength: 250f, parent));
        Assert.Equal("Prefab Lamp already contain OnGroundSetter. Do not use OnGroundSetter and Snap mode both.", refusal.Message);
    }

    /// <summary>
    /// From 3 m above and from 0.6 m below, the prop ends at the 0.5 passed in. At 12 m the ground
    /// is out of reach and the height stays as it was.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.5f)]
    [InlineData(-0.6f, 0.5f)]
    [InlineData(12f, 12f)]
    public void APropIsSetOnTheGroundFromAboveOrBelow(float startY, float endY)
    {
        var prop = Post.Create(new Vector3(0f, startY, 100f), Quaternion.Identity);

        prop.Add(new OnGroundSetter()).SetOnGround(0.5f);

        Assert.Equal(endY, prop.Position.Y, 1e-3f);
    }

    [Fact]
    public void AConeFliesWhenHitAndIsPutBackUnchanged()
    {
        var start = new Vector3(0f, 0f, 100f);
        var cone = Roadworks.Cone.Create(start, Quaternion.Identity);
        var body = cone.Require<Body>();
        cone.Add(new RigidbodyInitials { cog_offset = 0.2f });
        // Noted after the offset component is added. An offset applied a second time when the cone
        // is put back would show in the last comparison.
        var centreOfMass = body.CentreOfMass;
        // The ball starts 5 m behind the cone at 20 m/s and strikes after about a quarter of a
        // second, which leaves the cone some 0.35 s to fly more than 3 m.
        var ball = Post.Create(start + new Vector3(0f, 0.6f, -5f), Quaternion.Identity);
        ball.Add(new SphereCollider { Radius = 0.3f });
        ball.Add(new Body { Mass = 500f, UsesGravity = false, Velocity = Vector3.UnitZ * 20f });

        RunSeconds(0.6f);
        Assert.True(cone.Position.Z > 103f && body.UsesGravity && cone.Layer == Layers.LooseProp);

        cone.Require<DynamicObject>().Rollback();
        RunSeconds(0.5f);
        Assert.Equal((start, Layers.MovableProp, centreOfMass), (cone.Position, cone.Layer, body.CentreOfMass));
    }

    [Fact]
    public void AChunkIsBuiltOnceNearTheGarageOrTheBike()
    {
        var garage = Service<IGarageService>().GetGaragePosition();
        // The garage builds chunks up to about 1500 m away: 1499 is inside and 1600 is outside
        // until the bike moves on.
        var near = Placeholder(garage.Z + 1499f);
        var far = Placeholder(garage.Z + 1600f);
        RunSeconds(1.5f);
        Assert.Equal((1, 0), (near.Children.Count, far.Children.Count));

        Click("Start");
        Bike.Position += Vector3.UnitZ * 200f;
        RunUntil(() => far.Children.Count > 0);
        // The near chunk must still have one child, although the bike has now come within reach of
        // it too.
        Assert.Single(near.Children);

        static SceneObject Placeholder(float z) =>
            Post.Create(Vector3.UnitZ * z, Quaternion.Identity).Add(new ChunkCreator { _chunk = Post }).Owner;
    }

    [Fact]
    public void AChunkBuiltAheadIsLaunchedJustAsAFreshOneAndItsReflectionsWithIt()
    {
        // A creator without children has not placed its chunk yet and holds it as Dormant. Even a
        // search that includes inactive objects must not find that chunk's views.
        var creator = SceneTree.FindAll<ChunkCreator>().Find(chunk => chunk.Owner.Children.Count == 0)!;
        var placeholder = creator.Owner;
        Assert.DoesNotContain(SceneTree.FindAll<MeshView>(includeInactive: true), view => view.Owner.IsWithin(creator.Dormant!));
        Click("Start");
        Bike.Position += Vector3.UnitZ * 200f;
        RunUntil(() => placeholder.Children.Count > 0);
        var built = placeholder.Children[0];
        Assert.Equal(built, SceneTree.FindAll<ObjectUnderroadDuplicatorInitor>().Find(initor => initor.Owner.IsWithin(placeholder))!.Owner);

        var twin = SceneObject.Create("Twin");
        twin.Position = placeholder.Position;
        // The comparison chunk is made from the same template at the same place, so that world
        // matrices can be compared as well. It then gets a frame to start its components.
        creator._chunk.Create(twin).LocalPosition = Vector3.Zero;
        RunFrames();

        var fresh = twin.Children[0];
        // Makes sure that there are reflections to compare. Without any, the comparison below
        // would pass while proving nothing about them.
        Assert.NotEmpty(fresh.GetAllInChildren<DuplicateMirror>());
        AssertSame(fresh, built);
    }

    [Fact]
    public void TheChunksBuiltAheadGoWithTheirWorld()
    {
        var unbuilt = UnbuiltChunks();
        // Assert.All passes on an empty list, so the test first makes sure that there is something
        // to watch.
        Assert.NotEmpty(unbuilt);
        Click("StyleDay");
        // Waits until the new garage can be used, so that the old world has been let go before the
        // collection is forced.
        RunUntil(() => UiQuery.Locate("Start") is { CoveredBy: null });
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(unbuilt, chunk => Assert.False(chunk.IsAlive));

        // Kept out of line so that no local or temporary of the caller holds a chunk alive. Only
        // weak references leave this method.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static List<WeakReference> UnbuiltChunks() => SceneTree.FindAll<ChunkCreator>()
            .Where(chunk => chunk.Owner.Children.Count == 0)
            .Select(chunk => new WeakReference(chunk.Dormant))
            .ToList();
    }

    [Fact]
    public void TheLevelCutKeepsWhatReachesIntoItsRangeAndMirroringSkipsTheRest()
    {
        // The outer two lie just beyond the cut, one on each side, and the one at 1399 lies just
        // within it.
        var chunks = Array.ConvertAll([-1401f, 1399f, 1401f], z => Post.Create(Vector3.UnitZ * z, Quaternion.Identity));
        var level = SceneObject.Create("Chunks");
        var cutter = level.Add(new NotUsedChunksDestroyer { _chunks = chunks, _chunkLenght = 400f });
        var flipper = level.Add(new ObjectFlipper { ForFlip = [.. chunks] });
        level.Add(new RHDFlipperChunkRemover { _chunksDestroyer = cutter, _flipper = flipper });
        chunks[1].Add(new Body { Mass = 7f, IsKinematic = true });

        // The cut has to come before the flip, so that the flipper's list is already reduced to
        // the chunks that stay.
        cutter.CutLevel();
        flipper.Flip();
        RunFrames(2);

        Assert.Equal([chunks[1]], flipper.ForFlip);
        Assert.Equal([chunks[1]], chunks.Where(chunk => chunk.Exists()));
        Assert.Equal(new Vector3(1f, 1f, -1f), chunks[1].LocalScale);
        // Mirroring must leave the body with the mass and the kinematic setting that it had.
        Assert.True(chunks[1].Require<Body>() is { Mass: 7f, IsKinematic: true });
    }

    private static void AssertSame(SceneObject expected, SceneObject actual)
    {
        Assert.Equal((expected.Name, expected.Tag, expected.Layer, expected.Active), (actual.Name, actual.Tag, actual.Layer, actual.Active));
        Assert.Equal((expected.LocalPosition, expected.LocalRotation, expected.LocalScale), (actual.LocalPosition, actual.LocalRotation, actual.LocalScale));
        Assert.Equal(expected.ToWorld, actual.ToWorld);
        Assert.Equal(expected.Components.Select(Describe), actual.Components.Select(Describe));
        // The counts are compared first, so the loop can index both lists and an extra child
        // cannot go unnoticed. Children are matched by order and not by name.
        Assert.Equal(expected.Children.Count, actual.Children.Count);
        for (var i = 0; i < expected.Children.Count; i++)
            AssertSame(expected.Children[i], actual.Children[i]);

        // Materials are compared by shader and colour, because two chunks may hold separate
        // instances that look the same. Other components are compared by type and running state
        // only, with nulls to keep both tuples the same length.
        static object Describe(Component component) => component is MeshView view
            ? (view.GetType(), view.IsRunning, view.Mesh, view.LowMesh, view.Material!.Shader, view.Material.Color)
            : (component.GetType(), component.IsRunning, (object?)null, (object?)null, (object?)null, (object?)null);
    }
}

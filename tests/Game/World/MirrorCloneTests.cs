/*
 * Checks the upside-down copies that stand in for reflections below the road. Sign builds a street
 * with one sign, gives its duplicator a shader map and adds the initor that starts the
 * duplication. The clone exists only after RunFrames, so tests that read it run frames first. The
 * sign's centre is at x = 4 + 1 = 5 and y = 3, which the expected positions mirror.
 */
using Torvanne.Content.Models;

namespace Torvanne.Tests.Game.World;

public sealed class MirrorCloneTests : EngineTest
{
    [Fact]
    public void TheCloneHangsStretchedBelowTheRoadWithNothingButItsLooks()
    {
        var sign = Sign(SharedMaterials.Lit);
        RunFrames();
        var clone = sign.RequireInChildren<DuplicateMirror>().Owner;
        var view = clone.Require<MeshView>();

        // The centre is mirrored from y = 3 to -3, while the height grows from 2 to 5, a stretch
        // of 2.5 that leaves the centre in place.
        AssertNear(new Vector3(5f, -3f, 40f), view.Bounds.Centre);
        AssertNear(new Vector3(1f, 5f, 1f), view.Bounds.Size);
        AssertNear(-Vector3.UnitY, clone.Up);
        // The sign also has a collider and a duplicator. Neither may appear on the clone, which is
        // there only to be seen.
        Assert.Equal([typeof(MeshView), typeof(DuplicateMirror)], clone.Components.Select(component => component.GetType()));
        Assert.Equal((Shader.Mirror, Shader.Lit), (view.Material!.Shader, sign.Require<MeshView>().Material!.Shader));
    }

    /// <summary>
    /// The sign's centre rises from 3 to 4. An updatable clone is placed anew at -4, while a static
    /// one is merely carried up with its parent, from -3 to -2.
    /// </summary>
    [Theory]
    [InlineData(true, -4f)]
    [InlineData(false, -2f)]
    public void OnlyAnUpdatableCloneStaysAReflectionWhenItsObjectRises(bool isUpdatable, float expectedY)
    {
        var sign = Sign(SharedMaterials.Lit);
        _ = isUpdatable ? sign.MakeUpdatable() : sign.MakeStatic();
        RunFrames();

        sign.Position += Vector3.UnitY;
        RunFrames();

        Assert.Equal(expectedY, sign.RequireInChildren<DuplicateMirror>().Require<MeshView>().Bounds.Centre.Y, 1e-3f);
    }

    [Fact]
    public void BadShadersPairsAndScalesAreRefused()
    {
        var pair = new ShaderSwitchPair(Shader.Lit, Shader.Mirror);
        var sign = Sign(SharedMaterials.Paint);

        // Sign maps only the Lit shader, so Paint has no mirror counterpart. The whole message
        // stands in ParamName.
        Assert.Equal("shaderName is Paint", Assert.Throws<ArgumentOutOfRangeException>(sign.Duplicate).ParamName);
        Assert.Equal("scale", Assert.Throws<ArgumentOutOfRangeException>(() => sign.WithVerticalScale(0f)).ParamName);
        Assert.Throws<ArgumentException>(() => Switch(pair, pair));
        Assert.Throws<KeyNotFoundException>(
            () => new ShaderSwitchMap { _shaderSwitchPairs = [pair] }.GetMap().Switch(Shader.Paint));
    }

    /// <summary>
    /// Load is called by hand, so a duplicate pair is refused inside this helper.
    /// </summary>
    private static ShaderSwitchService Switch(params ShaderSwitchPair[] pairs)
    {
        var service = SceneObject.Create("Shaders").Add(new ShaderSwitchService { _shaderSwitchPairs = pairs });
        service.Load();
        return service;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    /// <summary>Two metres tall around y = 3, with its origin on the ground.</summary>
    private static ObjectUnderroadDuplicator Sign(Material material)
    {
        var mesh = Shapes.Box(1f, 2f, 1f).At(1f, 3f, 0f).ToMesh("Sign");
        var street = SceneObject.Create("Street");
        var sign = street.AddMesh("Sign", mesh, material, new Vector3(4f, 0f, 40f)).Owner;
        sign.Add(new BoxCollider());
        var duplicator = sign.Add(new ObjectUnderroadDuplicator());
        // The duplicator needs its shader service before the initor makes use of it, so this comes
        // first.
        duplicator.Constructor(Switch(new ShaderSwitchPair(Shader.Lit, Shader.Mirror)));
        street.Add(new ObjectUnderroadDuplicatorInitor { _duplicators = [duplicator] });
        return duplicator;
    }
}

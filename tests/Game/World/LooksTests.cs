/*
 * Checks what decides the look of a scene: the cubemap, the sun's shadows, the animated sky,
 * colour grading, pre-simulated particles and render queue overrides. Components are put on bare
 * objects, and frames or seconds are run where a component does its work over time. Several tests
 * also read the source material again, because materials are shared and a change to one would
 * reach other objects that use it.
 */
using Environment = Torvanne.Scripts.World.Environment;

namespace Torvanne.Tests.Game.World;

public sealed class LooksTests : EngineTest
{
    /// <summary>
    /// The names overlap on purpose: city_2077 also starts with city, and 000_2077 also ends in
    /// 2077 but belongs to the menu. A looser match would give one of them the wrong cubemap.
    /// </summary>
    [Theory]
    [InlineData("desert3_SunSet", "desert")]
    [InlineData("city2_overcast", "city")]
    [InlineData("city_2077", "cyber")]
    [InlineData("000_2077", "menu")]
    [InlineData("Coockie", null)]
    public void TheScenesNameChoosesTheCubemap(string scene, string? expected)
    {
        var container = SceneObject.Create("Cubemaps").Add(new CubemapContainer
        {
            _menu = new Texture("menu", 1, 1),
            _desert = new Texture("desert", 1, 1),
            _city = new Texture("city", 1, 1),
            _cyber = new Texture("cyber", 1, 1),
        });

        // The exception carries the scene's name as its ParamName, so an unknown scene can be told
        // from the error.
        if (expected is null)
            Assert.Equal(scene, Assert.Throws<ArgumentOutOfRangeException>(() => container.GetDefaultCubemap(scene)).ParamName);
        else
            Assert.Equal(expected, CubemapContainer.Instance!.GetDefaultCubemap(scene).Name);
    }

    /// <summary>
    /// The strength fits a straight rise from 0 at 10 degrees to 0.7 at 15, so 10.5 gives 0.07.
    /// That is above zero but still too weak for shadows to be switched on.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, LightShadows.None)]
    [InlineData(10.5f, 0.07f, LightShadows.None)]
    [InlineData(15f, 0.7f, LightShadows.Soft)]
    public void ALowSunCastsNoShadows(float pitch, float strength, LightShadows shadows)
    {
        var sun = AnimatedSun().Require<Light>();
        sun.Owner.Euler = new Vector3(pitch, 0f, 0f);
        RunFrames();

        Assert.Equal(strength, sun.ShadowStrength, 1e-3f);
        Assert.Equal(shadows, sun.Shadows);
    }

    [Fact]
    public void TheSkyFollowsItsAnimationEverySecondWithoutChangingTheAssets()
    {
        var environment = AnimatedSun();
        RunFrames();
        Assert.False(Environment.night);

        (environment.sky_lerp, environment.fog_start) = (0.9f, 33f);
        // The sky is refreshed once a second, so the new values need a little more than that to
        // arrive.
        RunSeconds(1.1f);

        Assert.True(Environment.night);
        Assert.Equal(33f, Atmosphere.FogStart);
        // A lerp of 0.9 from white to black leaves 0.1 of red. The day material must still be
        // white, as the blend may not be written into it.
        Assert.Equal(0.1f, Atmosphere.Sky.Color.R, 1e-3f);
        Assert.Equal(Color.White, environment.sky_materials[0].Color);
    }

    [Fact]
    public void OfTwoColourSettingsTheSecondStays()
    {
        var grade = SceneObject.Create("Camera").Add(new ColorGrade());
        var applier = grade.Owner.Add(new PostEffectApplier());
        // A curve with the single point (0, 1) gives 1 everywhere. Red must read 0.5 at 0.5, so
        // the second setting's default red has replaced this one instead of being merged with it.
        var first = new ColorCorrectionSetting { saturation = 2f, redChannel = Curve.Linear((0f, 1f)) };
        var second = new ColorCorrectionSetting { saturation = 0.5f, blueChannel = Curve.Linear((0f, 0.2f)) };
        var preset = new PostEffectPreset { Settings = [first, second] };

        preset.Settings.ForEach(setting => setting.Accept(applier));

        Assert.Equal((0.5f, 0.5f, 0.2f), (grade.Saturation, grade.Red!.Evaluate(0.5f), grade.Blue!.Evaluate(0.5f)));
    }

    [Fact]
    public void APreSimulatedEffectStartsFullAndOnlyOnce()
    {
        var smoke = SceneObject.Create("Smoke").Add(new ParticleEmitter { PlaysWhenEnabled = false, Rate = 10f, Lifetime = 60f });
        smoke.Owner.Add(new PreSimulateParticleSystem { time = 5f, _particles = [smoke] });

        RunSeconds(1f);

        // Five seconds in advance and one second of running, at 10 particles a second, make about
        // 60. A second pre-simulation would bring the count to about 110.
        Assert.InRange(smoke.ParticleCount, 58, 61);
    }

    [Fact]
    public void AQueueOverrideReachesChildrenWithoutChangingTheSharedMaterial()
    {
        var shared = new Material("Sign", Shader.Lit);
        // The queue is read before the setter runs, so that the shared material can be compared
        // with its own earlier value.
        var queue = shared.Queue;
        var sign = SceneObject.Create("Signs").Add(new MeshRenderMaterialsQueueSetter()).Owner.AddChild("Sign");
        var view = sign.Add(new MeshView { Material = shared });

        RunFrames();

        Assert.Equal((2002, queue), (view.OwnMaterial.Queue, shared.Queue));
    }

    /// <summary>
    /// Builds a directional light whose Environment has a clip to follow and a white and a black
    /// sky material to blend, so the colour shows the blend directly.
    /// </summary>
    private static Environment AnimatedSun()
    {
        var sun = SceneObject.Create("Sun");
        sun.Add(new Light { Kind = LightKind.Directional });
        return sun.Add(new Environment
        {
            animated = true,
            anim = sun.Add(new ClipPlayer { Clips = [new Clip("Sky2", 1f)] }),
            sky_materials = [new("Day", Shader.Sky) { Color = Color.White }, new("Night", Shader.Sky) { Color = Color.Black }],
        });
    }
}

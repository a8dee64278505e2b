/*
 * Checks how an engine sound blends its idle, high and limiter layers by revs, distance and death.
 * The constructor sets up simple curves over the share of 1000 revs, so expected volumes can be
 * worked out by hand. Each test changes the revs, the camera or the enabled state, runs some
 * frames and reads Volumes. A silent layer has no SoundSource, so the number of volumes also tells
 * how many layers sound.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class EngineSoundTests : EngineTest
{
    private readonly Camera camera;
    private readonly Halbrint_mobile blender;

    public EngineSoundTests()
    {
        camera = SceneObject.Create("Camera").Add(new Camera());
        blender = SceneObject.Create("Engine").Add(new Halbrint_mobile
        {
            maxRPMLimit = 1000f,
            idleClip = Sfx.WindLoop,
            idleVolCurve = Curve.Linear((0f, 1f), (0.5f, 0f)),
            idlePitchCurve = Curve.Linear((0f, 1f), (1f, 3f)),
            highOnClip = Sfx.GravelLoop,
            highVolCurve = Curve.Linear((0f, 0f), (0.5f, 0.66f)),
            highPitchCurve = Curve.Linear((0f, 1f)),
            maxRPMClip = Sfx.CoinLoop,
            maxRPMVolCurve = Curve.Linear((0.9f, 0f), (1f, 1f)),
        });
    }

    /// <summary>
    /// Sorted and rounded, so a test need not know in which order the sources were added.
    /// </summary>
    private float[] Volumes => [.. blender.GetAll<SoundSource>().Select(source => MathF.Round(source.Volume, 2)).Order()];

    /// <summary>
    /// At 250 revs the share is 0.25, halfway down the idle curve (0.5) and halfway up the high one
    /// (0.33). At 994 the limiter is at (0.994 - 0.9) / 0.1 = 0.94, and at full revs the high layer
    /// drops from 0.66 to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 1f })]
    [InlineData(250f, new[] { 0.33f, 0.5f })]
    [InlineData(700f, new[] { 0.66f })]
    [InlineData(994f, new[] { 0.66f, 0.94f })]
    [InlineData(1000f, new[] { 0.2f, 1f })]
    public void OnlyAudibleLayersHaveSourcesAndTheLimiterDucksTheHighOne(float rpm, float[] volumes)
    {
        RunFrames(3);
        blender.engineCurrentRPM = rpm;
        RunFrames(3);

        Assert.Equal(volumes, Volumes);
    }

    [Fact]
    public void LayersThatComeAndGoWithTheRevsAreAddedAsNewSourcesAndBuildNothing()
    {
        RunFrames(3);
        var firstIdle = blender.Require<SoundSource>();
        var allocated = new long[3];
        for (var pass = 0; pass < allocated.Length; pass++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            blender.engineCurrentRPM = 1000f;
            RunFrames(3);
            blender.engineCurrentRPM = 0f;
            RunFrames(3);
            allocated[pass] = GC.GetAllocatedBytesForCurrentThread() - before;
            // Volumes allocates, so it is read only after the pass has been measured.
            Assert.Equal([1f], Volumes);
        }

        // The idle layer fell silent and is heard again from the start of its loop, on a source that is new to the object.
        var idle = blender.Require<SoundSource>();
        Assert.True(idle.IsPlaying);
        // Three frames have run since the revs fell, so a loop begun afresh is at most that far
        // in, with half a frame to spare.
        Assert.InRange(idle.Seconds, 0f, 3.5f / 60f);
        // If the first idle source still exists it must be the one that is heard; a stale one
        // beside it fails.
        Assert.False(firstIdle.Exists() && firstIdle != idle);
        // Only the last pass must be free of allocations; the earlier ones may still fill what is
        // reused.
        Assert.Equal(0L, allocated[^1]);
    }

    [Fact]
    public void ADistantEngineHasNoSourcesUntilTheCameraReturns()
    {
        RunFrames(3);
        camera.Position = new Vector3(0f, 0f, 51f);
        RunFrames(3);
        Assert.Empty(Volumes);

        camera.Position = Vector3.Zero;
        RunFrames(3);
        Assert.Equal([1f], Volumes);
    }

    /// <summary>
    /// After 2 s the fade is still under way and sources remain; after 15 s they are gone. Both
    /// must come back to a full idle.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(15f, true)]
    public void AReviveRestoresTheEngineDuringOrAfterItsFade(float deadSeconds, bool fadesOut)
    {
        blender.DisableEngineSound();
        RunSeconds(deadSeconds);
        Assert.Equal(fadesOut, Volumes is []);

        blender.EnableEngineSound();
        RunSeconds(15f);
        Assert.Equal([1f], Volumes);
    }
}

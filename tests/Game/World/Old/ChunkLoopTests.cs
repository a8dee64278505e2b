/*
 * Checks how the older endless road switches its chunks on near the player and reorders them.
 * Chunk builds a chunk from road elements at the given Z places, and the tests add the scheme and
 * its helpers to one hub object at the origin.
 */
namespace Torvanne.Tests.Game.World;

public sealed class ChunkLoopTests : EngineTest
{
    /// <summary>
    /// Both limits are inclusive, 2000 ahead and 800 behind. A trim chunk stays off even at
    /// distance 0.
    /// </summary>
    [Theory]
    [InlineData(2000f, false, true)]
    [InlineData(2001f, false, false)]
    [InlineData(-800f, false, true)]
    [InlineData(-801f, false, false)]
    [InlineData(0f, true, false)]
    public void OnlyNearRoadThatIsNotTrimIsSwitchedOn(float ahead, bool isTrim, bool isOn)
    {
        var (hub, chunk) = (SceneObject.Create("Bike"), Chunk(ahead));
        chunk.Chunks[0].Active = false;
        var scheme = hub.Add(new LevelScheme { _chunks = [chunk], _trim = isTrim ? [chunk] : [] });
        var bounds = hub.Add(new ChunkBoundChecker { _player = hub });

        hub.Add(new LevelActivator { _scheme = scheme, _boundChecker = bounds }).Activate();

        Assert.Equal(isOn, chunk.Chunks[0].Active);
    }

    [Fact]
    public void ShuffledChunksOfUnequalLengthMeetEndToEndAndTheirPropsSleepOn()
    {
        var (hub, single, twin) = (SceneObject.Create("Level"), Chunk(600f), Chunk(1800f, 3000f));
        var prop = twin.Chunks[0].AddChild("Prop", Vector3.UnitY * 5f);
        prop.Add(new SphereCollider());
        prop.Add(new Body()).Sleep();
        var scheme = hub.Add(new LevelScheme { _swappable = [single, twin] });

        hub.Add(new LevelMixer { _scheme = scheme, _chunkMover = hub.Add(new ChunkMover()) }).Mix();
        RunSeconds(0.5f);

        // The distance fits elements 1200 long: half of 1200 plus half of 2400 is 1800, in
        // whichever order the two chunks land.
        Assert.Equal(1800f, MathF.Abs(twin.Position - single.Position));
        // The prop must keep its place on the first element and not fall during the half second,
        // although its chunk was moved.
        Assert.Equal(twin.Chunks[1].Position + new Vector3(0f, 5f, -1200f), prop.Position);
        Assert.Equal(0f, prop.Position.X);
    }

    private static EndlessChunk Chunk(params float[] places) =>
        new() { _chuncks = [.. places.Select(z => SceneObject.Create("Road").AddChild("Element", Vector3.UnitZ * z))] };
}

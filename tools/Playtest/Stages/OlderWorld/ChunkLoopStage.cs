/*
 * Checks that the endless road has no gap and that chunks far away are switched off. Perform wires
 * the level's parts by hand, mixes the chunks before it activates them, and then moves the camera
 * itself, with no bike in the scene. Each frame it looks for road at the horizon.
 */
using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>Flies down the endless map for twice the length of its shuffled stock of chunks, over unbroken road.</summary>
internal sealed class ChunkLoopStage : Stage
{
    /// <summary>
    /// Two stocks of 4800 m at this speed take about 38 seconds.
    /// </summary>
    private const float MetresPerSecond = 250f;
    private const float ViewMetres = 450f;
    private const float StockMetres = 4800f;

    protected override string SceneName => MapScenes.EndlessName;

    protected override IEnumerator<Wait> Perform()
    {
        var (camera, level) = (Camera.Main!, SceneTree.Require("Level"));
        level.Require<ChunkBoundChecker>().Construct(camera.Owner);
        level.Require<EndlessLoop>().Construct(SceneTree.Require<WorldLoop>());
        level.Require<LevelMixer>().Mix();
        level.Require<LevelActivator>().Activate();

        while (camera.Position.Z < 2f * StockMetres)
        {
            yield return Wait.Frame;
            camera.Position += Vector3.UnitZ * (MetresPerSecond * Time.Delta);
            var horizon = camera.Position.AddZ(ViewMetres);
            // Casts 5 m straight down, from the camera's height, 450 m ahead of it, so a chunk
            // laid too late fails before the camera arrives.
            var isPaved = PhysicsWorld.Raycast(horizon, -Vector3.UnitY, 5f, LayerMask.Of(Layers.Road), out _);
            Check(isPaved, $"there is road at {horizon.Z} m");
            // A position of 4799 m gives lap 1, and 4800 m gives lap 2.
            Announce($"Lap {1 + (int)(camera.Position.Z / StockMetres)} of the chunks");
        }

        Check(level.Children.Count(chunk => chunk.Active) <= 4, "the road far away is switched off");
        Announce("The road goes on");
    }
}

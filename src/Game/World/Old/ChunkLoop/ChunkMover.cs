/*
 * Moves a chunk's elements while they are inactive, keeping their spacing along the road, then
 * puts the bodies that were asleep back to sleep.
 */
namespace Torvanne.Old.World;

/// <summary>Carries a chunk to another place without waking the props that lie on it.</summary>
public sealed class ChunkMover : Component
{
    public void Move(EndlessChunk chunk, Vector3 target)
    {
        var bodies = chunk.Chunks.SelectMany(element => element.GetAllInChildren<Body>());
        // Listed at once, because a lazy query would read the sleep state only after the move.
        var sleepers = bodies.Where(body => body.IsSleeping).ToList();
        var centre = chunk.Position;
        foreach (var element in chunk.Chunks)
        {
            element.Active = false;
            element.Position = target.AddZ(element.Position.Z - centre);
        }

        foreach (var element in chunk.Chunks)
            element.Active = true;

        StartRoutine(KeepAsleep(sleepers));
    }

    private static IEnumerator<Wait> KeepAsleep(List<Body> bodies)
    {
        bodies.ForEach(body => body.Sleep());
        yield return Wait.EndOfFrame;
        // Sleeps them again at the frame's end, skipping bodies destroyed meanwhile.
        bodies.ForEach(body => body.OrNull()?.Sleep());
    }
}

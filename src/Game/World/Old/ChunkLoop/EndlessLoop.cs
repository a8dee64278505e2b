/*
 * Listens to the LevelActivator and, at each element switched, moves swappable chunks that the
 * bound checker reports out one loop length along z. The same handler restarts a waiting routine.
 * When that routine ends, it checks the player's position and may call the WorldLoop given through
 * Construct.
 */
namespace Torvanne.Old.World;

/// <summary>Carries each chunk that the bike has left behind forward by the length of the whole loop.</summary>
public sealed class EndlessLoop : Component
{
    private const int UnboundedMetres = 1_000_000;
    private const float WorldLoopFromMetres = 9000f;

    /// <summary>Lets the moved chunk and its bodies come to rest.</summary>
    private static readonly Wait[] Settling =
    [
        Wait.EndOfFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Step, Wait.Step, Wait.EndOfFrame, Wait.Step,
        Wait.Seconds(1f), Wait.Step, Wait.Step, Wait.Step,
    ];

    internal LevelActivator _activator = null!;
    internal LevelScheme _scheme = null!;
    internal ChunkBoundChecker _boundChecker = null!;
    internal ChunkMover _chunkMover = null!;

    private WorldLoop? _loop;
    private int _levelLenght;
    private Routine? _checkLoopPoccess;

    public void Construct(WorldLoop loop) => _loop = loop;

    protected override void OnStart()
    {
        _activator.Changed += CheckLevel;
        // Five swappable elements of 1200 m give 6000, so a chunk centred at 600 moves to 6600.
        _levelLenght = _scheme.Swappable.Sum(chunk => chunk.Chunks.Length) * _scheme.ElementLenght;
    }

    private void CheckLevel()
    {
        foreach (var chunk in _scheme.Swappable)
        {
            if (_boundChecker.IsOut(chunk, -chunk.TotalSize, UnboundedMetres))
                _chunkMover.Move(chunk, Vector3.UnitZ * (chunk.Position + _levelLenght));
        }

        // One activator pass can switch several elements; stopping the unfinished wait leaves a
        // single check, after the last change.
        _checkLoopPoccess?.Stop();
        _checkLoopPoccess = StartRoutine(CheckLoop());
    }

    private IEnumerator<Wait> CheckLoop()
    {
        foreach (var wait in Settling)
            yield return wait;

        if (!_boundChecker.IsPlayerPositionLess(WorldLoopFromMetres))
            _loop?.Loop();
    }
}

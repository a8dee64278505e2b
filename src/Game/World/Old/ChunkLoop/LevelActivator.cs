/*
 * After Activate, tests each scheme element once a second and sets its Active flag. Changed is
 * raised during that pass, so a handler that moves chunks affects elements still to be tested. The
 * loop has no exit of its own.
 */
namespace Torvanne.Old.World;

/// <summary>Keeps only the road near the bike switched on.</summary>
public sealed class LevelActivator : Component
{
    private const float CheckSeconds = 1f;
    private const int BehindMetres = 800;
    private const int AheadMetres = 2000;

    internal LevelScheme _scheme = null!;
    internal ChunkBoundChecker _boundChecker = null!;

    /// <summary>Raised after each element that is switched.</summary>
    public event Action? Changed;

    public void Activate() => StartRoutine(KeepChecking());

    private IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            foreach (var element in _scheme.All)
                Switch(element, isNear: !_boundChecker.IsOut(element, -BehindMetres, AheadMetres));

            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void Switch(SceneObject element, bool isNear)
    {
        // Trim blocks only switching on; switching off still goes through and raises Changed.
        if (element.Active == isNear || (isNear && _scheme.Trim.Contains(element)))
            return;

        element.Active = isNear;
        Changed?.Invoke();
    }
}

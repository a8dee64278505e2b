namespace Torvanne.Old.Modes;

/// <summary>Puts the endless run's gems, boosters and gates on the road.</summary>
public sealed class EndlessObjectFactory : Component
{
    internal Template _gemPrefab = null!;
    internal Template _boosterPrefab = null!;
    internal Template _gatePrefab = null!;

    private SceneObject _level = null!;
    private IReadOnlyEndlessObjectCollection _endlessObjectCollection = null!;
    private int _gateCreated = -1;

    /// <summary>Up to <paramref name="threshold"/> metres beyond the distance, on a side drawn at random.</summary>
    public static Vector3 GetPostion(int distance, int threshold, float shift) =>
        new(Rng.Value < 0.5f ? shift : -shift, 0f, distance + Rng.Range(0, threshold));

    /// <param name="level">The parent of every object; it carries the gates' safe-zone cleaner.</param>
    public void Construct(SceneObject level, IReadOnlyEndlessObjectCollection objectCollection)
    {
        _level = level;
        _endlessObjectCollection = objectCollection;
    }

    public SceneObject CrateGem(int distance, int threshold, float shift) => CrateObject(_gemPrefab, distance, threshold, shift);

    public SceneObject CreateBooster(int distance, int threshold, float shift) =>
        CrateObject(_boosterPrefab, distance, threshold, shift);

    public SceneObject CreateGate(int distance, int threshold, float shift)
    {
        _gateCreated++;
        var gate = CrateObject(_gatePrefab, distance, threshold, shift);
        var cleaner = _level.Require<EndlessGateSafeZoneCleaner>();
        gate.Require<EndlessGate>().Construct(_endlessObjectCollection.GateMultiplayer, _gateCreated, cleaner);
        return gate;
    }

    public SceneObject CrateObject(Template template, int distance, int threshold, float shift) =>
        template.Create(GetPostion(distance, threshold, shift), Quaternion.Identity, _level);
}

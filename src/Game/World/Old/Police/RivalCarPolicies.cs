namespace Torvanne.Old.World;

/// <summary>Always the player's own model.</summary>
public sealed class IdentityCarResolver(int playerCarIndex) : ICarResolverPolicy
{
    public int GetCarIndex() => playerCarIndex;
}

/// <summary>Any model but the player's, unless there is no other.</summary>
public sealed class UniquleRivalCarResolver(int playerCarIndex, int carCount) : ICarResolverPolicy
{
    public int GetCarIndex()
    {
        int index;
        do
            index = Rng.Range(0, carCount);
        while (index == playerCarIndex && carCount > 1);
        return index;
    }
}

/// <summary>Asks the alternative policy with the given probability, and otherwise the regular one.</summary>
public sealed class ResolverPolicyMixer(ICarResolverPolicy regular, ICarResolverPolicy alternative, float probability)
    : ICarResolverPolicy
{
    public int GetCarIndex() => (Base.RandomBoolean(probability) ? alternative : regular).GetCarIndex();
}

/// <summary>A model of the same class as the player's.</summary>
public sealed class GroupCarResolver(int playerCarIndex, IReadOnlyDictionary<int, int>? groups = null) : ICarResolverPolicy
{
    public const int MonsterTruckGroupID = 1;
    public const int MonsterTruckID = 15;

    private static readonly int[][] BuiltInGroups = [[9, 10, 12, 14, 19, 20], [1, 3, 4, 5, 7, 11, 13, 16, 18], [0, 2, 6, 8]];

    private readonly IReadOnlyDictionary<int, int> _groupOfCar =
        groups ?? BuiltInGroups.SelectMany((cars, group) => cars.Select(car => (car, group))).ToDictionary();

    public int GetCarIndex()
    {
        var group = PlayerGroup();
        return _groupOfCar.Where(entry => entry.Value == group).Random().Key;
    }

    private int PlayerGroup()
    {
        if (playerCarIndex == MonsterTruckID)
            return MonsterTruckGroupID;

        Log.Info($"index {playerCarIndex}. Count {_groupOfCar.Count}");
        return _groupOfCar[playerCarIndex];
    }
}

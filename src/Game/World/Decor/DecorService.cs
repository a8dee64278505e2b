/*
 * Lays a level's props along the z axis and lists them in _spawned, so that CleanUp can destroy
 * them. Spawn takes each layer through Placements, which yields props with their distance from the
 * start, and Tail lengthens the layer by its tail type. Place then creates each prop and, by its
 * snap mode, sets it on the ground. Spawn only adds to the list, so props of an earlier run stay
 * until CleanUp.
 */
namespace Torvanne.Scripts.World;

/// <inheritdoc cref="IDecorService"/>
public sealed class DecorService(IGameFactory gameFactory) : IDecorService
{
    private readonly IGameFactory _gameFactory = gameFactory;
    private readonly List<SceneObject> _spawned = [];

    public void Spawn(LevelDecor decor, float startDistance, float levelLength, SceneObject? parent)
    {
        foreach (var layer in decor.Layers)
        {
            foreach (var (item, distance) in Placements(layer, decor, levelLength))
                Place(item, startDistance + distance, parent);
        }

        if (decor.Start is { } start)
            Place(start, startDistance, parent);
        if (decor.Finish is { } finish)
            Place(finish, startDistance + levelLength, parent);
    }

    public void CleanUp()
    {
        foreach (var prop in _spawned)
            prop.Destroy();
        _spawned.Clear();
    }

    /// <summary>
    /// Runs lazily, so a bad zone throws only when its layer is reached, with earlier layers
    /// already placed.
    /// </summary>
    private static IEnumerable<(DecorItem Item, float Distance)> Placements(
        LevelDecor.ZoneLayer layer, LevelDecor decor, float levelLength)
    {
        // Laying would never get past such a zone.
        if (layer.Zones.Any(zone => zone.Lenght <= 0f || (zone is not EmptyDecorZone && zone.Count <= 0f)))
            throw new InvalidOperationException("A decor zone needs a positive length and count.");

        var covered = 0f;
        foreach (var zone in layer.Zones.Concat(Tail(layer.Zones, decor.TailType, levelLength)))
        {
            if (zone is EmptyDecorZone)
            {
                covered += zone.Lenght;
                continue;
            }

            // A zone of 100 m with a count of 5 steps 20 m: props at 0, 20, 40, 60 and 80, and the
            // next zone begins at 100.
            var step = zone.Lenght / zone.Count;
            for (var i = 0; i < zone.Count && (covered < levelLength || decor.AllowDecorationAfterFinish); i++)
            {
                foreach (var item in zone.NextItem())
                    yield return (item, covered);
                covered += step;
            }
        }
    }

    private static IEnumerable<DecorZone> Tail(List<DecorZone> zones, ZoneTailType type, float levelLength)
    {
        if (type == ZoneTailType.NoFill || zones.Count == 0)
            yield break;

        // Counts from zero, not from where the zones end, so the tail alone spans the level;
        // Placements cuts the surplus unless decoration after the finish is allowed.
        var added = 0f;
        for (var i = 0; added < levelLength; i++)
        {
            var zone = type switch
            {
                ZoneTailType.Cycle => zones[i % zones.Count],
                ZoneTailType.Stretch => zones[^1],
                _ => throw new InvalidOperationException($"Unknown tail type {type}."),
            };
            added += zone.Lenght;
            yield return zone;
        }
    }

    private void Place(DecorItem item, float z, SceneObject? parent)
    {
        var alignToGround = item.SnapMode == SnapMode.SnapAndNormalize;
        // An aligned prop starts unrotated, because its angles go to the ground setter instead.
        var rotation = alignToGround ? Quaternion.Identity : Rotations.Euler(item.AdditionalRotation);
        var prop = _gameFactory.CreateDecor(item.Prefab, new Vector3(item.PositionX, 0f, z), rotation);
        prop.SetParent(parent, keepWorld: true);
        // Listed before the check below can throw, so that CleanUp still removes the prop.
        _spawned.Add(prop);
        if (item.SnapMode == SnapMode.None)
            return;

        if (prop.Get<OnGroundSetter>() is not null)
        {
            throw new InvalidOperationException(
                $"Prefab {prop.Name} already contain OnGroundSetter. Do not use OnGroundSetter and Snap mode both.");
        }

        var setter = prop.Add(new OnGroundSetter());
        if (alignToGround)
        {
            setter.WithRotationCorrection(item.AdditionalRotation);
            prop.Name += "rotated";
        }

        setter.SetOnGround(0f);
    }
}

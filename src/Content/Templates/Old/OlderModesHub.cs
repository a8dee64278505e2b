/*
 * Fills the hub's prefab slots with the templates of the older modes, then adds the components
 * that create and show endless-run objects.
 */
namespace Torvanne.Content.Templates;

/// <summary>What the endless run, the heist and the boosters need on a level scene's hub.</summary>
public static class OlderModesHub
{
    public static void Equip(ObjectsPool hub)
    {
        hub.TrailerPrefab = HeistTrailer.Template;
        hub._bombLevelEnd_Prefab = [BombDepot.Template];
        hub.EndlessOpponentInfoPrefab = GhostTemplates.Plate;
        hub.EndlessLeaderDecor = GhostTemplates.LeaderLine;
        hub.EndlessPlayerDecor = GhostTemplates.PlayerLine;
        // The id is the type's position in BikeTemplates.Types, so reordering that list renumbers
        // the bikes.
        hub.carProps = [.. BikeTemplates.Types.Select((type, id) => new CarProps
        {
            _name = type.ToString(),
            carID = id,
            Template = BikeTemplates.For(type),
        })];

        // Made before the creator, which holds a reference to it.
        var factory = hub.Owner.Add(new EndlessObjectFactory
        {
            _gemPrefab = Pickups.Gem,
            _boosterPrefab = Pickups.Booster,
            _gatePrefab = GateTemplates.Endless,
        });
        hub.Owner.Add(new EndlessObjectCreator { _objectFactory = factory });
        hub.Owner.Add(new OpponentVisualizer());
        hub.Owner.AddChild(nameof(BoosterManager)).Add(new BoosterManager());
    }
}

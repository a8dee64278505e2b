using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Modes;

/// <summary>Stands the player and the rival on a start line that waits, with the hub equipped for the older modes.</summary>
public abstract class OlderRaceTest : BootedGameTest
{
    protected OlderRaceTest()
    {
        BootToRace(level: 2);
        OlderModesHub.Equip(Hub);
    }

    protected static ObjectsPool Hub => ObjectsPool.Find()!;

    protected static SceneObject RivalBike => Service<IGameFactory>().Rival!;

    protected static Collider PlayersBody => Bike.Require<Collider>();

    protected static Collider RivalsBody => RivalBike.Require<Collider>();
}

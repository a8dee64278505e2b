/*
 * Checks the hub of a booted race: how GameVariables collects its references, how the end
 * buildings are found and dropped, and how the car catalogue answers. The constructor boots level
 * 1 before each test, so Hub and Bike refer to a running scene.
 */
namespace Torvanne.Tests.Game.World;

public sealed class HubTests : BootedGameTest
{
    private const string EndBuildings = "0000_airport_and_hospital";

    public HubTests() => BootToRace(level: 1);

    private static ObjectsPool Hub => ObjectsPool.Find()!;

    [Fact]
    public void TheVariablesFindTheBikesPartsAndRebuildASpawnListThatLostItsFirstPoint()
    {
        var variables = Hub.Require<GameVariables>();
        Assert.Equal(["PH_Wheel_RR", "PH_Wheel_RL", "PH_Wheel_FR", "PH_Wheel_FL"], variables.Wheels.Select(wheel => wheel?.Name));
        Assert.All(variables.Wheels, wheel => Assert.Same(Bike, wheel!.Parent));
        Assert.Same(Bike.Child("Camera_Target"), variables.CameraTarget);
        Assert.Same(SceneTree.Find("Camera"), variables.Cam);

        // A destroyed object in the first slot is what makes FindDependencies build the list
        // again. The frames run first so that the destruction is complete by then.
        var gone = SceneObject.Create("Gone");
        gone.Destroy();
        RunFrames();
        var second = SceneTree.Require("SPAWN").AddChild("SPAWN_point2", new Vector3(3f, 0f, 40f));
        variables._spawnPoints = [gone];
        variables.FindDependencies();

        Assert.Equal([SceneTree.Require("SPAWN/SPAWN_point1"), second], variables.SpawnPoints);
        Assert.Contains(Bike.Position, variables.SpawnPoints.Select(point => point.Position));
    }

    [Fact]
    public void VariablesAwayFromTheHubLookUpNothing()
    {
        // This object is not the hub, so although the booted scene holds a camera and a spawn
        // point, the fields must stay empty.
        var elsewhere = SceneObject.Create("Elsewhere").Add(new GameVariables());
        elsewhere.FindDependencies();

        Assert.True(elsewhere is { Cam: null, CameraTarget: null, SpawnPoints.Count: 0 });
    }

    [Fact]
    public void EndBuildingsAreTakenFromTheirGroupKeptWithoutItAndDroppedWithIt()
    {
        var group = SceneObject.Create(EndBuildings);
        SceneObject[] buildings = [group.AddChild("Airport"), group.AddChild("Hospital")];

        Hub.FindingEndExpositions();
        Assert.Equal(buildings, Hub.endBuilding_prefub);

        Hub.DestroyPreloadedEndExpositions();
        RunFrames();
        Assert.False(group.Exists());
        Assert.Empty(Hub.endBuilding_prefub);

        // The group no longer exists here, so the search has nothing to take from and must leave
        // the array set by hand as it is.
        Hub.endBuilding_prefub = buildings;
        Hub.FindingEndExpositions();
        Assert.Equal(buildings, Hub.endBuilding_prefub);
    }

    [Fact]
    public void TheCatalogueAnswersByCarIdAndRefusesAnUnknownOne()
    {
        Assert.Equal(13, Hub.GetCarByIndex(13).carID);
        Assert.Throws<InvalidOperationException>(() => Hub.GetCarByIndex(-7));
    }
}

namespace Torvanne.Scripts.Core;

/// <summary>Creates the objects of a level and remembers the last of each kind. One that was destroyed reads as null.</summary>
public interface IGameFactory
{
    SceneObject? Player { get; }

    SceneObject? Rival { get; }

    Finish? Finish { get; }

    EnvironmentLighting? EnvironmentLighting { get; }

    /// <summary>There from the moment a level scene has loaded, and replaced after each race.</summary>
    CarEnemySpawner EnemySpawner { get; }

    SceneObject? DragRaceHud { get; }

    SceneObject? GameHud { get; }

    SceneObject CreatePlayer(MotoTypeId selectedMoto, Vector3 position);

    SceneObject CreateOpponent(MotoTypeId motoTypeId);

    PersonageControl CreatePersonage(PersonageID personageID, SceneObject parent);

    SceneObject CreateGarageHud();

    SceneObject CreateGameHud();

    DragRace CreateDragRaceHud();

    SceneObject CreateChooseStyleHud();

    MissionView CreateMissionView(SceneObject parent);

    MotoVisualObject CreateGarageMotoTemplate(MotoTypeId typeId);

    GarageMotoSpawner CreateGarageMotoSpawner();

    CameraOrbit CreateCameraOrbit();

    EnvironmentLighting CreateEnvironmentLighting();

    void CreateEnemySpawner(ObjectsPool objectsPool);

    SceneObject CreateTraffic(Template proto, SceneObject populationTransform);

    SceneObject CreateDecor(Template template, Vector3 position, Quaternion rotation);

    Finish CreateFinish(float finishPosition, SceneObject parent);

    /// <summary>The player's bike and the rival's, as far as they exist.</summary>
    IEnumerable<SceneObject> Bikes() => new[] { Player, Rival }.OfType<SceneObject>();
}

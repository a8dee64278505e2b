namespace Torvanne.Scripts.Core;

/// <summary>Creates the objects of a level and remembers the last of each kind. One that was destroyed reads as null.</summary>
public interface IGameFactory
{
    SceneObject CreatePlayer(MotoTypeId selectedMoto, Vector3 position);

    SceneObject? Player { get; }

    SceneObject? Rival { get; }

    Finish? Finish { get; }

    EnvironmentLighting? EnvironmentLighting { get; }

    /// <summary>There from the moment a level scene has loaded, and replaced after each race.</summary>
    CarEnemySpawner EnemySpawner { get; }

    SceneObject? DragRaceHud { get; }

    SceneObject? GameHud { get; }

    SceneObject CreateGarageHud();

    MotoVisualObject CreateGarageMotoTemplate(MotoTypeId typeId);

    GarageMotoSpawner CreateGarageMotoSpawner();

    MissionView CreateMissionView(SceneObject parent);

    CameraOrbit CreateCameraOrbit();

    SceneObject CreateGameHud();

    SceneObject CreateTraffic(Template proto, SceneObject populationTransform);

    Finish CreateFinish(float finishPosition, SceneObject parent);

    PersonageControl CreatePersonage(PersonageID personageID, SceneObject parent);

    EnvironmentLighting CreateEnvironmentLighting();

    SceneObject CreateOpponent(MotoTypeId motoTypeId);

    DragRace CreateDragRaceHud();

    void CreateEnemySpawner(ObjectsPool objectsPool);

    SceneObject CreateChooseStyleHud();

    SceneObject CreateDecor(Template template, Vector3 position, Quaternion rotation);

    /// <summary>The player's bike and the rival's, as far as they exist.</summary>
    IEnumerable<SceneObject> Bikes() => new[] { Player, Rival }.OfType<SceneObject>();
}

/*
 * Holds what the older modes share through the hub, mostly as plain slots that other code fills
 * and reads. The end expositions have a small life cycle here: one step collects them from a scene
 * group, another destroys the group and empties the list. Static values belong to the process, not
 * to one hub, so they outlast a scene change.
 */
namespace Torvanne.Scripts.World;

// What the older modes keep on the hub.
public sealed partial class ObjectsPool
{
    private const string EndExpositionsName = "0000_airport_and_hospital";

    internal Template? _canvasPrefab;
    internal Shader? blinkingCarMaterial;
    internal Template[] _bombLevelEnd_Prefab = [];

    /// <summary>The rivals found by the last loading screen.</summary>
    public static List<RaceModeEnemy> RivalsList { get; set; } = [];

    public static int ThisLevelLooseCount { get; set; }

    public Template? CanvasPrefab => _canvasPrefab;
    public Shader? BlinkingCarMaterial => blinkingCarMaterial;
    /// <summary>
    /// Read from the preferences at every call, so a new selection shows at once.
    /// </summary>
    public int CarPlayerId => Prefs.GetInt("SelectedCar");
    public CarProps? Demonstration_ChosenCar { get; set; }
    public CarProps? Demonstration_UserCar { get; set; }
    public SceneObject? Canvas { get; set; }
    public Template? CheckPoint_prefab { get; set; }
    public SceneObject? MissionStartExposition { get; set; }
    public SceneObject[] endBuilding_prefub { get; set; } = [];
    public SceneObject? endBuilding { get; set; }
    public Sound? Tick { get; set; }
    public Sound? StartRace { get; set; }

    /// <summary>The start line's objects, shown with the lane markers of a drag start.</summary>
    public Template[] StartRaceObjects { get; set; } = [];

    public SceneObject? finishLine { get; set; }
    public SceneObject? KnockPoints { get; set; }
    public Template? TrailerPrefab { get; set; }
    public Template? EndlessOpponentInfoPrefab { get; set; }
    public List<CarProps> carProps { get; set; } = [];
    public Shader? GhostShader { get; set; }
    public Template? EndlessPlayerDecor { get; set; }
    public Template? EndlessLeaderDecor { get; set; }
    public Template? EndlessOtherDecor { get; set; }

    /// <summary>
    /// Needs a filled array: it starts empty, and then indexing throws whatever number is drawn.
    /// </summary>
    public Template GetBombLevelEndExposition() => _bombLevelEnd_Prefab[Rng.Range(0, _bombLevelEnd_Prefab.Length)];

    public void FindingEndExpositions()
    {
        // Takes the group's direct children as a new array; if the scene has no such group, the
        // earlier array stays.
        if (SceneTree.Find(EndExpositionsName) is { } expositions)
            endBuilding_prefub = [.. expositions.Children];
    }

    public void DestroyPreloadedEndExpositions()
    {
        // The array is emptied even when the group is absent, so no reference to a destroyed
        // exposition is left in it.
        SceneTree.Find(EndExpositionsName)?.Destroy();
        endBuilding_prefub = [];
    }

    // The garage and the level states have taken over these five steps; their callers remain.
    public CarProps? GetCarPropsFromGarage() => null;

    public void RegisterSelectedCar()
    {
    }

    public void SetDemonstartionCarInBouns(bool revert)
    {
    }

    public void CreateRevalUI_ToPlayer()
    {
    }

    public void EndGame()
    {
    }
}

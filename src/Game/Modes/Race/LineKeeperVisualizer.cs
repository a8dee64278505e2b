/*
 * Places markers ahead of the player's bike and remembers them, so that CleanUp can destroy them;
 * a second Show without a CleanUp adds to the first set.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>Lays markers along the stretch in which the lanes are locked, and another kind at its end.</summary>
public sealed class LineKeeperVisualizer : Component
{
    // Markers are dropped onto the road from these heights.
    private const float MarkerDropMetres = 1f;
    private const float EndMarkerDropMetres = 1.25f;

    private readonly List<SceneObject> _allElements = [];

    public void Show(int length, float space)
    {
        var hub = SceneTree.Require<ObjectsPool>();
        var level = SceneTree.Find("Level");
        var startZ = hub.CarPlayer!.Position.Z;
        // The second template is optional: without it the end of the stretch stays unmarked.
        var templates = hub.StartRaceObjects;

        // Needs a space above zero, or the loop never passes length. With length 100 and space 25,
        // plain markers lie at 0, 25, 50 and 75 metres and the end marker at 100; the end marker
        // appears when a step lands exactly on length.
        for (var i = 0; i * space <= length; i++)
        {
            var distance = i * space;
            if (distance < length)
                Lay(templates[0], new Vector3(0f, MarkerDropMetres, startZ + distance), level);
            else if (templates.ElementAtOrDefault(1) is { } endTemplate)
                Lay(endTemplate, new Vector3(0f, EndMarkerDropMetres, startZ + distance), level);
        }
    }

    public void CleanUp()
    {
        foreach (var element in _allElements)
            element.Destroy();

        _allElements.Clear();
    }

    private void Lay(Template template, Vector3 position, SceneObject? parent)
    {
        var marker = template.Create(position, Quaternion.Identity, parent);
        marker.Add(new OnGroundSetter()).WithRotationCorrection().SetOnGround(0f);
        _allElements.Add(marker);
    }
}

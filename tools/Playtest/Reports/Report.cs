/*
 * Takes a snapshot of the running game from the scene tree, the services and the stored
 * preferences. Take builds and serialises it, and Print sends it to the console. What is not there
 * yet, such as the bikes before a level is in play, comes out as null, so a report can be taken
 * outside a level too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvanne.Playtest.Reports;

/// <summary>The state of the game as one line of JSON.</summary>
internal static class Report
{
    public static void Print() => Console.WriteLine(Take());

    public static string Take()
    {
        var factory = RunningGame.Factory;
        return JsonSerializer.Serialize(new
        {
            time = Math.Round(Time.RealNow, 3),
            scene = SceneDirector.Current?.Name,
            levelState = RunningGame.LevelState,
            timeScale = Time.Scale,
            player = Describe(factory?.Player),
            rival = Describe(factory?.Rival),
            traffic = SceneTree.FindAll<CarEnemy>().Count,
            objects = SceneTree.ObjectCount,
            windows = OpenWindows().Select(id => id.ToString()),
            texts = UiQuery.VisibleTexts(),
            saved = SavedRecord(),
        });
    }

    /// <summary>
    /// The level state is checked first because asking for the window service before a level is in
    /// play would create it too soon.
    /// </summary>
    public static IEnumerable<WindowTypeId> OpenWindows() =>
        RunningGame.LevelState is not null && RunningGame.Service<IWindowService>() is WindowService windows
            ? windows.OpenWindows
            : [];

    /// <summary>
    /// The speed is the length of the whole velocity, not just the part along the road: 3 across
    /// and 4 along make 5.
    /// </summary>
    private static object? Describe(SceneObject? bike) => bike is null ? null : new
    {
        x = bike.Position.X,
        y = bike.Position.Y,
        z = bike.Position.Z,
        speed = bike.Require<Body>().Velocity.Length(),
        dead = bike.Require<MotoDeath>().IsDied,
        model = bike.Get<Car>()?.Name,
        paint = Paint(bike.GetInChildren<MotoPainter>()),
    };

    /// <summary>The two bodywork colours and the lamp's, as the bike wears them.</summary>
    private static object? Paint(MotoPainter? painter)
    {
        if (painter is null || painter._paintedParts.Count == 0)
            return null;

        // The first painted part stands for the whole bodywork, hence the check for an empty list
        // above.
        var material = painter._paintedParts[0].OwnMaterial;
        return new
        {
            body = Rgb(material.GetColor(MaterialKeys.Color)),
            trim = Rgb(material.GetColor(MaterialKeys.Color2)),
            lights = Rgb(painter._lightStyling.Light.Color),
        };
    }

    private static object Rgb(Color color) => new { r = color.R, g = color.G, b = color.B };

    private static JsonNode? SavedRecord()
    {
        // A stored record that is not valid JSON is reported as null, just like a missing one, so
        // the rest of the report still comes out.
        try
        {
            return Prefs.Has(SaveLoadService.ProgressKey) ? JsonNode.Parse(Prefs.GetString(SaveLoadService.ProgressKey)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

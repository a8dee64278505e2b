/*
 * Holds one template per bike type in a table filled at type initialisation, and looks them up by
 * type. Each template runs the same sequence of steps on an empty object, and the types differ
 * just in their model and engine note. The steps pass the bike and its look along, and later ones
 * fetch components that earlier ones added.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>The ridden bikes: one recipe for the player and the rival, and what sets each type apart.</summary>
public static class BikeTemplates
{
    private static readonly Vector3 Head = new(0f, 1.45f, 0.2f);

    private static readonly Dictionary<MotoTypeId, Template> Templates = new()
    {
        [MotoTypeId.SportMoto] = Bike(MotoTypeId.SportMoto, EngineNote.Sport),
        [MotoTypeId.Cross] = Bike(MotoTypeId.Cross, EngineNote.Cross),
        [MotoTypeId.Choper] = Bike(MotoTypeId.Choper, EngineNote.Chopper),
        [MotoTypeId.SiFiMoto] = Bike(MotoTypeId.SiFiMoto, EngineNote.Turbine),
    };

    public static IEnumerable<MotoTypeId> Types => Templates.Keys;

    public static Template For(MotoTypeId type) => Templates[type];

    private static Template Bike(MotoTypeId type, EngineNote engine) => new($"{type}", bike =>
    {
        // The order matters: the look feeds several later steps, scoring needs the impact absorber
        // and death components, and nitro needs the overtake register that scoring adds.
        var look = BikeChassis.Add(bike, BikeModels.For(type));
        BikeControls.Add(bike);
        BikeCrashes.Add(bike, look);
        BikeScoring.Add(bike);
        BikeNitro.Add(bike);
        AddCameraMounts(bike, look);
        AddOlderScoring(bike);
        BikeAudio.Add(bike, engine);
        BikeEffects.Add(bike, look);
        CollisionEffects.AddTo(bike);
    });

    /// <summary>The cameras find these by name.</summary>
    private static void AddCameraMounts(SceneObject bike, BikeLook look)
    {
        bike.AddChild("Camera_Target");
        bike.AddChild("Camera_Lookat");
        bike.AddChild("Camera_Lookat_Target");
        // This mount hangs under the look's root, so the head offset adds to the model's own view
        // shift.
        look.Root.AddChild("View shift", look.Model.ViewShift).AddChild("HeadPosition", Head);
    }

    private static void AddOlderScoring(SceneObject bike)
    {
        bike.Require<Car>()._overtakeCounter = bike.Add(new OvertakeCounter());
        bike.Add(new CoinCounter());
        bike.Add(new GamePickups());
    }
}

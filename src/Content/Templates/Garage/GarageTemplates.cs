/*
 * Registers the garage's camera arm, bike spawner, lighting and screens with the asset store. The
 * world's objects are registered twice, under the plain path and under the candy folder, with the
 * same arm and spawner but different lighting.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>Gives the garage's objects and screens their resource paths.</summary>
public static class GarageTemplates
{
    /// <summary>
    /// The theme is read inside the recipe, so it follows the scenery style at the time the
    /// template is built.
    /// </summary>
    private static readonly Template Orbit = new("CameraOrbit", root => GarageOrbit.Build(root, WorldTheme.FillLight));

    private static readonly Template Spawner = new("GarageMotoSpawner", root =>
    {
        root.Add(new GarageMotoSpawner());
        Showroom.Add(root, WorldTheme);
    });

    private static readonly Template Dimmer = new("EnvironmentLighting", root => root.Add(new EnvironmentLighting
    {
        _envirOffAmbient = new Color(0.8f, 0.8f, 0.86f),
        _downSunIntencity = 0.6f,
    }));

    private static readonly Template CandyDimmer = new("EnvironmentLighting", root => root.Add(new CandyEnvironmentLighting()));

    /// <summary>
    /// Styles other than candy and day fall back to neon, a new one included.
    /// </summary>
    private static ShowroomTheme WorldTheme => Scenery.Style switch
    {
        StyleTypeId.Candy => ShowroomTheme.Candy,
        StyleTypeId.Day => ShowroomTheme.Daylight,
        _ => ShowroomTheme.Neon,
    };

    public static void Register()
    {
        RegisterShowroom("", Dimmer);
        RegisterShowroom(ConstantService.CandyFolder, CandyDimmer);

        Assets.Register("Hud/GarageHud", GarageHudTemplate.Template);
        Assets.Register("Hud/ChooseStyle", WorldChooser.Hud);
        Assets.Register("UI/Buttons/MotoButton", BikeCarousel.Card);
        Assets.Register("UI/Buttons/StyleButton", PaintPanel.StyleCard);
        Assets.Register("UI/MissionViews/MissionView", MissionLine.Template);
    }

    private static void RegisterShowroom(string folder, Template lighting)
    {
        // The folder is joined without a separator, so it must be empty or end in a slash; empty
        // gives "Garage/CameraOrbit".
        Assets.Register($"{folder}Garage/CameraOrbit", Orbit);
        Assets.Register($"{folder}Garage/GarageMotoSpawner", Spawner);
        Assets.Register($"{folder}Garage/EnvironmentLighting", lighting);
    }
}

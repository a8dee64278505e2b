using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>Gives the garage's objects and screens their resource paths.</summary>
public static class GarageTemplates
{
    private const string CandyFolder = ConstantService.CandyFolder;

    public static void Register()
    {
        RegisterShowroom("", ShowroomTheme.Neon, () => new EnvironmentLighting
        {
            _envirOffAmbient = new Color(0.72f, 0.72f, 0.8f),
            _downSunIntencity = 0.55f,
        });
        RegisterShowroom(CandyFolder, ShowroomTheme.Candy, () => new CandyEnvironmentLighting());

        Assets.Register("Finish/Finish", FinishTemplate.Template);
        Assets.Register("Hud/GarageHud", GarageHudTemplate.Template);
        Assets.Register("Hud/ChooseStyle", WorldChooser.Hud);
        Assets.Register("UI/Buttons/MotoButton", BikeCarousel.Card);
        Assets.Register("UI/Buttons/StyleButton", PaintPanel.StyleCard);
        Assets.Register("UI/MissionViews/MissionView", MissionLine.Template);
    }

    private static void RegisterShowroom(string folder, ShowroomTheme theme, Func<EnvironmentLighting> lighting)
    {
        Assets.Register($"{folder}Garage/CameraOrbit", GarageOrbit.With(theme.FillLight));
        Assets.Register($"{folder}Garage/EnvironmentLighting", new Template("EnvironmentLighting", root => root.Add(lighting())));
        Assets.Register($"{folder}Garage/GarageMotoSpawner", new Template("GarageMotoSpawner", root =>
        {
            root.Add(new GarageMotoSpawner());
            Showroom.Add(root, theme);
        }));
    }
}

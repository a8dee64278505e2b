using Torvanne.Content.Data;
using Torvanne.Content.Scenes;
using Torvanne.Content.Templates;
using Torvanne.Content.Worlds;

namespace Torvanne.Content;

/// <summary>
/// Makes every template, table and scene of the game known to the engine. Nothing is built until it is asked for.
/// </summary>
public static class GameContent
{
    public const string StartScene = "Initial";

    public static void Register()
    {
        // Before anything reads the preferences: a damaged name of the player's key must make the file unreadable.
        Prefs.HoldsRecord(SaveLoadService.ProgressKey, typeof(PlayerData));
        CollisionLayers.Apply();
        RiderTemplate.Register();
        CarCatalogue.Register();
        GarageTemplates.Register();
        BoosterCatalogue.Register();
        Flags.Register();
        Assets.Register("Finish/Finish", FinishTemplate.Template);
        Data.LeagueCatalogue.Register();
        TrafficSpawners.Register();
        UiTemplates.Register();
        SceneList.Register();
        WorldDecor.Register();

        // Last, because the tables may name any of the assets above.
        Tables.Register();
    }
}

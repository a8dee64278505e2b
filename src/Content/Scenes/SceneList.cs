namespace Torvanne.Content.Scenes;

/// <summary>The scenes in build order. The older code tests for the first, the second and the last index.</summary>
internal static class SceneList
{
    public static void Register()
    {
        SceneDirector.Register(BootScene.Name, BootScene.Build);
        SceneDirector.Register(MenuScene.Name, MenuScene.Build);

        // In the order of the Map enumeration.
        SceneDirector.Register("desert3_sunset", scene => MapScenes.Build(scene, StyleTypeId.Day));
        SceneDirector.Register("meridian_avenue", scene => MapScenes.Build(scene, StyleTypeId.Candy));
        SceneDirector.Register("cyber_2077", scene => MapScenes.Build(scene, StyleTypeId.Matrix));
        SceneDirector.Register(MapScenes.EndlessName, MapScenes.BuildEndless);

        SceneDirector.Register(GameContent.StartScene, InitialScene.Build);
        SceneDirector.Register("city_2077", scene => StyleScene.Build(scene, StyleTypeId.Matrix));
        SceneDirector.Register("Coockie", scene => StyleScene.Build(scene, StyleTypeId.Candy));
        SceneDirector.Register("Boring_city", scene => StyleScene.Build(scene, StyleTypeId.Day));
        SceneDirector.Register(MapScenes.FirstLaunchName, MapScenes.BuildFirstLaunch);
    }
}

namespace Torvanne.Content.Scenes;

/// <summary>The scenes in build order. The older code tests for the first, the second and the last index.</summary>
internal static class SceneList
{
    public static void Register()
    {
        SceneDirector.Register("Boot", _ => { });
        SceneDirector.Register(MenuScene.Name, MenuScene.Build);
        foreach (var name in new[] { "Map1", "Map2", "Map3", "Map4" })
            SceneDirector.Register(name, _ => { });

        SceneDirector.Register(GameContent.StartScene, InitialScene.Build);
        SceneDirector.Register("city_2077", scene => StyleScene.Build(scene, StyleTypeId.Matrix));
        SceneDirector.Register("Coockie", scene => StyleScene.Build(scene, StyleTypeId.Candy));
        SceneDirector.Register("Boring_city", scene => StyleScene.Build(scene, StyleTypeId.Day));
        SceneDirector.Register("FirstLaunch", _ => { });
    }
}

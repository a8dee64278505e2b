using Torvanne.Content.Models;

namespace Torvanne.Playtest.Stages.Window;

/// <summary>
/// The engine without the game: a red ball at +x, a green one at -x, and a button in the middle that logs its clicks.
/// After two clicks the balls are taken away.
/// </summary>
internal sealed class TestCardStage : Stage
{
    public TestCardStage() => SceneDirector.Register(SceneName, Build);

    private static int clicks;

    protected override string SceneName => "TestCard";

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.RealSeconds(0.5f);
        Log.Info("test card shown");
        yield return Wait.Until(() => clicks >= 2);
        SceneTree.Find("Balls")!.Active = false;
        yield return Wait.RealSeconds(0.5f);
        Log.Info("balls gone");
    }

    private static void Build(SceneObject scene)
    {
        clicks = 0;
        scene.AddChild("Camera", new Vector3(0f, 0f, -6f)).Add(new Camera());
        scene.AddChild("Sun").Add(new Light { Kind = LightKind.Directional }).Rotation = Rotations.Euler(60f, 20f, 0f);

        var balls = Shapes.Sphere(1f, 32).Coated(Coat.Matt(0xE02020)).At(3f, 0f, 0f)
            + Shapes.Sphere(1f, 32).Coated(Coat.Matt(0x20E020)).At(-3f, 0f, 0f);
        scene.AddMesh("Balls", balls.ToMesh("Balls"), SharedMaterials.Lit);

        var button = scene.AddChild("Screen").AsCanvas().Button("Press", "Press", ButtonLook.Primary);
        button.Clicked += () =>
        {
            clicks++;
            Log.Info("button pressed");
        };

        // Its click sound comes from the game's services, which this scene goes without.
        button.Require<PlaySoundButton>().Destroy();
    }
}

/*
 * Puts a panel of debug tools over the garage and follows what its buttons do. Perform doesn't
 * press them: it waits for the render size to fall by two steps, for the test picture to go, and
 * for the progress to be reset. Only the console is opened by the stage, through the input queue.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>Shows the frame-rate label and the render-size test over the garage, and then opens the debug console.</summary>
internal sealed class DebugToolsStage : Stage
{
    public override string Progress => """{"Progress":{"Level":3}}""";

    protected override IEnumerator<Wait> Perform()
    {
        var test = new Template("Debug tools", AddTools).Create().RequireInChildren<TestRenderTexture>();
        Announce("Debug tools");
        // Each step cuts the width to a whole number, so the expectation does the same twice: 1920
        // gives 1536, then 1228. The camera's scale is not rounded this way, hence 0.8 * 0.8 =
        // 0.64 below.
        yield return Wait.Until(() => test.Target.Width == (int)((int)(Device.Screen.Width * 0.8f) * 0.8f));
        Check(MathF.Abs(Camera.Main!.RenderScale - 0.64f) < 0.01f, "two steps down draw at 0.64 of the size");
        yield return Wait.Until(() => !test._rawImage.Owner.Active);
        Check(Camera.Main.RenderScale == 1f, "the camera draws at the screen's size again");

        InputQueue.SetButton(DebugConsole.ToggleButton, down: true);
        // The reset is recognised by its effect on the saved progress.
        yield return Wait.Until(() => Prefs.GetString(SaveLoadService.ProgressKey) == "");
        Check(!SceneTree.Require<DebugConsole>()._panel.Active, "the reset closes the console");
        Announce("Progress was reset");
    }

    private static void AddTools(SceneObject root)
    {
        var panel = root.AsCanvas(order: 5).Panel("Tools", 1200f, 90f).At(250f, -170f);
        var row = panel.Row("Row", 60f);
        row.Caption("FPS");
        panel.Carrying(new Fps { fps = row.Label("").Within(100f).Owner });
        var (icon, factor) = (row.Icon(Icons.Camera, 44f), row.Label("").Within(140f));
        var test = panel.Carrying(new TestRenderTexture { _rawImage = icon, _currentRes = factor });
        // The method's name serves as both the button's name and its caption, so renaming a method
        // changes what a script has to press.
        foreach (var action in new Action[] { test.Divide, test.Multiply, test.Enable, test.Disable })
            row.Button(action.Method.Name, action.Method.Name, ButtonLook.Plain, width: 160f, height: 60f).Calls(action);
    }
}

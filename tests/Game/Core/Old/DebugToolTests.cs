/*
 * Covers the debugging aids: the console, editor-only objects, the bike overlay, the level field,
 * small probe components and the fallback for a boot that does not load in time. Most tests set a
 * mode or add a component, run a few frames and check what still exists or was logged.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class DebugToolTests : BootedGameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsoleAndEditorObjectsExistOnlyInEditorMode(bool isEditor)
    {
        // The mode is set before the boot, because the console is created or left out there.
        App.IsEditor = isEditor;
        BootToGarage();
        var marker = SceneObject.Create("Marker").Add(new OnlyEditor());
        RunFrames(2);

        Assert.Equal((isEditor, isEditor), (marker.Exists(), SceneTree.Find<DebugConsole>() is not null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBikesOverlayStaysOnlyInDebugMode(bool isDebug)
    {
        BootToRace(level: 1);
        Service<IGameService>().IsDebug = isDebug;
        // The shadow starts empty, so it reads "Rule 3" only if the overlay copied its text. One
        // object serves as both extra meshes, and its removal shows that they went too.
        var (text, shadow, extra) = (Label("Rule 3"), Label(""), Label("").Owner);
        text.Owner.Add(new UIDebug { carObject = Bike, text_shadow = shadow.Owner, text_mesh_3D = extra, text_mesh2_3D = extra });
        RunFrames(2);

        Assert.Equal((isDebug, isDebug, isDebug ? "Rule 3" : ""), (text.Exists(), extra.Exists(), shadow.Text));

        static Label3D Label(string text) => SceneObject.Create("Label").Add(new Label3D { Text = text });
    }

    [Fact]
    public void TheLevelFieldShowsTheLevelAndGoesBeforeItCanBeUsed()
    {
        BootToGarage(level: 6);
        var field = SceneObject.Create("Level").Add(new InputField());
        var setter = field.Owner.Add(new DebugLevelSetter { _inputField = field });
        RunFrames();
        // The field has received the level but is already removed from the scene after its first
        // frames.
        Assert.Equal(("6", false), (field.Text, field.Exists()));

        field.Text = "9";
        setter.OnValueChanged();
        // The handler still works when called directly: it raises the level in memory to 9, while
        // the saved record keeps 6.
        Assert.Equal((9, 6), (Player.Progress.Level, Saved.Progress.Level));
    }

    [Fact]
    public void TheProbesMoveAndReport()
    {
        var probe = SceneObject.Create("Probe");
        probe.AddChild("Child");
        Component[] parts = [new movertest(), new TweenTester(), new ChildCountTester(), new EditorBulkProperty()];
        Array.ForEach(parts, part => probe.Add(part));
        var sample = probe.Add(new CodeConventions { Property1 = true });
        new CustomDebug(new OnlyEditorLogger(new FullLog())).LogError("dropped");
        CustomDebug.Instance.LogWarning("passed on");
        RunSeconds(1.05f);

        // The X position follows the sine of the elapsed seconds, here about 0.87; the tolerance
        // allows for whole frames.
        Assert.Equal(MathF.Sin(1.05f), probe.Position.X, tolerance: 0.02f);
        Assert.True(probe.LocalScale.X < 0.9f && sample.Property2);
        // Other messages may be logged as well. The "1" matches the single child added to the
        // probe.
        Assert.Superset(new HashSet<string> { "1", "bulk property change working" }, Logged(LogLevel.Info).ToHashSet());
        Assert.Equal(["passed on"], Logged(LogLevel.Warning));
    }

    [Fact]
    public void ABootThatHasNotBegunItsLoadInTimeIsLoadedAtOnce()
    {
        Prefs.SetInt("LaunchCount", 1);
        RunFrames(5);
        SceneDirector.Open(SceneDirector.All[0]);
        RunFrames(2);

        Assert.StartsWith("Load process failed", Assert.Single(TakeErrors()));
        // The fallback has moved on from scene 0 to scene 1, and the launch was counted once, from
        // 1 to 2.
        Assert.Equal((1, 2), (SceneDirector.Current!.Index, Prefs.GetInt("LaunchCount")));
        JobManager.TotalLevels = 1;
    }
}

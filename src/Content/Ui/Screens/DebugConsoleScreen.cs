namespace Torvanne.Content.Ui;

/// <summary>The debug console of editor mode: a plain panel of options, above everything else.</summary>
internal static class DebugConsoleScreen
{
    private const int Order = 300;

    public static Template Template { get; } = new("DebugConsole", root =>
    {
        var panel = root.AsCanvas(Order).Backdrop().Named("Options").Hidden();
        var console = root.Add(new DebugConsole { _panel = panel.Owner });
        var dialog = panel.Dialog("Debug options", Icons.Settings, 760f, 300f);
        dialog.Button("ResetProgress", "Reset progress", ButtonLook.Danger, Icons.Restart, 560f).At(0f, -30f)
            .Calls(console.ResetProgress);
        dialog.CloseButton().Calls(console.Close);
    });
}

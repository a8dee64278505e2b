namespace Torvanne.Content.Ui;

/// <summary>What covers a whole older screen: its fade, the overlay of a wait and the banner after a reset.</summary>
public static class OldScreens
{
    private const int BannerOrder = 150;

    private static readonly Template FadePlate = new("FadePlate", root =>
    {
        root.AsElement(0f, 0f).Stretch().Carrying(new UiImage { Color = Theme.Ink });
        root.Add(new UiGroup());
    });

    public static Template ResetBanner { get; } = new(ProgressCleaner.BannerPath, root =>
    {
        var dialog = root.AsCanvas(BannerOrder).NightSky().Dialog("Progress reset", Icons.Restart, 1000f, 340f);
        dialog.Label("Please restart the game", 56f).At(0f, 10f);
        dialog.Paragraph("Everything that was saved has been deleted.", 900f, 50f).At(0f, -70f);
    });

    /// <summary>Add it last, so that it lies on top.</summary>
    public static UIFadeScreen FadeScreen(this Component screen) =>
        screen.Box("FadeScreen").Carrying(new UIFadeScreen { _plateTemplate = FadePlate });

    /// <summary>The "Processing" overlay, switched off.</summary>
    public static ProcessingPanel ProcessingOverlay(this Component screen)
    {
        var overlay = screen.Backdrop(opacity: 0.85f).Named("ProcessingPanel").Hidden();
        var spinner = overlay.Picture("Spinner", UiShapes.Ring, 150f, 150f).At(0f, 60f).Tinted(Theme.Accent);
        (spinner.FillKind, spinner.Fill) = (FillKind.Clockwise, 0.75f);
        return overlay.Carrying(new ProcessingPanel
        {
            canvasGroup = overlay.Carrying(new UiGroup()),
            arow = spinner.Owner,
            label = overlay.Label("", TypeScale.Heading).Within(320f, Align.Left).At(30f, -80f),
        });
    }
}

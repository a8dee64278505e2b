namespace Torvanne.Playtest.Stages;

// The cells of buttons and texts.
internal sealed partial class OlderWidgetsStage
{
    private void AddButtons(UiRect screen)
    {
        var locking = Cell("Locking button");
        var presses = 0;
        var face = locking.Plate("Press", 280f, 80f, Theme.Accent);
        var lockable = face.Carrying(new LockableButton());
        face.Carrying(new UiButton()).Calls(lockable.Lock).Calls(() => Announce($"Presses: {++presses}"));
        face.Carrying(new UIBtnVisuals
        {
            text = face.Label("Press").Owner,
            btn_color_active = Theme.Accent,
            text_color_active = Theme.Ink,
            btn_color_pressed = Theme.Raised,
            text_color_pressed = Theme.Muted,
        });

        var waiting = Cell("Overlay");
        var spare = waiting.Icon(Icons.Clock, 80f).At(0f, 16f);
        var overlay = screen.ProcessingOverlay().Styled(panel => panel.AutoHideTime = 2f);
        Under(waiting, "Process", overlay.Test)
            .Calls(waiting.Carrying(new GameModeUIConfigurator { offInShortRuns = [spare.Owner] }).ShortRuns)
            .Calls(() => StartRoutine(AnnounceWhen(() => !overlay.Owner.Active && !spare.Owner.Active, "Overlay gone")));

        var link = Cell("Link");
        link.Paragraph("Only web addresses are opened.", 380f, 90f).At(0f, 20f);
        var opener = link.Carrying(new URLOpener());
        Under(link, "Open", () => opener.OpenURL("file:///bin/sh"));

        var viewport = Cell("List").Box("Scroller", 380f, 120f);
        var items = viewport.Row("Items", 120f).At(Align.Left);
        foreach (var icon in new[] { Icons.Helmet, Icons.Flag, Icons.Nitro, Icons.Paint, Icons.Trophy, Icons.Star })
            items.Icon(icon, 96f);

        viewport.Carrying(new UiMask());
        viewport.Carrying(new ScrollRectEvented { Content = items.Require<UiRect>() }).BeginDrag += _ => Announce("Drag begun");
    }

    private void AddTexts()
    {
        var cell = Cell("Outlines");
        var back = cell.Label("Go", 110f).Styled(label => label.OutlineColor = Theme.Accent);
        var front = back.Label("", 110f).Styled(label => label.OutlineColor = Theme.Ink);
        front.Carrying(new TextClone());
        back.Carrying(new ImageFilling { _outline = front, _outline2 = back });
        back.Repeat(new Clip("Swell", 2f) { Loops = true }
            .Change("", "Value", (item, share) => item.Require<ImageFilling>().Value = 0.3f + 0.4f * share, Ease.ThereAndBack));

        var prompt = Cell("Tap").Label("Tap to play", TypeScale.Heading).Named(UI_Animations_Events.TapPromptName);
        var events = prompt.Carrying(new UI_Animations_Events());
        Clip[] clips =
        [
            new Clip(UI_Animations_Events.FirstTapClip, 0.5f).Scale("", 1f, 1.15f).Event("Grown"),
            new Clip(UI_Animations_Events.SecondTapClip, 0.5f).Scale("", 1.15f, 1f).Event("Shrunk"),
        ];
        prompt.Carrying(new ClipPlayer { Clips = [.. clips], DefaultClip = clips[0].Name })
            .On("Grown", () => events.AnimEvents(2))
            .On("Shrunk", () => events.AnimEvents(1));
        prompt.Carrying(new TouchTrigger()).Touched += () =>
        {
            events.AnimEvents(UI_Animations_Events.Deactivate);
            Announce("Touched");
        };

        var patients = Cell("Patients").InGamePatients(timer: null);
        patients.Carrying(new Cue(() => patients.Show([new Patient(45)])));
    }
}

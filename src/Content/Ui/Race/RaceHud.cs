/*
 * Assembles the race overlay from its parts on one canvas. The template's callback makes the pause
 * and camera buttons and the GameHUD component, then lets the other builders add the progress
 * strip, rival marker, reward cards, lessons and nitro gauge to the same screen.
 */
namespace Torvanne.Content.Ui;

/// <summary>The overlay of a race. It hugs the edges and leaves the road clear.</summary>
internal static class RaceHud
{
    public static Template Template { get; } = new("GameHud", root =>
    {
        var screen = root.AsCanvas();
        var corner = screen.Box("Buttons").SlideIn(0f, 120f);
        var pause = corner.IconButton("Pause", Icons.Pause, ButtonLook.Quiet)
            .At(Align.TopLeft, Theme.Margin, -Theme.Margin)
            .Enters(ChangeLevelStateButton.StateType.Pause)
            .On(Shortcut.Back);
        var camera = corner.IconButton("Camera", Icons.Camera, ButtonLook.Quiet).At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        root.Add(new GameHUD { _pauseButton = pause.Owner, _debugCameraButton = camera.Owner.Add(new DebugCameraButton()) });

        ProgressStrip.AddTo(screen);
        AddRivalMarker(screen);
        RewardPopUps.AddTo(screen);
        Lessons.AddOvertaking(screen);
        // The argument is evaluated first, so the gauge is built before the nitro lesson, which
        // needs its view.
        Lessons.AddNitro(screen, NitroBar.AddTo(screen));
    });

    private static void AddRivalMarker(UiRect screen)
    {
        // The presenter sits on this box, which stays active, and is given the marker as the
        // object to show or hide. On the marker itself it would be switched off along with it.
        var place = screen.Box("RivalDistance", 0f, 0f).CentredAt(Align.Bottom, 0f, 92f);
        var marker = place.Panel("Marker", 200f, 64f, Theme.Danger).At(-20f, 0f).Hidden().FadeIn();
        marker.Icon(Icons.Helmet, 40f, Theme.Danger).At(Align.Left, 26f, 0f);
        marker.Picture("Arrow", Icons.Marker, 52f, 36f).Tinted(Theme.Danger).CentredAt(Align.Bottom, -6f, -16f);
        place.Owner.Add(new RivalDistancePresentor
        {
            _object = marker.Owner,
            _text = marker.Label("", 38f).MixedCase().Within(108f).At(Align.Right, -22f, 0f),
        });
    }
}

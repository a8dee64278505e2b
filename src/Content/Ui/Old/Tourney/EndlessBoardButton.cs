/*
 * Builds a holder with a wide button for the endless board and a small share button at its right.
 * The Endless component sits on the holder and is given the wide button; the share component is
 * given Endless in turn, so Endless must be made before it. The two labels of the wide button
 * belong to a component on that button.
 */
using Torvanne.Content.Data;

namespace Torvanne.Content.Ui;

/// <summary>The pull-down button with the player's endless place, and the share button beside it.</summary>
internal static class EndlessBoardButton
{
    private const float Height = 120f;
    private const float ShareSize = 64f;
    /// <summary>
    /// Leaves room for the share button: 420 - 76.8 - 12 = 331.2.
    /// </summary>
    private const float Width = TourneyMenu.ButtonWidth - 1.2f * ShareSize - 12f;
    private const float Padding = 32f;

    public static UiRect Add(UiRect screen)
    {
        var holder = screen.Box("EndlessBoard", TourneyMenu.ButtonWidth, Height);
        var button = holder.BlankButton("EndlessPlace", Width, Height, ButtonLook.Plain.Older(), out var face).At(Align.TopLeft);
        var endless = holder.Carrying(new Endless
        {
            _showWindowButton = button,
            _tempLeague = LeagueCatalogue.Endless,
            _favoriteRecordFilter = holder.Carrying(new FavoriteRecordFilter()),
        });

        face.Caption("Endless board", Theme.Accent).At(Align.Left, Padding + 6f, 34f);
        // Both labels are limited to 331.2 - 64 = 267.2, which keeps long names inside the
        // padding.
        button.Carrying(new EndlessButton
        {
            _playerLabel = face.Label("").Within(Width - 2f * Padding, Align.Left).At(Align.Left, Padding, 0f),
            _leaderLabel = face.Label("", TypeScale.Caption, Theme.Muted).MixedCase()
                .Within(Width - 2f * Padding, Align.Left).At(Align.Left, Padding - 6f, -34f),
        });

        var share = holder.IconButton("ShareEndless", Icons.Forward, ButtonLook.Plain.Older(), size: ShareSize)
            .At(Align.TopRight);
        // The component is added first, and the click is then bound to that instance's method.
        share.Calls(share.Carrying(new EndlessWindowShareButton { _endless = endless }).ShareButton);
        return holder;
    }
}

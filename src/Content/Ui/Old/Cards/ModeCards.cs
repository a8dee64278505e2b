/*
 * Builds a cyber track cell, a prize and a heist progress bar, each returned as the component that
 * holds its parts. The heist bar relies on Shine, which can also be used on other plates. Shine
 * turns the plate into a mask and puts a light band in a lane at its left edge.
 */
namespace Torvanne.Content.Ui;

/// <summary>The pieces that present the cyber and heist modes.</summary>
public static class ModeCards
{
    /// <summary>One level of the cyber track, with the arrow to the next.</summary>
    public static CyberMode_MissionVisual CyberSignal(this Component parent)
    {
        var cell = parent.Box("Signal", 150f, 130f);
        var symbol = cell.Picture("Simbol", UiShapes.Ring, 64f, 64f).At(-30f, 20f);
        symbol.Picture("Core", UiShapes.Disc, 34f, 34f);
        // The player sits on the symbol, so "Core" is a path from there. The current clip can stop
        // anywhere between 0.7 and 1.2, so the idle clip sets the scale back to 1.
        Clip[] clips =
        [
            new Clip(CyberMode_MissionVisual.CurrentClip, 0.9f) { Loops = true }.Scale("Core", 0.7f, 1.2f, Ease.ThereAndBack),
            new Clip(CyberMode_MissionVisual.IdleClip, 0.1f).Scale("Core", 1f, 1f),
        ];
        symbol.Carrying(new ClipPlayer { Clips = [.. clips] });
        cell.Icon(Icons.Right, 30f).Named("Arow").At(36f, 20f);
        cell.Icon(Icons.Right, 30f).Named("Arow2").At(54f, 20f);
        return cell.Carrying(new CyberMode_MissionVisual
        {
            Simbol = symbol.Owner,
            missionTimer = cell.Label("", 28f).At(-30f, -46f),
        });
    }

    public static CyberMode_RewardItem CyberPrize(this Component parent)
    {
        var glow = parent.Glow("Prize", 170f, Theme.Gold.WithAlpha(0.5f));
        var prize = new CyberMode_RewardItem
        {
            rewardImage = glow.Icon(Icons.Gift, 76f).At(0f, 16f),
            rewardName = glow.Caption("", Theme.Gold).At(0f, -50f),
        };
        // The twinkles are added after the icon and caption, which the initialiser above has
        // already created, so they come later among the glow's children.
        foreach (var (x, y) in new[] { (-52f, 48f), (54f, 34f), (40f, 66f) })
            glow.Twinkle(24f).At(x, y);

        return glow.Carrying(prize);
    }

    public static HeistProgressBar HeistBar(this Component parent, float width)
    {
        const float Height = 28f;
        var track = parent.Bar("HeistProgress", width, Height, Theme.Gold, out var filler);
        // The filler, not the track, gets the shine and its mask, so the band shows only over the
        // filled part of the bar.
        return track.Carrying(new HeistProgressBar { _mask = filler, _barAnimator = filler.Shine(width, Height) });
    }

    /// <summary>Runs a band of light across a plate, which then masks its children.</summary>
    public static GameModeButtonBarAnimator Shine(this UiImage plate, float width, float height)
    {
        const float BandWidth = 60f;
        plate.Carrying(new UiMask());
        // The lane has no width and sits at the plate's left edge, so band positions inside it
        // count from that edge.
        var lane = plate.Box("Shine", 0f, 0f).At(Align.Left);
        var band = lane.Plate("Band", BandWidth, height, Color.White.WithAlpha(0.45f));
        band.LeftTint = Color.White.WithAlpha(0f);
        // The range reaches one band width past both ends: a plate 600 wide gives -60 to 660,
        // where the band is out of sight.
        return lane.Carrying(new GameModeButtonBarAnimator
        {
            eff = [band.Owner],
            _effClamp = new Vector2(-BandWidth, width + BandWidth),
        });
    }
}

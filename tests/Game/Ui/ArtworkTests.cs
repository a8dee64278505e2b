using Torvanne.Content.Art;

namespace Torvanne.Tests.Game.Ui;

public sealed class ArtworkTests
{
    // Runs without a window never draw, so a broken drawing would first show on a player's screen.
    [Fact]
    public void Every_drawing_and_the_odd_glyphs_leave_ink()
    {
        Assert.NotEmpty(Artwork.Paths);
        Assert.All(Artwork.Paths, path => Assert.Contains(Artwork.Get(path).BitmapFor(0.25f).Pixels, value => value > 0));
        Assert.All("A•█", character => Assert.Contains(byte.MaxValue, Fonts.Heavy.Rasterise(character, 40f, 0f).Coverage));
    }

    // The model is filled once and then shrunk to each size that a card asks for.
    [Fact]
    public void A_bike_portrait_shows_the_bike_at_every_size()
    {
        var style = new StyleStaticData { _forRedMask = Color.Red, _forGreenMask = Color.Green, _forBlueMask = Color.Blue };
        var portrait = BikePortrait.Of(MotoTypeId.Cross, style);

        Assert.All(
            [0.5f, 1f],
            density => Assert.InRange(portrait.BitmapFor(density).Pixels.Count(value => value > 0), 1000, int.MaxValue));
    }
}

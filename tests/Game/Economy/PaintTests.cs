/*
 * Drives the garage paint panel by clicks and checks the colours in the player's data, in the save
 * and on the bike's meshes. OpenPanel boots the garage and opens the panel, then taps at offsets
 * from the strip or ring pick a colour for the selected mask. Style looks the current style up
 * again at each use, so tests copy it to a local before a tap when they need the old colours.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class PaintTests : BootedGameTest
{
    private static IStyle Style => Service<IStyleService>().GetStyle(MotoTypeId.SportMoto, Player.Moto.Bought[0].SelectedStyle);

    /// <summary>
    /// Up to grey 0.5 red alone rises, reaching 1 there; beyond that the other channels climb
    /// towards white. The climb is not linear: at 0.875 they are at about 0.38, where a straight
    /// line would give 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0f)]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(0.875f, 1f, 0.3828125f)]
    [InlineData(1f, 1f, 1f)]
    public void TheStripTakesRedFromBlackToWhite(float grey, float red, float others) =>
        AssertNear(new Color(red, others, others), ColorGrayScale.Brighten(Color.Red, grey));

    [Fact]
    public void ATapOnTheStripIsStoredWithItsBrightnessAndReopeningChangesNothing()
    {
        OpenPanel();
        var catalogue = Style;
        var halfDark = PointOf("Strip") - Vector2.UnitY * 58f;

        Click(halfDark);
        var painted = Saved.Moto.Bought[0].CustomizedStyles.Single();
        AssertNear(catalogue.ForRedMask.Scaled(0.5f), painted.Red);
        Assert.Equal(-0.2f, painted.ColorPickerCoordinates.ForRedMask.Bright, 0.01f);
        // The shared static style must still have brightness 0, since a customized colour belongs
        // to the player's bike and not to the catalogue.
        Assert.Equal(0f, Service<IStaticDataService>().StyleFor(MotoTypeId.SportMoto, Style.StyleId)
            .СolorPickerCoordinates.ForRedMask.Bright);

        // Several rounds of closing and reopening would add up any small drift. The repeated tap
        // afterwards must give the same red, so brightness is applied to the base colour and not
        // to the already darkened one.
        for (var i = 0; i < 3; i++)
        {
            Click("ClosePaint");
            RunSeconds(0.5f);
            Click("Paint");
            RunSeconds(0.5f);
        }

        Assert.Equal(painted.Red, Style.ForRedMask);
        Click(halfDark);
        Assert.Equal(painted.Red, Style.ForRedMask);
    }

    [Fact]
    public void TheRingPaintsTheChosenMaskOfTheChosenStyleOnTheShowroomBikeAndOnTheRoad()
    {
        OpenPanel();
        Click("Style2");
        Click("ColorG");
        var before = Style;

        // A tap 90 units from the ring's point paints nothing, while one at 140 does.
        Click(PointOf("Ring") + Vector2.UnitX * 90f);
        Assert.Equal(before.ForGreenMask, Style.ForGreenMask);

        Click(PointOf("Ring") - Vector2.UnitY * 140f);
        AssertNear(new Color(0f, 1f, 1f), Style.ForGreenMask);
        Assert.Equal((SkinStyleId.Style2, before.ForRedMask), (Style.StyleId, Style.ForRedMask));
        AssertWearsStyle(SceneTree.Require<MotoVisualObject>().Owner);

        Click("Start");
        AssertWearsStyle(Bike);
    }

    [Fact]
    public void LightsCannotBeDarkened()
    {
        OpenPanel();
        Click("ColorB");
        var lights = Style.ForBlueMask;

        // This is over twice the offset that halves red in the other test, yet the blue mask keeps
        // its colour.
        Click(PointOf("Strip") - Vector2.UnitY * 120f);

        AssertNear(lights, Style.ForBlueMask);
    }

    [Fact]
    public void ABikeThatIsNotOwnedClosesThePanelAtOnceAndBringsTheCharacteristicsBack()
    {
        BootToGarage();
        Click("Paint");
        Click("Choper");
        RunSeconds(1f);

        Assert.Null(UiQuery.Locate("Ring"));
        Assert.Null(UiQuery.Locate("Paint"));
        Assert.True(SceneTree.Require<CharacteristicMenu>().IsOpen);
        // The service refuses too, so the rule does not rest on the panel being closed.
        Assert.Throws<InvalidOperationException>(() => Service<IStyleService>().CustomizeStyle(Color.Red, Color.Red, Color.Red));
    }

    private static void OpenPanel()
    {
        BootToGarage();
        Click("Paint");
        RunSeconds(0.5f);
    }

    /// <summary>
    /// One mesh whose Color2 equals the green mask exactly is enough; views without a material
    /// simply do not match.
    /// </summary>
    private static void AssertWearsStyle(SceneObject bike) => Assert.Contains(
        bike.GetAllInChildren<MeshView>(), view => view.Material?.GetColor(MaterialKeys.Color2) == Style.ForGreenMask);

    /// <summary>
    /// Compares the colours as four-component vectors, alpha included, and allows a distance just
    /// under 0.02.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.02f, $"{actual} is not {expected}");
}

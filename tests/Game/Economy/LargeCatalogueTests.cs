/*
 * Fills the garage with enough bikes and styles to overflow its two lists, then checks the
 * counters and arrows that point past the visible ends. Assets are registered or extended before
 * BootToGarage, so that the garage finds them when it opens. After a selection or a scroll, time
 * has to run before the view is read.
 */
namespace Torvanne.Tests.Game.Economy;

/// <summary>The garage's lists with more bikes and styles than the game ships.</summary>
public sealed class LargeCatalogueTests : BootedGameTest
{
    private const string BikesPath = "StaticData/Car";

    private static MotoStaticData Starter => Assets.LoadAll<MotoStaticData>(BikesPath).MinBy(bike => bike.Price)!;

    [Fact]
    public void TheCarouselCentresTheChosenBikeAndCountsThoseBeyondItsEnds()
    {
        // Numbers past every named kind, so that a bike added to the game never clashes with these.
        const int Extras = 4;
        const int FirstExtra = 100;
        var starter = Starter;
        var shipped = Assets.LoadAll<MotoStaticData>(BikesPath).Count();
        var total = shipped + Extras;
        for (var i = 0; i < Extras; i++)
        {
            var bike = new MotoStaticData
            {
                MotoTypeId = (MotoTypeId)(FirstExtra + i),
                Price = 100_000 + i,
                GarageTemplate = starter.GarageTemplate,
                BaseCharacteristics = starter.BaseCharacteristics,
                Styles = starter.Styles,
            };
            // Registered under both folders with the same object, so either path finds the bike.
            Assets.Register($"{BikesPath}/{bike.MotoTypeId}", () => bike);
            Assets.Register($"{ConstantService.CandyFolder}{BikesPath}/{bike.MotoTypeId}", () => bike);
        }

        // Four cards fit at either end; in between, the chosen one and a neighbour on each side.
        BootToGarage();
        var carousel = SceneTree.Require<MotoSelector>();
        // Nothing is hidden on the left, so that counter is off and reads null; four cards show
        // and total - 4 lie to the right.
        Assert.Equal((null, $"{total - 4}"), Counters());

        Service<IGarageService>().SelectMoto((MotoTypeId)FirstExtra);
        RunSeconds(2f);
        Assert.Equal(carousel._center.Position.X, PointOf($"{FirstExtra}").X, 15f);
        // The first extra has the shipped bikes before it, of which one shows as neighbour:
        // shipped - 1 are hidden. Of the three after it one shows, leaving 2.
        Assert.Equal(($"{shipped - 1}", "2"), Counters());

        Service<IGarageService>().SelectMoto((MotoTypeId)(FirstExtra + Extras - 1));
        RunSeconds(2f);
        Assert.Equal(($"{total - 4}", null), Counters());

        (string?, string?) Counters() => (CountOn(carousel._leftChecker), CountOn(carousel._rightChecker));
    }

    [Fact]
    public void TheStyleListPointsToWhereThereIsMore()
    {
        var styles = Starter.Styles;
        // The spread copy is complete before AddRange changes the list it was read from; n styles
        // become 3n.
        styles.AddRange([.. styles, .. styles]);
        BootToGarage();
        SceneTree.Require<GarageHud>().MotoSkinSetup.Open();
        RunSeconds(1f);
        var list = SceneTree.Require<StyleSelector>();
        Assert.Equal((false, true), Arrows());

        list._scroller.HorizontalValue = 0.5f;
        RunFrames();
        Assert.Equal((true, true), Arrows());

        list._scroller.HorizontalValue = 1f;
        RunFrames();
        Assert.Equal((true, false), Arrows());

        (bool, bool) Arrows() => (list._leftArrow.Active, list._rightArrow.Active);
    }

    /// <summary>
    /// Null stands for a hidden counter, which keeps it apart from one that shows 0.
    /// </summary>
    private static string? CountOn(ButtonsChecker counter) => counter.Owner.Active ? counter._countText.Text : null;
}

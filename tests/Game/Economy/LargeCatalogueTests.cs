namespace Torvanne.Tests.Game.Economy;

/// <summary>The garage's lists with more bikes and styles than the game ships.</summary>
public sealed class LargeCatalogueTests : BootedGameTest
{
    private const string BikesPath = "StaticData/Car";

    private static MotoStaticData Starter => Assets.LoadAll<MotoStaticData>(BikesPath).MinBy(bike => bike.Price)!;

    [Fact]
    public void TheCarouselCentresTheChosenBikeAndCountsThoseBeyondItsEnds()
    {
        var starter = Starter;
        for (var id = MotoTypeId.TestMoto3; id <= MotoTypeId.TestMoto6; id++)
        {
            var bike = new MotoStaticData
            {
                MotoTypeId = id,
                Price = 100_000 + (int)id,
                GarageTemplate = starter.GarageTemplate,
                BaseCharacteristics = starter.BaseCharacteristics,
                Styles = starter.Styles,
            };
            Assets.Register($"{BikesPath}/{id}", () => bike);
            Assets.Register($"{ConstantService.CandyFolder}{BikesPath}/{id}", () => bike);
        }

        BootToGarage();
        var carousel = SceneTree.Require<MotoSelector>();
        Assert.Equal((null, "4"), Counters());

        Service<IGarageService>().SelectMoto(MotoTypeId.TestMoto3);
        RunSeconds(2f);
        Assert.Equal(carousel._center.Position.X, PointOf("TestMoto3").X, 15f);
        Assert.Equal(("3", "2"), Counters());

        Service<IGarageService>().SelectMoto(MotoTypeId.TestMoto6);
        RunSeconds(2f);
        Assert.Equal(("4", null), Counters());

        (string?, string?) Counters() => (CountOn(carousel._leftChecker), CountOn(carousel._rightChecker));
    }

    [Fact]
    public void TheStyleListPointsToWhereThereIsMore()
    {
        var styles = Starter.Styles;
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

    private static string? CountOn(ButtonsChecker counter) => counter.Owner.Active ? counter._countText.Text : null;
}

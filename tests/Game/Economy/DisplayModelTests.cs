/*
 * Checks two changes of a vehicle's look: a random livery drawn many times in a race, and a
 * vehicle template turned into a garage display model. Both read back the resulting materials or
 * components.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class DisplayModelTests : BootedGameTest
{
    [Fact]
    public void ARandomLiveryIsMostlyStockSeldomVipAndGoesOnTheBodyAndItsParts()
    {
        const int Draws = 1000;
        BootToRace(level: 1);
        var body = Bike.Require<RendererProvider>().Component!;
        var (panel, glass) = (Bike.AddChild("panel").Add(new MeshView()), Bike.AddChild("glass keep_mat").Add(new MeshView()));
        var visual = Bike.Require<CarVisual_garage>();
        visual.additionalMesh = [panel.Owner, glass.Owner];
        var paint = body.OwnMaterial.Copy().SetColor(MaterialKeys.Color2, Color.Black);
        CarSkin_Pattern Pattern(bool isVip) => new() { isVIP = isVip, NoSecondaryColor = isVip, Material = paint };
        visual.props.CarSkin = new CarSkin_Settings
        {
            PrimaryColors = [Color.Blue],
            SecondaryColors = [Color.White],
            Patterns = [Pattern(isVip: false), Pattern(isVip: true)],
        };

        var vips = Enumerable.Range(0, Draws).Count(_ =>
        {
            visual.ChangeCarMaterialByRandom();
            return body.OwnMaterial.GetColor(MaterialKeys.Color2) == Color.Black;
        });

        // Centred on 150 of 1000, a share of 15 percent with room for chance.
        Assert.InRange(vips, 110, 190);
        Assert.Equal(Color.Blue, panel.Material!.GetColor(MaterialKeys.Color));
        // The glass carries keep_mat in its name and so keeps its own material.
        Assert.NotSame(panel.Material, glass.Material);
    }

    [Fact]
    public void AVehicleTurnedIntoADisplayModelStandsStill()
    {
        BootToGarage();
        var model = Service<IStaticDataService>().ForCar(MotoTypeId.Cross).Template.Create(Vector3.UnitY, Quaternion.Identity);
        model.Add(new CarGatageVariantSetter()).Set();

        Assert.True(model.Require<Body>().IsKinematic);
        Assert.Null(SceneTree.Find<CarControl>());
        Assert.Null(SceneTree.Find<CarSteer>());
    }
}

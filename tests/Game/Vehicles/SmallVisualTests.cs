/*
 * Checks small visual parts: the speed lines around the player's bike, the nitro flame, and parts
 * that follow a car's colour and ends. The first three tests look at effects on a real ride. The
 * last builds a car from bare objects, so that its expected colour and position can be worked out
 * by hand.
 */
using Torvanne.Content.Models;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class SmallVisualTests : RidingTest
{
    [Fact]
    public void ASpeedLineIsReusedOnceTheBikeHasLeftItBehind()
    {
        RideAlone();
        var effect = Bike.RequireInChildren<NitroWorldSpeedEffect>();
        // No frame passes between the two calls, so the first line is still in use and the second
        // call has to give another.
        var (first, second) = (effect.ReuseLines(), effect.ReuseLines());
        Assert.NotSame(first, second);
        Assert.InRange(first.Position.Z - Bike.Position.Z, 24f, 41f);

        second.Stop();
        RunSeconds(0.2f);
        Assert.Equal((true, false), (first.Owner.Active, second.Owner.Active));

        // The line was at most 41 m ahead, so a shift of 100 m leaves it at least 59 m behind.
        Control.rb.Shift(Vector3.UnitZ * 100f);
        RunFrames(3);
        Assert.Same(first, effect.ReuseLines());
    }

    [Fact]
    public void OnlyThePlayerKeepsTheSpeedLinesAndTheRivalDropsThemQuietly()
    {
        RideWithRival();
        RunFrames(2);

        Assert.NotNull(Bike.GetInChildren<NitroWorldSpeedEffect>());
        Assert.Null(RivalControl.Owner.GetInChildren<NitroWorldSpeedEffect>());
    }

    [Fact]
    public void TheNitroFlameIsMadeOnceAtTheExhaust()
    {
        RideAlone();
        var effects = Bike.Require<Car>().PFX;

        Assert.Same(effects.Nitro.Single(), effects.Nitro.Single());
        Assert.Equal(0f, Vector3.Distance(effects.Exhaust.Position, effects.Nitro[0].Position), tolerance: 0.01f);
    }

    [Fact]
    public void APartTakesTheBodysColourAndStaysBetweenItsEndsAtItsOwnHeight()
    {
        var car = SceneObject.Create("Car");
        car.Add(new MeshView { Material = new Material("Paint", SharedMaterials.Paint.Shader) { Color = Color.Red } });
        var part = car.AddChild("Axle", Vector3.UnitY);
        var view = part.Add(new MeshView { Material = SharedMaterials.Paint });
        part.Add(new CarDetailsColor { _carRendererProvider = car.Add(new RendererProvider()) });
        part.Add(new MidPos { pos1 = car.AddChild("End", new Vector3(4f, 9f, 8f)), pos2 = car, posLerp = 0.25f });

        RunFrames(3);

        // The position is a quarter of the way from pos2 to pos1: X is 4 × 0.25 = 1 and Z is 8 ×
        // 0.25 = 2. Y stays at the part's own 1, not the 2.25 that lies between the ends.
        Assert.Equal((Color.Red, new Vector3(1f, 1f, 2f)), (view.OwnMaterial.Color, part.Position));
    }
}

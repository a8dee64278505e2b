/*
 * Draws 400 speed lines and checks that together they fill exactly the expected set of columns.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class SpeedLineSpotTests : RidingTest
{
    [Fact]
    public void SpeedLinesTakeTwentyColumnsHalfAMetreApartWithTheLastOneOnTheRight()
    {
        RideAlone();
        var effect = Bike.RequireInChildren<NitroWorldSpeedEffect>();
        var columns = new SortedSet<float>();
        for (var draw = 0; draw < 400; draw++)
        {
            var line = effect.ReuseLines();
            columns.Add(MathF.Round((line.Position.X - effect.Position.X) / 0.5f));
            line.Stop();
            RunFrames();
        }

        // Columns −10 to 9 stand for offsets from −5 m to 4.5 m, an average of 20 draws for each.
        Assert.Equal(Enumerable.Range(-10, 20).Select(column => (float)column), columns);
    }
}

/*
 * Compares the engine volumes of the player and the rival before, during and after a pause, both
 * as set on each blender and as they reach its sound sources.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class EngineVolumeTests : RidingTest
{
    private const float RivalVolume = 0.4f;

    [Fact]
    public void TheRivalsEngineIsQuieterAndAPauseSilencesBothUntilTheRaceGoesOn()
    {
        RideWithRival();
        RunSeconds(1f);
        var (player, rival) = (Bike.RequireInChildren<Halbrint_mobile>(), RivalControl.RequireInChildren<Halbrint_mobile>());
        Assert.Equal((1f, RivalVolume), (player.masterVolume, rival.masterVolume));
        Assert.Contains(player.GetAll<SoundSource>(), source => source.Volume > 0.2f);
        Assert.Contains(rival.GetAll<SoundSource>(), source => source.Volume > 0.2f * RivalVolume);

        Click("Pause");
        RunFrames(3);
        Assert.Equal((0f, 0f), (player.masterVolume, rival.masterVolume));
        // The sources are checked too, since a master volume of zero does not by itself show that
        // they followed.
        Assert.DoesNotContain(player.GetAll<SoundSource>().Concat(rival.GetAll<SoundSource>()), source => source.Volume > 0f);

        Click("Continue");
        RunFrames(3);
        Assert.Equal((1f, RivalVolume), (player.masterVolume, rival.masterVolume));
    }
}

/*
 * Checks how UISound shares its sources when all are busy, how a multiplier changes a coin's
 * volume and haptics, and what a second copy does to the first. xUnit constructs the class anew
 * for each case, so every case starts with its own instance.
 */
using Torvanne.Content.Sounds;
using Torvanne.Content.Templates;
using Torvanne.Old.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class UiSoundTests : Core.SavedDataTest
{
    private readonly UISound sound;

    public UiSoundTests() => sound = AudioTemplates.UiSound.Create().Require<UISound>();

    [Fact]
    public void ABusyPoolDropsSoundsButTheCoinLoopTakesTheLastSource()
    {
        // One bell per source leaves none free, so the click that follows is dropped.
        foreach (var _ in sound._source)
            sound.GasStationBell();

        sound.Click();
        Assert.All(sound._source, source => Assert.Same(Sfx.Bell, source.Sound));

        sound.GetCoinLoop(play: true);
        // Three seconds outlast the bells, so the loop alone still plays.
        RunSeconds(3f);
        Assert.Same(Sfx.CoinLoop, Assert.Single(sound._source, source => source.IsPlaying).Sound);
    }

    [Theory]
    [InlineData(1f, 1, 0.5f)]
    [InlineData(4.6f, 2, 0.95f)]
    [InlineData(9f, 3, 1f)]
    public void AHigherMultiplierMakesACoinLouderAndAddsHaptics(float multiplier, int haptics, float volume)
    {
        List<Haptic> felt = [];
        Haptics.Played += felt.Add;
        sound.GetCoin(multiplier);
        // Delegates with equal target and method compare equal, so this removes the handler added
        // above.
        Haptics.Played -= felt.Add;

        Assert.Equal(haptics, felt.Count);
        Assert.Equal(volume, sound._source[0].Volume, 0.001f);
    }

    [Fact]
    public void ALaterCopyLeavesTheFirstInChargeAndStopsItsCoinLoop()
    {
        sound.GetCoinLoop(play: true);

        var copy = AudioTemplates.UiSound.Create();
        RunFrames();

        Assert.False(copy.Exists());
        Assert.Same(sound, UISound.Instance);
        Assert.False(sound._source[^1].IsPlaying);
    }
}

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
        foreach (var _ in sound._source)
            sound.GasStationBell();

        sound.Click();
        Assert.All(sound._source, source => Assert.Same(Sfx.Bell, source.Sound));

        sound.GetCoinLoop(play: true);
        RunSeconds(3f);
        Assert.Same(Sfx.CoinLoop, Assert.Single(sound._source, source => source.IsPlaying).Sound);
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

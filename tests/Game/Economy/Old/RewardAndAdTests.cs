/*
 * Covers paying out rewards, ad callbacks, the timed ad-free period, the ads mute and the
 * visibility of banners. Most of this works through static state and frame updates, so a test
 * first creates the scene components that do the updating, then advances frames or seconds and
 * looks at the result. The statics changed here are put back in Dispose.
 */
using Torvanne.Content.Templates;
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Economy;

public sealed class RewardAndAdTests : SavedDataTest
{
    /// <summary>
    /// Static values outlive the test instance, so they are reset here, or a later test would start
    /// with ads silenced or with a zone already set.
    /// </summary>
    public override void Dispose()
    {
        AdsFreePolicy.Instance = new NullableAdsFree();
        FirebaseParameters.SilentAds = false;
        JobManager.CurrentZone = null;
        base.Dispose();
    }

    [Fact]
    public void RewardsArePaidIntoTheStoredProfileAndTheMap()
    {
        var (money, gold, map) = (new RewardMoney(), new RewardGold(), new RewardNewJob());
        money.SetDefaultValue("100");
        gold.SetDefaultValue("2");
        map.SetDefaultValue("7");
        JobManager.CurrentZone = new Zone();
        // The gold balance is noted first because the check is relative to it, while regular
        // currency is compared with a plain 100 and so has to start at zero.
        var tickets = PlayerStats.Instance.GoldCurrency;

        // The null entry sits between valid rewards to show that it is skipped without stopping
        // gold and map. The relaunch that follows makes the checks read stored data.
        RewardProcessor.RewardProcess([money, null, gold, map]);
        Relaunch();

        Assert.Equal((100, tickets + 2), (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
        Assert.Equal([7], JobManager.CurrentZone.OpenedIDs);
        // Unreadable text throws and also drops the earlier amount of 100 to 0.
        Assert.Throws<ArgumentException>(() => money.SetDefaultValue("lots"));
        Assert.Equal(0, money.Amount);
    }

    [Fact]
    public void AWatchedAdEndsAndPaysOnALaterFrameAndAnUnwatchedOneDoesNeither()
    {
        SceneObject.Create("Main thread").Add(new MainThreadAction());
        List<string> calls = [];
        var ad = new AdServingPlacement(() => calls.Add("paid"), "free_booster");
        ad.EndServing += () => calls.Add("ended");

        ad.OnAdsShowed(success: false);
        RunFrames(3);
        // No frame runs between Show and the empty check, so the list proves two things: the
        // failed showing called nothing, and the successful one waits for a later frame.
        ad.Show();
        Assert.Empty(calls);

        RunFrames(3);
        Assert.Equal(["ended", "paid"], calls);
    }

    [Fact]
    public void AFirstLaunchIsAdFreeForSixRealSeconds()
    {
        Assert.False(AdsFreePolicy.Instance.AdsFree);
        SceneObject.Create("Timer").Add(new AdsPolicyTimerIncrementor());
        AdsFreePolicy.EnableFreeTime();
        // With game time stopped, only a timer counting real time can end the period. 5.9 seconds
        // fall short of six, and 0.2 more make 6.1.
        Time.Scale = 0f;

        RunSeconds(5.9f);
        Assert.True(AdsFreePolicy.Instance.AdsFree);
        RunSeconds(0.2f);
        Assert.False(AdsFreePolicy.Instance.AdsFree);
    }

    [Fact]
    public void TheSoundActivatorLiftsAnAdsMute()
    {
        FirebaseParameters.SilentAds = true;
        var root = SceneObject.Create("Sound");
        root.Add(new SoundSilencer());
        var activator = root.Add(new SoundActivator { _touchTrigger = root.Add(new TouchTrigger()) });
        new AdsStateSetter().Activate();
        Assert.True(SoundSilencer.AdsShowing);

        activator.TurnOnSound();

        Assert.False(SoundSilencer.AdsShowing);
        Assert.Empty(AdsStateSetter.Setters);
    }

    /// <summary>
    /// The player stands at z 1000, so a banner shows up to 600 ahead and 300 behind, both limits
    /// included.
    /// </summary>
    [Theory]
    [InlineData(1600f, true)]
    [InlineData(1601f, false)]
    [InlineData(700f, true)]
    [InlineData(699f, false)]
    public void ABannerShowsOnlyNearThePlayerAndOnceItsServiceIsActive(float z, bool isShown)
    {
        var listener = SceneObject.Create("Banners").Add(new SayolloListener());
        SceneObject.Create("Car_Player").Position = Vector3.UnitZ * 1000f;
        var banner = Billboards.Template.Create().RequireInChildren<SayolloBannerActivator>();
        banner.Position = Vector3.UnitZ * z;
        // Three seconds without an active service must leave the banner hidden at every tested
        // distance, so the later change can only come from the two listener flags.
        RunSeconds(3f);
        Assert.False(banner._banner.Active);

        (listener.SDKActive, listener._isSkdStateChanged) = (true, true);
        RunFrames();

        Assert.Equal(isShown, banner._banner.Active);
    }
}

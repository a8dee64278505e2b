/*
 * Prepares the tourney menu for derived tests on a frozen clock, with a simulated network and no
 * fake delay. Launch replaces any earlier menu, restarts from the saved data and returns the
 * platform wrapper it has just made active. Tourney, social and record state lives in statics that
 * outlast a test, so ForgetProcess clears it in the constructor, on each launch and on disposal.
 */
using Torvanne.Content.Ui;
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Leaderboards;

/// <summary>The tourney's menu on a Monday noon, over a simulated platform that answers at once.</summary>
public abstract class TourneyTest : SavedDataTest
{
    protected static readonly DateTime MondayNoon = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private SceneObject? _menu;

    protected TourneyTest()
    {
        Clock.Fix(MondayNoon);
        Network.SimulatedReachability = Reachability.LocalNetwork;
        FirebaseParameters.AndroidSocialSettings.IsFakeDelayEnabled = false;
        ForgetProcess();
    }

    protected static Tourney Controller => SceneTree.Find<Tourney>()!;

    protected static PlayerStats Profile => PlayerStats.Instance;

    protected static LeaderboardStorage StoredBoards => new LeaderboardStoragePersistencePrefs().Load();

    protected static IReadOnlyList<string> Texts => UiQuery.VisibleTexts();

    public override void Dispose()
    {
        _menu?.Destroy();
        RunFrames();
        ForgetProcess();
        FirebaseParameters.AndroidSocialSettings.IsFakeDelayEnabled = true;
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static void NextDay() => Clock.Move(TimeSpan.FromDays(1));

    /// <summary>Starts the game anew from what is on the disk, and opens the menu.</summary>
    protected ControlledPlatform Launch()
    {
        // The old menu is destroyed and frames are run before the statics are cleared, so its
        // teardown still meets the state it worked with.
        _menu?.Destroy();
        RunFrames();
        ForgetProcess();
        Relaunch();
        _menu = new Template("Menu", root => TourneyMenu.Add(root, root.AddChild("Screen").AsCanvas())).Create();
        RunFrames();
        // The assignment has the property's type, hence the cast back to the wrapper.
        return (ControlledPlatform)(Social.Active = new ControlledPlatform(Social.Active));
    }

    private static void ForgetProcess()
    {
        Tourney.ResetProcessState();
        Social.LocalUser.authenticated = false;
        GroupRecordService._group = null;
        EndlessRecordService._group = null;
        LeaderboardLeagueRewardPolicy._rewardDataContainer = null;
    }
}

/*
 * Follows the booted game through its states and screens: the loading curtain, the garage, races,
 * pause, the style screen and the facts gathered at boot. Tests boot to a garage or a race, act
 * through buttons, clicks or services, and then let frames or seconds run, since states and
 * animations advance only with them. The curtain's timing is a common thread: it rests for half a
 * second after Hide and only then climbs.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class FlowTests : BootedGameTest
{
    /// <summary>
    /// The service is registered by its interface, so the cast is needed to reach the scene object
    /// that shows whether the curtain is active.
    /// </summary>
    private static SceneObject Curtain => ((LoadingCurtain)Service<ILoadingCurtain>()).Owner;

    /// <summary>
    /// The first value falls in the curtain's half-second rest, the second just after it has begun
    /// to climb.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.55f)]
    public void AResetLowersTheCurtainForGoodEvenWhileItIsLeaving(float secondsIntoHiding)
    {
        BootToGarage();
        Service<ILoadingCurtain>().Show();
        Service<ILoadingCurtain>().Hide();
        RunSeconds(secondsIntoHiding);

        Service<DebugOptions>().ResetProgress();
        RunSeconds(5f);
        // After a reset the game must not react any more: Confirm would start a race from the
        // garage, but the state has to stay as it is.
        Press(Buttons.Confirm);

        Assert.True(Curtain.Active);
        Assert.Equal(Vector2.Zero, Curtain.Require<LoadingCurtain>().Image.Rect.AnchoredPosition);
        Assert.Equal(typeof(GarageLevelState), LevelState);
        Assert.False(Prefs.Has(SaveLoadService.ProgressKey));
    }

    [Fact]
    public void TheCurtainWaitsHalfASecondBeforeItClimbsAndGoesAtOnceWhenAlreadyUp()
    {
        BootToGarage();
        var curtain = Curtain.Require<LoadingCurtain>();
        var rect = curtain.Image.Rect;

        curtain.Show();
        curtain.Hide();
        // 0.45 s is still inside the rest, so the curtain has not moved. At 0.65 s it must be on
        // its way, clear of both the bottom and its full height.
        RunSeconds(0.45f);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        RunSeconds(0.2f);
        Assert.InRange(rect.AnchoredPosition.Y, 20f, rect.Size.Y - 1f);
        Assert.True(Curtain.Active);

        curtain.Show();
        // Placing the curtain at its full height by hand leaves nothing to climb. It still rests
        // for the half second, being active at 0.45 s, but is gone by 0.55 s.
        rect.AnchoredPosition = new Vector2(0f, rect.Size.Y);
        curtain.Hide();
        RunSeconds(0.45f);
        Assert.True(Curtain.Active);
        RunSeconds(0.1f);
        Assert.False(Curtain.Active);
        Assert.Equal(rect.Size.Y, rect.AnchoredPosition.Y);
    }

    [Fact]
    public void TheGameIsCoveredFromTheCurtainsShowingUntilItBeginsToClimb()
    {
        BootToGarage();
        var curtain = Curtain.Require<LoadingCurtain>();
        Assert.False(App.IsCovered);

        curtain.Show();
        Assert.True(App.IsCovered);
        curtain.Hide();
        RunSeconds(0.45f);
        Assert.True(App.IsCovered);
        // At 0.55 s the climb has begun: the game counts as uncovered although the curtain is
        // still active.
        RunSeconds(0.1f);

        Assert.False(App.IsCovered);
        Assert.True(Curtain.Active);
    }

    [Fact]
    public void WhatALoadLeftIsCollectedOnceInTheFrameAfterTheCurtainIsToldToLeave()
    {
        BootToGarage();
        var curtain = Curtain.Require<LoadingCurtain>();
        curtain.Show();
        curtain.Hide();
        // Read after Hide, so that only a collection in a later frame can raise the number.
        var before = LastFullCollection();

        RunFrames();
        var first = LastFullCollection();
        RunSeconds(1f);

        Assert.True(first > before, "no full collection in the frame after the curtain was told to leave");
        Assert.Equal(first, LastFullCollection());

        // The index grows with each collection, so a higher value means that a full blocking one
        // has run since, and an equal value that none has.
        static long LastFullCollection() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
    }

    [Fact]
    public void TheStartSceneLoadedAgainByTheBootAddsNoSecondLongLivedObject()
    {
        BootToGarage();

        // Inactive objects are searched too, so a duplicate that is merely switched off would also
        // be found.
        Assert.Empty(SceneTree.FindAll<GameRunner>(includeInactive: true));
        Assert.Single(SceneTree.FindAll<SceneContext>(includeInactive: true));
        Assert.Single(SceneTree.FindAll<SoundSilencer>(includeInactive: true));
        Assert.Single(SceneTree.FindAll<RoutineRunner>(includeInactive: true));
        Assert.Single(SceneTree.FindAll<LoadingCurtain>(includeInactive: true));
        Assert.Single(SceneTree.FindAll<MusicService>(includeInactive: true));
    }

    [Fact]
    public void RacesLeaveNoApplierOrCameraTargetBehind()
    {
        BootToRace(level: 4);
        for (var race = 0; race < 3; race++)
        {
            RunUntil(() => LevelState == typeof(RaceLoopLevelState));
            // Entering the clean-up state directly ends the race without riding it; the next round
            // waits until the following race is running.
            Service<IStateMachine<IGameState>>().Enter<CleanUpLevelStateWithRace>();
            RunFrames(2);
        }

        Assert.Single(SceneTree.FindAll<PostEffectApplier>());
        Assert.Single(SceneTree.Roots, root => root.Name == "DragRaceCameraTarget");
        Assert.Single(SceneTree.Roots, root => root.Name == "Camera_Lookat");
    }

    [Fact]
    public void EscapeAndEnterLeadFromTheGarageThroughAPauseToTheNextRace()
    {
        BootToGarage(level: 1);
        Click("Settings");
        // The first Confirm only closes the settings window. The second one, with no window open,
        // starts the race.
        PressWhenSettled(Buttons.Confirm);
        Assert.Equal((typeof(GarageLevelState), 0), (LevelState, OpenWindows.Length));

        PressWhenSettled(Buttons.Confirm);
        Assert.Equal(typeof(RaceLoopLevelState), LevelState);

        // Back opens the pause, and both Back and Confirm must lead out of it again.
        foreach (var resume in new[] { Buttons.Back, Buttons.Confirm })
        {
            PressWhenSettled(Buttons.Back);
            Assert.Equal((WindowTypeId.Pause, 0f), (Assert.Single(OpenWindows), Time.Scale));
            PressWhenSettled(resume);
            Assert.Equal((typeof(RaceLoopLevelState), 0), (LevelState, OpenWindows.Length));
        }

        // Handing the bike's collider to the finish ends the race without riding to it. Back must
        // then leave the end window open, and only Confirm goes on to the next race.
        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());
        PressWhenSettled(Buttons.Back);
        Assert.Equal([WindowTypeId.EndGame], OpenWindows);
        PressWhenSettled(Buttons.Confirm);
        Assert.Equal(typeof(DragRaceLevelState), LevelState);
    }

    [Fact]
    public void TheStyleScreenLoadsTheChosenWorldAndGoesWithTheOldOne()
    {
        BootToGarage();
        var screen = Service<IGameFactory>().CreateChooseStyleHud();
        RunSeconds(1f);
        Assert.True(UiQuery.Locate("StyleCandy")!.Object.IsWithin(screen));

        Click("StyleCandy");
        // The curtain covers the load of the new world, so its leaving marks the point where scene
        // and state can be checked.
        RunUntil(() => !Curtain.Active);

        Assert.Equal(("Coockie", typeof(GarageLevelState)), (SceneDirector.Current!.Name, LevelState));
        Assert.False(screen.Exists());
    }

    /// <summary>
    /// The same system text gives a different version on each platform. The last row has no number
    /// in it, and the iPhone version is then the word OS.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, "Some OS 15.4.1 beta", "editor", "editor_Some OS 15.4.1 beta")]
    [InlineData(PlatformKind.Android, "Some OS 15.4.1 beta", "android", "Android beta")]
    [InlineData(PlatformKind.IPhone, "Some OS 15.4.1 beta", "ios", "15.4.1")]
    [InlineData(PlatformKind.IPhone, "Some OS", "ios", "OS")]
    public void EachPlatformBootsWithItsOwnDeviceFacts(PlatformKind platform, string system, string name, string version)
    {
        (App.Platform, Device.OperatingSystem) = (platform, system);
        BootToGarage();

        var device = Service<IDeviceDataService>();
        var analytics = Service<IPersistenceProgressService>().Analytics;
        Assert.Equal((name, version), (device.Platform, device.OperatingSystemVersion));
        Assert.Equal((App.BundleId, 1), (analytics.Application.BundleID, analytics.SessionAmount));
        Assert.Equal(App.DrawnFrameRate, analytics.CurrentSession.FPS, 0.01f);
    }

    [Fact]
    public void AnAppUpdateIsReportedWithTheRunningVersion()
    {
        BootToGarage();
        // An older stored version makes the running one count as an update; the report must also
        // overwrite it.
        Service<IPersistenceProgressService>().Analytics.Application.Version = "0.9";
        Service<BootstrapAnalyticState>().ReportAppUpdate();

        Assert.Equal(App.Version, Service<IPersistenceProgressService>().Analytics.Application.Version);
        Assert.Contains($"AppMetrica Send app_update \n[version, {App.Version}]", Logged(LogLevel.Info));
    }

    private static void PressWhenSettled(string button)
    {
        // The wait before the press lets the previous window or state change finish, and the short
        // one after it gives the press time to act.
        RunSeconds(0.6f);
        Press(button);
        RunSeconds(0.1f);
    }
}

using Torvanne.Content;
using Torvanne.Content.Art;
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class StorageNoticeTests : BootedGameTest
{
    private const string Title = "Progress is not being saved";
    private const string NoRoom = "The disk that holds the game's folder has no room left.";

    // Low on the road, to the right of the drag start's dial and far below the notice.
    private static readonly Vector2 OnTheRoad = new(1500f, 240f);

    private static readonly string[] Bikes = ["SportMoto", "Cross", "Choper", "SiFiMoto"];

    private static bool IsShown => UiQuery.VisibleTexts().Contains(Title);

    private static StorageNotice Notice => SceneTree.Require<StorageNotice>();

    [Fact]
    public void AClosedNoticeStaysClosedUntilAWriteHasWorkedAndAnotherFailed()
    {
        BootToGarage();
        Assert.False(IsShown);

        StoreOnAFullDisk(1);
        Assert.Equal([Title, NoRoom], UiQuery.VisibleTexts().SkipWhile(text => text != Title).Take(2));

        // It lies over the garage without taking it: the button under the notice's side is still there to be pressed.
        Assert.Null(UiQuery.Locate("Start")!.CoveredBy);
        Click("Dismiss");
        Assert.False(IsShown);

        StoreOnAFullDisk(2);
        Assert.False(IsShown);

        Store(3, isDiskFull: false);
        Assert.False(IsShown);

        StoreOnAFullDisk(4);
        Assert.True(IsShown);

        // Folded over the race, it closes with its own cross.
        Click("Start");
        RunSeconds(1f);
        Assert.Equal((false, true), (Notice.IsWhole, IsShown));
        Click("Dismiss");
        Assert.False(IsShown);
    }

    /// <summary>What it says is no longer so once a write works: it goes, and comes again at the next failure.</summary>
    [Fact]
    public void TheNoticeGoesOnceTheFolderTakesWritesAgain()
    {
        BootToGarage();
        StoreOnAFullDisk(1);
        Assert.True(IsShown);

        Store(2, isDiskFull: false);
        Assert.False(IsShown);

        StoreOnAFullDisk(3);
        Assert.True(IsShown);
    }

    /// <summary>Behind a link the write fails in another folder, and the notice says which one it shows.</summary>
    [Theory]
    [InlineData(false, StorageProblem.Unwritable, "The game's folder cannot be written.")]
    [InlineData(true, StorageProblem.Unwritable, "The folder that the record's file links to cannot be written.")]
    [InlineData(false, StorageProblem.Full, "The disk that holds the game's folder has no room left.")]
    [InlineData(true, StorageProblem.Full, "The disk that holds the folder that the record's file links to has no room left.")]
    public void TheReasonSaysWhichFolderFailed(bool isBehindLink, StorageProblem problem, string reason)
    {
        var folder = isBehindLink ? Path.Combine(Path.GetTempPath(), "elsewhere") : DataFolder.Location!;
        Assert.Equal(reason, StorageNotice.ReasonOf(new StorageTrouble(problem, folder, Prefs.FileName, false)));
    }

    [Fact]
    public void ARaceUnderTheNoticeRidesAsOneWithoutIt()
    {
        var without = RideOnTheHeldPointer(isDiskFull: false);
        Reboot();
        var under = RideOnTheHeldPointer(isDiskFull: true);

        Assert.True(without.Metres > 100f, $"The bike rode {without.Metres} m");
        Assert.Equal(without, under);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    [InlineData(640, 360, false)]
    [InlineData(960, 720, false)]
    [InlineData(960, 720, true)]
    [InlineData(1280, 1024, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(3840, 1080, false)]
    [InlineData(3840, 1080, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 1920, true)]
    public void NothingShownLiesUnderTheNoticeOnAnyScreen(int width, int height, bool isLargest)
    {
        Camera.Aspect = (float)width / height;
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);
        if (isLargest)
        {
            // The longest path shown whole, the longest reasons and the sentence on the earlier copy.
            Notice.Tell(new StorageTrouble(StorageProblem.OtherRecord, PathOf(FolderText.LongestShown), "preferences.dat", true));
        }

        var found = new List<string>();

        foreach (var bike in Bikes)
        {
            Click(bike);
            Look($"garage with {bike}", isWhole: true);
        }

        // A button under the pointer glows beyond its edges.
        Click("SportMoto");
        foreach (var button in SceneTree.Require<GarageHud>().Owner.GetAllInChildren<UiButton>())
        {
            InputQueue.MovePointer(button.Require<UiRect>().ScreenCentre);
            RunSeconds(0.5f);
            LookNow($"garage with the pointer on {button.Owner.Name}", isWhole: true);
        }

        Click("Paint");
        Look("paint", isWhole: true);
        Click("ClosePaint");
        foreach (var window in new[] { "Shop", "Settings", "Missions" })
        {
            Click(window);
            Look(window, isWhole: false);
            if (window == "Settings")
            {
                // Pressed in code: where the notice lies over a button, the look says so, not a failed click.
                UiQuery.Locate("Reset")!.Object.Require<UiButton>().Click();
                Look("reset question", isWhole: false);
            }

            Service<IWindowService>().CleanUp();
            Look($"garage after {window}", isWhole: true);
        }

        foreach (var older in OlderScreens)
        {
            var screen = new Template(older.Name, older.Build).Create();
            Look(older.Name, isWhole: false);
            screen.Destroy();
        }

        Click("Start");
        RunUntil(() => LevelState == typeof(DragRaceLevelState));
        Look("drag start", isWhole: false);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Look("race", isWhole: false);

        // The rival's marker runs along the bottom, towards the side on which the rival rides behind.
        var rival = Service<IGameFactory>().Rival!;
        foreach (var x in new[] { -6f, -3f, -1f, 0f, 1f, 3f, 6f })
        {
            rival.Position = Bike.Position with { X = x, Z = Bike.Position.Z - 60f };
            RunFrames(2);
            Assert.True(SceneTree.Require<RivalDistancePresentor>()._object.Active);
            LookNow($"race with the rival behind at x = {x} m", isWhole: false);
        }

        Click("Pause");
        Look("pause", isWhole: false);
        UiQuery.Locate("Continue")!.Object.Require<UiButton>().Click();
        Look("race after the pause", isWhole: false);
        foreach (var id in new[] { WindowTypeId.EndGame, WindowTypeId.RivalWin, WindowTypeId.LooseGame })
        {
            var window = Service<IWindowService>().Open(id);
            Look(id.ToString(), isWhole: false);
            window.Destroy();
        }

        Assert.True(found.Count == 0, string.Join('\n', found));

        void Look(string screen, bool isWhole)
        {
            RunSeconds(1f);
            LookNow(screen, isWhole);
        }

        void LookNow(string screen, bool isWhole)
        {
            Assert.True(IsShown, $"No notice over the {screen}");
            found.AddRange(UnderTheNotice().Select(what => $"{screen}: {what}"));
            if (Notice.IsWhole != isWhole)
                found.Add($"{screen}: the notice is {(isWhole ? "folded" : "whole")}");
        }
    }

    [Theory]
    [InlineData(0, "HOLD TO OVERTAKE")]
    [InlineData(1, "DOUBLE TAP TO USE NITRO")]
    [InlineData(2, "Hand")]
    public void NoHintLiesUnderTheBadge(int level, string hint)
    {
        // A new player is put on the road at once; from then on a race starts from the garage.
        if (level == 0)
        {
            Prefs.SetString(SaveLoadService.ProgressKey, PlayerData.CreateNew(MotoTypeId.SportMoto).ToJson());
            SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
            RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        }
        else
        {
            BootToRace(level);
        }

        StoreOnAFullDisk(1);
        RunUntil(() => UiQuery.Locate(hint) is not null);
        RunSeconds(0.5f);

        Assert.Equal((true, false), (IsShown, Notice.IsWhole));
        Assert.Empty(UnderTheNotice());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 720)]
    [InlineData(1080, 1920)]
    public void ALongPathShowsWholeAtTheTextSizeOverLinesInsideThePanel(int width, int height)
    {
        Camera.Aspect = (float)width / height;
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);
        // A tab in a folder's name shows as "\t", which makes the path as long as it may be and still show whole.
        var folder = PathOf(FolderText.LongestShown - 1).Replace("Folder005/", "Folder\t05/");
        var trouble = new StorageTrouble(StorageProblem.OtherRecord, folder, "preferences.dat", true);

        Notice.Tell(trouble);

        // Whole in every frame: it never takes its own place for something else's.
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            Assert.True(Notice.IsWhole, $"Folded in frame {frame}");
        }

        var path = Notice._folder;
        Assert.Equal(folder.Replace("\t", "\\t"), path.Text.Replace("\n", ""));
        var lines = path.Text.Split('\n');
        Assert.True(lines.Length > 1, path.Text);
        Assert.All(lines[..^1], line => Assert.EndsWith("/", line));
        AssertTextsFitInside(Notice._card);
        Assert.Empty(UnderTheNotice());
    }

    [Fact]
    public void EveryTextOfTheNoticeIsAtLeastTheSmallestSizeAndFitsItsPlace()
    {
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);

        // The longest reason, in full and in short.
        Notice.Tell(new StorageTrouble(StorageProblem.OtherRecord, PathOf(FolderText.LongestShown), "preferences.dat", true));
        RunSeconds(1f);
        Assert.True(Notice.IsWhole);
        AssertTextsFitInside(Notice._card);

        Click("Shop");
        RunSeconds(1f);
        Assert.False(Notice.IsWhole);
        AssertTextsFitInside(Notice._badge);

        var texts = Notice.Owner.GetAllInChildren<UiText>(includeInactive: true);
        Assert.Equal(8, texts.Count);
        Assert.All(texts, text => Assert.True(text.FontSize >= TypeScale.Caption, $"{text.Text} is {text.FontSize}"));
    }

    [Fact]
    public void OverTheSameScreensTheBadgeKeepsAFreePlaceAndWhereNoneIsFreeItStaysSeen()
    {
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        StoreOnAFullDisk(1);
        Assert.Equal(0, Notice.BadgePlace);
        var hud = SceneTree.Require<GameHUD>().Owner;
        var places = Notice._badgePlaces;
        var size = Notice._badge.Size;

        // Something on the race's screen comes to lie where the badge is, and goes again: the badge moves on, and
        // stays where it went.
        var cover = Cover(hud, places[0].Of(size));
        RunFrames(2);
        Assert.Equal(1, Notice.BadgePlace);
        cover.Destroy();
        RunFrames(2);
        Assert.Equal(1, Notice.BadgePlace);

        // With every place covered, it stays where it was, and is seen.
        var covers = places.Select(place => Cover(hud, place.Of(size))).ToList();
        RunSeconds(0.5f);
        Assert.Equal((1, true), (Notice.BadgePlace, IsShown));
        Assert.NotEmpty(UnderTheNotice());
        covers.ForEach(covering => covering.Destroy());

        // Over another screen it looks afresh from its first place.
        Click("Pause");
        RunSeconds(1f);
        Assert.Equal(2, Notice.BadgePlace);
        UiQuery.Locate("Continue")!.Object.Require<UiButton>().Click();
        RunSeconds(1f);
        Assert.Equal(0, Notice.BadgePlace);
    }

    [Fact]
    public void PlacingTheNoticeEachFrameAllocatesNothing()
    {
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);
        Assert.True(Notice.IsWhole);
        var garage = AllocatedOverFrames();

        Click("Start");
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        RunSeconds(1f);
        Assert.False(Notice.IsWhole);
        var race = AllocatedOverFrames();

        Assert.Equal((0L, 0L), (garage, race));

        static long AllocatedOverFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(259, 259, "/Kelvaro")]
    [InlineData(260, 260, "/Kelvaro")]
    [InlineData(261, 251, "/Kelvaro")]
    [InlineData(400, 251, "/Kelvaro")]
    public void APathLongerThanItsRoomLosesItsMiddleAndKeepsTheFoldersOwnName(int length, int kept, string end)
    {
        var path = PathOf(length);

        var shown = FolderText.Shorten(path);

        Assert.Equal(length <= FolderText.LongestShown ? path : path[..kept] + "…" + end, shown);
    }

    [Fact]
    public void AShortenedPathShowsTheControlCharactersOfItsEndAsEscapes()
    {
        var trouble = new StorageTrouble(StorageProblem.Full, PathOf(400)[..^7] + "Kel\nvaro", "preferences.dat", false);
        Assert.Equal(PathOf(400)[..249] + "…/Kel\\nvaro", FolderText.Shorten(trouble.ShownFolder));

        // A folder's own name that would take more than half keeps only its last half.
        var longName = PathOf(100) + "/" + new string('n', 300);
        Assert.Equal(longName[..130] + "…" + new string('n', 129), FolderText.Shorten(longName));

        // Nor does a cut part a pair of surrogates, at either end of the gap.
        var bikes = string.Concat(Enumerable.Repeat("\U0001F3CD", 200));
        Assert.Equal(bikes[..130] + "…" + bikes[^128..], FolderText.Shorten(bikes));
        Assert.Equal("a" + bikes[..128] + "…" + bikes[^128..], FolderText.Shorten("a" + bikes));
    }

    [Fact]
    public void APathBreaksAfterASeparatorAndInsideANameTooLongForALine()
    {
        const float Size = 26f;
        const float Width = 500f;
        var path = "/home/player/" + new string('n', 120) + "/Kelvaro";

        var lines = FolderText.Break(path, Fonts.Body, Size, Width).Split('\n');

        Assert.Equal(path, string.Concat(lines));
        Assert.Equal("/home/player/", lines[0]);
        Assert.All(lines[1..^1], line => Assert.Matches("^n+$", line));
        Assert.Matches("^n+/Kelvaro$", lines[^1]);
        Assert.All(lines, line => Assert.True(Fonts.Body.Measure(line, Size) <= Width, $"{line} is too wide"));
    }

    /// <summary>A path of that many characters, in folders of ten characters, that ends in "/Kelvaro".</summary>
    private static string PathOf(int length)
    {
        var folders = string.Concat(Enumerable.Range(0, length / 10 + 1).Select(i => $"Folder{i:D3}/"));
        var start = ("/home/" + folders)[..(length - "/Kelvaro".Length)];
        return (start.EndsWith('/') ? start[..^1] + "x" : start) + "/Kelvaro";
    }

    /// <summary>Each shown text of the element fits its rectangle as laid out before any shrinking, inside the element.</summary>
    private static void AssertTextsFitInside(UiRect element)
    {
        var outer = element.ScreenBounds();
        foreach (var text in element.Owner.GetAllInChildren<UiText>().Where(text => text.Text.Length > 0))
        {
            Assert.True(text.PreferredSize.X <= text.Rect.Width + 0.01f, $"{text.Text} is wider than its place");
            Assert.True(text.PreferredSize.Y <= text.Rect.Height, $"{text.Text} is taller than its place");
            Assert.True(outer.Contains(text.Rect.ScreenBounds()), $"{text.Text} lies outside its panel");
        }
    }

    /// <summary>An image on a screen that covers a rectangle of it.</summary>
    private static SceneObject Cover(SceneObject screen, ScreenRect area)
    {
        var image = screen.AddChild("Cover");
        image.Add(new UiRect { Size = area.Size });
        image.Position = new Vector3(area.Centre, 0f);
        image.Add(new UiImage());
        return image;
    }

    // Over the garage, as a playtest stage shows them; each covers the garage as a window does.
    private static readonly (string Name, Action<SceneObject> Build)[] OlderScreens =
    [
        ("older menu", root => MenuScreen.Add(root.AddChild("Menu").AsCanvas(), _ => { })),
        ("older menu's garage page", root => MenuPages.Garage(root.AsCanvas().Styled(screen => screen.NightSky()))),
        ("older menu's shop page", root => MenuPages.Shop(root.AsCanvas().Styled(screen => screen.NightSky()))),
        ("older settings", root => MenuSettings.Add(root.AsCanvas()).Owner.Active = true),
        ("older lose window", root => LoseScreen.Template.Create(root).RequireChild("LoseWindow")
            .Require<LoseWindow>().Open(Torvanne.Old.Modes.GameResult.CarTrashed)),
        ("older knockout window", root => KnockoutScreen.Template.Create(root).Require<KnockOutEndWindow>()
            .Open(Torvanne.Old.Modes.GameResult.Win)),
    ];

    /// <summary>
    /// Every shown text and image of other screens that the notice, whole or folded, lies over: backdrops, which cover the
    /// whole screen, lie under nothing, and what a backdrop sets back behind it does not count.
    /// </summary>
    private static List<string> UnderTheNotice()
    {
        var notice = Notice.Owner;
        var footprint = Shown(notice).Select(shown => shown.Bounds).ToList();
        Assert.NotEmpty(footprint);
        var found = new List<string>();
        foreach (var canvas in Canvas.Roots.AsEnumerable().Reverse().Where(canvas => canvas.Owner != notice))
        {
            var shown = Shown(canvas.Owner).ToList();
            found.AddRange(shown
                .Where(other => !other.IsBackdrop && footprint.Any(own => own.Overlaps(other.Bounds)))
                .Select(other => other.Path));
            if (shown.Any(other => other.IsBackdrop))
                break;
        }

        return found;
    }

    /// <summary>The texts and images shown of a tree: switched on, not faded out, not masked away.</summary>
    private static IEnumerable<(string Path, ScreenRect Bounds, bool IsBackdrop)> Shown(SceneObject root)
    {
        return Collect(root, 1f, new ScreenRect(new Vector2(-1e6f), new Vector2(1e6f)));

        static IEnumerable<(string, ScreenRect, bool)> Collect(SceneObject node, float alpha, ScreenRect clip)
        {
            alpha *= node.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f;
            if (!node.Active || node.IsDoomed || alpha < 0.05f || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
                yield break;

            if (node.Get<UiRect>() is { } rect)
            {
                var graphic = node.Get<UiGraphic>();
                var isShown = graphic is { Enabled: true } && alpha * graphic.Alpha >= 0.05f && graphic switch
                {
                    UiText text => text.Text.Length > 0,
                    UiImage image => image.Fill > 0f && rect.Width > 0f && rect.Height > 0f,
                    _ => true,
                };
                var bounds = rect.ScreenBounds((graphic as UiImage)?.Slant ?? 0f);
                if (isShown && bounds.Intersect(clip) is var seen && seen.Overlaps(seen))
                    yield return (node.Path, seen, bounds.Contains(ScreenRect.Screen));

                if (node.Get<UiMask>() is { Enabled: true })
                    clip = clip.Intersect(rect.ScreenBounds());
            }

            foreach (var child in node.Children.ToList())
            {
                foreach (var shown in Collect(child, alpha, clip))
                    yield return shown;
            }
        }
    }

    private static (float Metres, float TimeScale) RideOnTheHeldPointer(bool isDiskFull)
    {
        BootToGarage(level: 4);
        Click("Start");
        // A value that the other ride did not store, so that it is written.
        Store(isDiskFull ? 2 : 1, isDiskFull);
        Assert.Equal(isDiskFull, IsShown);

        InputQueue.MovePointer(OnTheRoad);
        InputQueue.SetPointer(down: true);
        RunSeconds(12f);
        InputQueue.SetPointer(down: false);
        return (Bike.Require<Odometr>().Distance, Time.Scale);
    }

    private static void StoreOnAFullDisk(int value) => Store(value, isDiskFull: true);

    private static void Store(int value, bool isDiskFull)
    {
        DataFolder.Disk = isDiskFull ? new FullDisk() : new Disk();
        Prefs.SetInt("Probe", value);
        RunSeconds(0.5f);
    }

    private sealed class FullDisk : Disk
    {
        private const int NoRoom = 28;

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes) =>
            throw new IOException("No space left on device", NoRoom);
    }
}

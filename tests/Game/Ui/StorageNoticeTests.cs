using Torvanne.Content.Art;
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class StorageNoticeTests : BootedGameTest
{
    private const string Title = "Progress is not being saved";
    private const string NoRoom = "The disk that holds the game's folder has no room left.";

    // Low on the road, to the right of the drag start's dial and far below the notice.
    private static readonly Vector2 OnTheRoad = new(1500f, 240f);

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
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 720)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void NoButtonWindowTitleOrProgressBarLiesUnderTheNotice(int width, int height)
    {
        Camera.Aspect = (float)width / height;
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);
        var found = new List<string>();

        Look("garage", isWhole: true);
        Click("Paint");
        Look("paint", isWhole: true);
        Click("ClosePaint");
        foreach (var window in new[] { "Shop", "Settings", "Missions" })
        {
            Click(window);
            Look(window, isWhole: false);
            if (window == "Settings")
            {
                // Pressed in code: where the notice lies over a button, the rule says so, not a failed click.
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
        Click("Pause");
        Look("pause", isWhole: false);
        UiQuery.Locate("Continue")!.Object.Require<UiButton>().Click();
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
            Assert.True(IsShown, $"No notice over the {screen}");
            found.AddRange(UnderTheNotice().Select(what => $"{screen}: {what}"));
            if (Notice.IsWhole != isWhole)
                found.Add($"{screen}: the notice is {(isWhole ? "folded" : "whole")}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 720)]
    public void ALongPathShowsWholeAtTheTextSizeOverLinesInsideThePanel(int width, int height)
    {
        Camera.Aspect = (float)width / height;
        BootToGarage(level: 4);
        StoreOnAFullDisk(1);
        // A tab in a folder's name shows as "\t", which makes the path as long as it may be and still show whole.
        var folder = PathOf(FolderText.LongestShown - 1).Replace("Folder005/", "Folder\t05/");
        var trouble = new StorageTrouble(StorageProblem.OtherRecord, folder, "preferences.dat", true);

        Notice.Tell(trouble);
        RunSeconds(1f);

        var path = Notice._folder;
        Assert.Equal(folder.Replace("\t", "\\t"), path.Text.Replace("\n", ""));
        var lines = path.Text.Split('\n');
        Assert.True(lines.Length > 1, path.Text);
        Assert.All(lines[..^1], line => Assert.EndsWith("/", line));
        var panel = Bounds(Notice._panel.Require<UiRect>());
        foreach (var text in Notice._panel.GetAllInChildren<UiText>().Where(text => text.Owner.Active))
        {
            // Its lines as laid out before any shrinking: they fit its rectangle, which lies inside the panel.
            Assert.True(text.PreferredSize.X <= text.Rect.Width, $"{text.Text} is wider than its place");
            Assert.True(text.PreferredSize.Y <= text.Rect.Height, $"{text.Text} is taller than its place");
            Assert.True(Inside(Bounds(text.Rect), panel), $"{text.Text} lies outside the panel");
        }

        Assert.Empty(UnderTheNotice());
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

    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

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
    /// Each control that a click could reach, window title and progress bar that the notice's panel overlaps, as
    /// shown now.
    /// </summary>
    private static List<string> UnderTheNotice()
    {
        var notice = Notice;
        var panel = Bounds((notice.IsWhole ? notice._panel : notice._badge).Require<UiRect>());
        var found = new List<string>();
        foreach (var canvas in Canvas.Roots.Where(canvas => canvas.Owner != notice.Owner))
            Collect(canvas.Owner, 1f);
        return found;

        void Collect(SceneObject node, float alpha)
        {
            alpha *= node.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f;
            if (!node.Active || node.IsDoomed || alpha < 0.05f || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
                return;

            if (node.Get<UiRect>() is { } rect && IsGuarded(node, rect) && Overlaps(Bounds(rect), panel))
                found.Add(node.Path);

            foreach (var child in node.Children)
                Collect(child, alpha);
        }

        bool IsGuarded(SceneObject node, UiRect rect) => node.Get<UiControl>() switch
        {
            { Enabled: true, Interactable: true } => IsReachable(node, rect),
            _ => node.Name == "Title"
                || node.Get<UiText>() is { Enabled: true, FontSize: >= TypeScale.Title }
                || node.Get<LevelProgressPresenter>() is not null
                || node.Get<MissionProgressBar>() is not null,
        };

        // A control that lies under a window is out of reach whatever the notice does.
        bool IsReachable(SceneObject node, UiRect rect) => HitTest.At(rect.ScreenCentre) is { } hit
            && (hit.IsWithin(notice.Owner) || HitTest.Handler<IClickListener>(hit)?.IsWithin(node) == true);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        rect.FollowParent();
        Vector2[] corners =
        [
            rect.ToScreen(rect.Min), rect.ToScreen(rect.Max),
            rect.ToScreen(new Vector2(rect.Min.X, rect.Max.Y)), rect.ToScreen(new Vector2(rect.Max.X, rect.Min.Y)),
        ];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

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

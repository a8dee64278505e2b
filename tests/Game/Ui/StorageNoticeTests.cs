namespace Torvanne.Tests.Game.Ui;

public sealed class StorageNoticeTests : BootedGameTest
{
    private const string Title = "Progress is not being saved";
    private const string NoRoom = "The disk that holds the game's folder has no room left.";

    // Low on the road, to the right of the drag start's dial and far below the notice.
    private static readonly Vector2 OnTheRoad = new(1500f, 240f);

    private static bool IsShown => UiQuery.VisibleTexts().Contains(Title);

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

/*
 * Builds the three pages that the older menu switches between. Each page is a box from Page with
 * the same size and place, so one can replace another without moving anything. Values that can
 * change, such as the savings, are read in callbacks given to Cue or to clip events, not while the
 * page is built.
 */
namespace Torvanne.Content.Ui;

/// <summary>The middle of the older menu: the modes, the vehicle's characteristics and the piggy bank.</summary>
internal static class MenuPages
{
    private const float Width = 860f;

    /// <summary>
    /// Two columns of 390 with a gap of 20 are 800 wide, and three rows of 72 with gaps of 14 are
    /// 244 high, which is the height of the grid in Map. The five side modes leave the sixth cell
    /// free for the level field, so another mode needs a taller grid.
    /// </summary>
    public static readonly Vector2 ModeSize = new(390f, 72f);

    private static readonly (GameType Mode, string Name, Sprite Icon)[] SideModes =
    [
        (GameType.Race, "Race", Icons.Flag),
        (GameType.RaceKnockout, "Knockout", Icons.Flame),
        (GameType.Cyber, "Cyber", Icons.Nitro),
        (GameType.Heist, "Heist", Icons.Lock),
        (GameType.Endless, "Endless Run", Icons.Restart),
    ];

    public static UiRect Map(UiRect screen, Action<GameType> play)
    {
        var page = Page(screen, "MapPage");
        page.Picture("Emblem", Artwork.Get("Ui/logo"), 400f, 200f).At(0f, 270f);
        page.Label("Kelvaro", 110f).At(0f, 130f).BottomTint = Color.Hex(0xB4C4F2);

        var ride = page.Button("Ride", "Ride", ButtonLook.Primary.Older(), Icons.Play, Width - 60f, 130f).At(14f, -40f);
        ride.On(Shortcut.Confirm).Calls(() => play(GameType.Normal));
        // Relies on the button having a Body/Face child, and repeats the button's size, 800 by
        // 130; change both together.
        ride.Owner.RequireChild("Body/Face").Require<UiImage>().Shine(Width - 60f, 130f);

        var grid = page.Box("Modes", Width, 244f).At(-20f, -245f);
        grid.Carrying(new GridLayout { CellSize = ModeSize, Spacing = new Vector2(20f, 14f), Columns = 2 });
        foreach (var (mode, name, icon) in SideModes)
            grid.Button(name.Replace(" ", ""), name, ButtonLook.Plain.Older(), icon, ModeSize.X, ModeSize.Y)
                .Calls(() => play(mode));

        return page;
    }

    public static UiRect Garage(UiRect screen)
    {
        var page = Page(screen, "GaragePage");
        page.Glow("Light", 760f, Theme.Accent.WithAlpha(0.25f)).At(0f, 170f);
        var bike = page.Icon(null, 440f).At(0f, 180f);
        var catalogue = new ConstantService().StaticDataCarPath;
        // Takes the first entry of the catalogue, so at least one MotoStaticData must exist there
        // or the index fails.
        bike.Carrying(new Cue(() => bike.Sprite = Assets.LoadAll<MotoStaticData>(catalogue)[0].Icon));
        page.CarSpecs().At(0f, -180f);
        return page;
    }

    public static UiRect Shop(UiRect screen)
    {
        var page = Page(screen, "ShopPage");
        var bank = page.PiggyBank().At(0f, 110f);
        page.Amount("Savings", Icons.Gem, Theme.Accent, out var savings, width: 300f).At(0f, -140f);
        var button = page.Button("Break", "Break the bank", ButtonLook.Gold.Older(), width: 480f).At(0f, -260f);
        // Switching the button off at once prevents a second press while the clip is still
        // running.
        button.Calls(() => bank.Play(GemEffects.BreakClip)).Calls(() => button.Interactable = false);

        // The conversion is subscribed before ShowSavings, so the refresh reads the balance left
        // after it and not the old one.
        bank.On(GemEffects.BrokenEvent, () => PlayerStats.Instance.ChangePiggyBankToGems());
        bank.On(GemEffects.BrokenEvent, ShowSavings);
        page.Carrying(new Cue(ShowSavings));
        // Samples the first clip at its full length, which puts the bank in that clip's final
        // pose.
        page.Carrying(new Cue(() => bank.Clips[0].Sample(bank.Owner, bank.Clips[0].Seconds)));
        return page;

        void ShowSavings()
        {
            savings.Text = PlayerStats.Instance.PiggyBankCurrency.ToString();
            button.Interactable = PlayerStats.Instance.PiggyBankCurrency > 0;
        }
    }

    private static UiRect Page(UiRect screen, string name) => screen.Box(name, Width, 720f).At(0f, 20f);
}

/*
 * Builds two loading screens that show the player and the rivals being found, one for a single
 * rival and one for a starting grid. Both make a scaled field, fill it with slots from Slot and
 * hand the slots' texts and images to the screen component, together with the roster and the
 * strength badges. The screen then holds those parts.
 */
namespace Torvanne.Content.Ui;

// The screens that find rivals.
public static partial class LoadingScreens
{
    private const int MostRivals = 3;

    // The screen sets the field's height in units of its own, which are smaller than ours.
    private const float FieldScale = 0.58f;
    private const float SlotPitch = 232f;
    private const float FirstSlotTop = 180f;

    private static readonly Sprite[] StrengthBadges = [Icons.Flame, Icons.Up, Icons.Down];

    private static RaceMode_EnemyList Roster => Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);

    public static UILoadingScreen_Race Race(Component parent)
    {
        var screen = Frame(parent, "RaceLoader", new UILoadingScreen_Race(), "Race");
        var field = Field(screen).Sized(0f, 0f);
        var player = PlayerSlot(field);
        var rival = Slot(field, "Rival", Theme.Danger, flag: null);
        // Slot returns parts and not the panel, so the panel is reached as the parent of the name
        // label, which has to stay its direct child. The player slides in from the left and the
        // rival from the right.
        player.Rect.ParentRect!.At(-260f, 270f).SlideIn(-500f, 0f);
        rival.Name.Rect.ParentRect!.At(260f, -270f).SlideIn(500f, 0f);
        field.Label("VS", 230f, Theme.Gold).PopIn(delay: 0.15f, fromScale: 2f);

        (screen.PlayerNikTXT, screen.raceMode_EnemyList) = (player, Roster);
        (screen.RivalNikTXT, screen.RivalFlag, screen._rivaLvlImage) = rival;
        (screen.findingSprite, screen._rivalLvlState) = (Icons.Flag, StrengthBadges);
        return screen;
    }

    public static T RaceMulti<T>(Component parent) where T : UILoadingScreenRaceMulti, new()
    {
        var screen = Frame(parent, "MatchmakingLoader", new T(), "Race");
        var field = Field(screen);
        field.Carrying(new UiImage { Color = Theme.Faint.WithAlpha(0.06f) });
        field.Label("Starting grid", 80f, Theme.Muted).At(Align.Top, 0f, -50f);

        var player = PlayerSlot(field);
        // ToList matters because the list is read three times below, and a lazy query would build
        // new slots each time.
        var rivals = Enumerable.Range(1, MostRivals)
            .Select(slot => Slot(field, $"Rival{slot}", Theme.Danger, Icons.Flag))
            .ToList();
        // The player is at index 0, so a rival's name sits one place after its flag and badge: the
        // first rival has name 1 but flag 0 and badge 0.
        screen._playerNikTXT = [player, .. rivals.Select(rival => rival.Name)];
        // Tops lie at 180, 412, 644 and 876 below the field's top. Slots are 200 high, so the
        // pitch of 232 leaves 32 between them.
        foreach (var (place, name) in screen._playerNikTXT.Index())
            name.Rect.ParentRect!.At(Align.Top, 0f, -FirstSlotTop - place * SlotPitch);

        screen._rivalFlag = [.. rivals.Select(rival => rival.Flag)];
        screen._rivalUpOrDwn = [.. rivals.Select(rival => rival.Badge)];
        (screen._findingField, screen._raceMode_EnemyList, screen._levelStateSprite) = (field, Roster, StrengthBadges);
        return screen;
    }

    /// <summary>
    /// The scale applies to everything inside, so slot sizes are in field units: a panel 1380 wide
    /// takes up about 800 on the screen.
    /// </summary>
    private static UiRect Field(Component screen) =>
        screen.Box("FindingField", 1560f, 670f).At(0f, 50f).Styled(field => field.Owner.LocalScale = new Vector3(FieldScale));

    private static UiText PlayerSlot(UiRect field)
    {
        var name = Slot(field, "Player", Theme.Accent, Icons.Helmet).Name;
        name.Rect.ParentRect!.Label("You", 64f, Theme.Accent).At(Align.Right, -80f, 0f);
        return name;
    }

    /// <summary>
    /// The badge starts hidden and without a sprite, and the flag may be null too, as it is for the
    /// single rival.
    /// </summary>
    private static (UiText Name, UiImage Flag, UiImage Badge) Slot(UiRect field, string name, Color color, Sprite? flag)
    {
        var slot = field.Panel(name, 1380f, 200f, color);
        return (
            slot.Label("", 92f).MixedCase().Within(860f, Align.Left).At(Align.Left, 280f, 0f),
            slot.Icon(flag, 150f).At(Align.Left, 80f, 0f),
            slot.Icon(null, 110f, Theme.Gold).At(Align.Right, -80f, 0f).Hidden());
    }
}

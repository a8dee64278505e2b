/*
 * Builds the older HUD's radar: a map with a masked field for road, buildings, finish flag and
 * vehicles, and a row of police stars above. Radar hands all of it to GamePlayRadar, along with
 * templates for the marks that come and go during a run. The map starts hidden inside a holder
 * that stays active and carries the component.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older HUD's radar, with the police stars above it.</summary>
public static class HudRadar
{
    private const float Width = 260f;
    private const float Height = 330f;
    private const float RoadWidth = 84f;
    private const int Stars = 5;

    private static readonly Color Siren = Color.Hex(0x4C8DFF);
    /// <summary>
    /// A building has no size until one is set on the created object, whereas a crossroad spans the
    /// whole field.
    /// </summary>
    private static readonly Template Building = Block("Building", 0f, 0f, Theme.Faint);
    private static readonly Template Crossroad = Block("Crossroad", Width, 26f, Theme.Raised);

    /// <summary>
    /// The body is gold until a clip tints it. The waiting clip goes from one colour to the same
    /// colour, which holds a steady tint in place of the pursuit's flashing. The signal's ripple
    /// switches itself off at 0.7, when it has faded.
    /// </summary>
    private static readonly Template VehicleIcon = new("Vehicle", root =>
    {
        var icon = root.AsElement(0f, 0f);
        var signal = icon.Picture("Signal", UiShapes.Ring, 80f, 80f).Tinted(Theme.Danger).Hidden();
        Arrow(icon, "Body", Theme.Gold);
        root.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip(RadarEnemyICO.WaitingClip, 0.1f).Tint("Body", Siren, Siren),
                new Clip(RadarEnemyICO.PursuingClip, 0.5f) { Loops = true }.Tint("Body", Siren, Theme.Danger, Ease.ThereAndBack),
            ],
        });
        var ripple = new Clip(RadarEnemyICO.SignalClip, 0.7f).Scale("", 0.2f, 1f).Fade("", 1f, 0f, Ease.In)
            .Switch("", false, at: 0.7f);
        root.Add(new RadarEnemyICO { _signal = signal.Carrying(new ClipPlayer { Clips = [ripple] }) });
    });

    public static GamePlayRadar Radar(this Component parent)
    {
        var holder = parent.Box("Radar", Width, Height);
        var map = holder.Plate("Map", Theme.Panel).Upright().Hidden();
        var field = map.Box("Field", Width, Height);
        // The mask cuts off marks that leave the field. The stars and the rim belong to the map
        // instead, because the stars sit 56 above its top and would be cut away.
        field.Carrying(new UiMask());
        field.Plate("Road", RoadWidth, Height, Theme.Raised).Upright();
        // A box without size gives the marks a common origin. The player's arrow is placed in the
        // field and not in here, so it keeps its place when the marks are moved.
        var marks = field.Box("Marks", 0f, 0f);
        map.Frame("Rim", Theme.Rim).Upright();

        var stars = map.Box("StarPanel", Width, 48f).At(Align.Top, 0f, 56f).Row("Stars", 48f, spacing: 4f);
        return holder.Carrying(new GamePlayRadar
        {
            _radar = map.Owner,
            _radarField = field,
            _buildsField = marks.Owner,
            _finishObj = marks.Icon(Icons.Flag, 44f, Theme.Good).Owner,
            _playerICO = Arrow(field, "Player", Theme.Accent).Owner,
            _enemyPrefub = VehicleIcon,
            _build_prefub = Building,
            _crossRoad_prefub = Crossroad,
            _stars = [.. Enumerable.Range(0, Stars).Select(_ => Star(stars))],
        });
    }

    private static Template Block(string name, float width, float height, Color color) =>
        new(name, root => root.AsElement(width, height).Carrying(new UiImage { Color = color }));

    private static UiImage Arrow(Component parent, string name, Color color) =>
        parent.Picture(name, Icons.Marker, 26f, 40f).Tinted(color).Styled(arrow => arrow.Owner.LocalEuler = Vector3.UnitZ * 180f);

    /// <summary>
    /// Returns the dim star. The gold one is its hidden child "Up", to be reached through it.
    /// </summary>
    private static SceneObject Star(RowLayout row)
    {
        var star = row.Icon(Icons.Star, 48f, Theme.Rim);
        star.Icon(Icons.Star, 48f, Theme.Gold).Named("Up").Hidden().PopIn(fromScale: 1.8f);
        return star.Owner;
    }
}

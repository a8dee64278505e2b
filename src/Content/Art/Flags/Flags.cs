/*
 * Describes each country's flag as a chain of FlagCloth calls and registers the whole set as one
 * asset. Register hands over a factory, which calls All; All calls Flag for each country, and Flag
 * wraps the chain in a sprite. The chain itself runs only when that sprite is drawn. Every call
 * paints over what came before, so the order within a chain is part of the design.
 */
namespace Torvanne.Content.Art;

/// <summary>The flags by which rivals are introduced.</summary>
public static class Flags
{
    /// <summary>The player rides under the chequered flag, which is no country's.</summary>
    private const Country Stateless = (Country)(-1);

    /// <summary>
    /// Colours are written as red, green and blue bytes with nothing in the top byte; FlagCloth
    /// makes them opaque when it paints.
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x15151A;
    private const uint Red = 0xD5222F;
    private const uint Navy = 0x1B2F7A;
    private const uint Blue = 0x1461BD;
    private const uint Sky = 0x74ACDF;
    private const uint Green = 0x0B8043;
    private const uint Yellow = 0xFFD21E;
    private const uint Orange = 0xFF9933;
    private const uint Brown = 0xA8772E;

    public static void Register() => Assets.Register(FlagsCollection.Path, () => new FlagsCollection { flags = All() });

    /// <summary>
    /// Positions are in cloth units, 90 across and 60 down, whatever size the sprite is drawn at. A
    /// colour repeated in Rows or Columns widens its band: red, white, white, red gives 22.5, 45
    /// and 22.5. A smaller disc in the field's colour over a larger one leaves a ring, as with
    /// radii 9 and 7.5. The callbacks of Grid paint on the same cloth f, so a grid lands on top of
    /// the calls before it: in the 5 by 4 stars the last centre is at 35, 26.9, inside the 40 by 32
    /// box.
    /// </summary>
    private static FlagsProp[] All() =>
    [
        Flag(Stateless, f => f.Grid(6, 4, (x, y) => f.Box(x * 15f, y * 15f, 15f, 15f, (x + y) % 2 == 0 ? Black : White))),
        Flag(Country.Russia, f => f.Rows(White, Blue, Red)),
        Flag(Country.USA, f => f.Stripes(13, Red, White).Box(0f, 0f, 40f, 32f, Navy)
            .Grid(5, 4, (x, y) => f.Star(5f + x * 7.5f, 5f + y * 7.3f, 2.6f, White))),
        Flag(Country.Brasil, f => f.Rows(Green).Polygon(Yellow, (8f, 30f), (45f, 6f), (82f, 30f), (45f, 54f))
            .Disc(45f, 30f, 14f, Navy).Polygon(White, (32f, 24f), (59f, 31f), (58f, 34f), (31f, 27f))),
        Flag(Country.Ukraine, f => f.Rows(Blue, Yellow)),
        Flag(Country.Mexico, f => f.Columns(Green, White, Red).Disc(45f, 31f, 9f, Green).Disc(45f, 28f, 8f, Brown)),
        Flag(Country.India, f => f.Rows(Orange, White, Green).Disc(45f, 30f, 9f, Navy).Disc(45f, 30f, 7.5f, White)
            .Star(45f, 30f, 8f, Navy, points: 12)),
        Flag(Country.France, f => f.Columns(Navy, White, Red)),
        Flag(Country.UnitedKingdom, f => UnionFlag(f, 1f)),
        Flag(Country.SaudiArabia, f => f.Rows(Green).Grid(9, 1, (x, _) => f.Box(20f + x * 6f, 15f + x % 3 * 3f, 2f, 14f, White))
            .Box(20f, 29f, 50f, 2f, White).Box(22f, 41f, 46f, 3f, White)),
        Flag(Country.Germany, f => f.Rows(Black, Red, Yellow)),
        Flag(Country.Italy, f => f.Columns(Green, White, Red)),
        Flag(Country.Canada, f => f.Columns(Red, White, White, Red).Star(45f, 28f, 17f, Red, points: 7, waist: 0.55f)
            .Box(44f, 34f, 2f, 16f, Red)),
        Flag(Country.Poland, f => f.Rows(White, Red)),
        Flag(Country.Spain, f => f.Rows(Red, Yellow, Yellow, Red).Box(21f, 22f, 12f, 11f, Red).Disc(27f, 33f, 6f, Red)),
        Flag(Country.Turkey, f => f.Rows(Red).Crescent(32f, 30f, 15f, White, Red).Star(51f, 30f, 8f, White)),
        Flag(Country.Egypt, f => f.Rows(Red, White, Black)
            .Polygon(Brown, (45f, 21f), (52f, 26f), (49f, 38f), (41f, 38f), (38f, 26f))),
        Flag(Country.Algeria, f => f.Columns(Green, White).Disc(45f, 30f, 15f, Red).Disc(48f, 30f, 12f, Green)
            .Box(45f, 19f, 17f, 22f, White).Star(52f, 30f, 7f, Red)),
        Flag(Country.Morocoo, f => f.Rows(Red).Star(45f, 31f, 17f, Green).Star(45f, 31f, 9f, Red)),
        Flag(Country.Australia, f => UnionFlag(f, 0.5f).Star(22f, 45f, 9f, White, points: 7)
            .Star(68f, 11f, 4f, White).Star(57f, 26f, 4f, White).Star(79f, 22f, 4f, White).Star(68f, 49f, 4f, White)),
        Flag(Country.Malaysia, f => f.Stripes(14, Red, White).Box(0f, 0f, 45f, 34f, Navy)
            .Crescent(17f, 17f, 12f, Yellow, Navy).Star(29f, 17f, 10f, Yellow, points: 14)),
        Flag(Country.Thailand, f => f.Rows(Red, White, Navy, Navy, White, Red)),
        Flag(Country.China, f => f.Rows(Red).Star(15f, 15f, 9f, Yellow)
            .Grid(1, 4, (_, y) => f.Star(y is 1 or 2 ? 36f : 30f, 6f + y * 7f, 3f, Yellow))),
        Flag(Country.Japan, f => f.Rows(White).Disc(45f, 30f, 18f, Red)),
        Flag(Country.Mongolia, f => f.Columns(Red, Blue, Red).Disc(15f, 16f, 5f, Yellow).Disc(15f, 37f, 4f, Yellow)
            .Box(6f, 25f, 4f, 25f, Yellow).Box(20f, 25f, 4f, 25f, Yellow)),
        Flag(Country.Argentina, f => f.Rows(Sky, White, Sky).Star(45f, 30f, 9f, Yellow, points: 16, waist: 0.6f)),
        Flag(Country.Greece, f => f.Stripes(9, Blue, White).Box(0f, 0f, 33.3f, 33.3f, Blue).Cross(33.3f, 33.3f, 6.7f, White)),
    ];

    /// <summary>
    /// Paints the crosses over the top left share of the cloth, but the navy over all of it, so it
    /// must come first in a chain and also serves as the field around a smaller union.
    /// </summary>
    private static FlagCloth UnionFlag(FlagCloth cloth, float share)
    {
        // A share of 0.5 gives 45 by 30, and the bars shrink with it. Each red bar is narrower
        // than the white one beneath, which leaves a white edge: 19 against 11 shows 4 on either
        // side at full size.
        var (width, height) = (FlagCloth.Width * share, FlagCloth.Height * share);
        return cloth.Rows(Navy)
            .Saltire(width, height, 8f * share, White).Saltire(width, height, 3f * share, Red)
            .Cross(width, height, 19f * share, White).Cross(width, height, 11f * share, Red);
    }

    /// <summary>
    /// A new cloth is made for each drawing because it holds on to the canvas it was given.
    /// </summary>
    private static FlagsProp Flag(Country country, Action<FlagCloth> paint) => new(
        country,
        Artwork.Draw($"Flag {country}", new Vector2(FlagCloth.Width, FlagCloth.Height), canvas => paint(new FlagCloth(canvas))));
}

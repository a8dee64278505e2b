/*
 * Registers each bike file under two resource paths, one in the standard folder and one in the
 * candy folder, and turns the file into a MotoStaticData when either path is loaded. Read parses a
 * Row, checks its price, points and paints through TableFile.Require, and only then builds the
 * entry. The two entries differ in their paints and in the icon drawn from the first of them. A
 * broken rule shows up at the load, not at registration.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Content.Data;

/// <summary>The bike catalogue: one file for each bike, which gives its entry in both style folders.</summary>
internal static class BikeTable
{
    // The first upgrade costs a tenth of the bike, rounded to 50 coins, and nothing may cost 0.
    private const int MinPrice = 251;

    // Where the tables of upgrade effects end.
    private const int MaxPoints = 29;

    // With fewer speed points the needle cannot reach the launch zone.
    private const int MinSpeedPoints = 3;

    public static void Register()
    {
        var constants = new ConstantService();
        foreach (var file in TableFile.In("Bikes"))
        {
            // StaticDataCarPath follows the style set last, and the path string is built at once,
            // so each switch must come right before its own Register call. The readers run later
            // and take the style from isCandy instead.
            constants.SetStandard();
            Assets.Register($"{constants.StaticDataCarPath}/{file.Name}", () => Read(file, isCandy: false));
            constants.SetCandy();
            Assets.Register($"{constants.StaticDataCarPath}/{file.Name}", () => Read(file, isCandy: true));
        }
    }

    internal static MotoStaticData Read(TableFile file, bool isCandy)
    {
        var bike = file.Read<Row>();
        // At 251 a tenth is 25.1, just past the midpoint of 25 between 0 and 50, so it rounds up
        // to 50.
        file.Require(bike.Price >= MinPrice, "price", $"must be at least {MinPrice}, or the first upgrade is free");
        CheckPoints(file, "speed", bike.Base.Speed, bike.Buyable.Speed, MinSpeedPoints);
        CheckPoints(file, "handle", bike.Base.Handle, bike.Buyable.Handle, least: 0);
        CheckPoints(file, "nitro", bike.Base.Nitro, bike.Buyable.Nitro, least: 1);

        var styleIds = Enum.GetValues<SkinStyleId>();
        var paints = isCandy ? bike.CandyPaints : bike.Paints;
        file.Require(paints.Length == styleIds.Length, isCandy ? "candyPaints" : "paints", $"needs {styleIds.Length} paints");

        // Zip stops silently at the shorter list, so the length check has to come first. Paints
        // pair with the style ids by position, in the order of the enum's values.
        var styles = paints.Zip(styleIds, (paint, styleId) => paint.ToStyle(bike.Id, styleId)).ToList();
        return new MotoStaticData
        {
            MotoTypeId = bike.Id,
            Icon = BikePortrait.Of(bike.Id, styles[0]),
            Price = bike.Price,
            BaseCharacteristics = bike.Base,
            UpgradeLimit = bike.Buyable,
            EnginePitch = bike.EnginePitch,
            WheelieAngle = bike.WheelieAngle,
            Template = BikeTemplates.For(bike.Id),
            GarageTemplate = GarageBike.For(bike.Id),
            Styles = styles,
        };
    }

    private static void CheckPoints(TableFile file, string name, int basePoints, int buyable, int least)
    {
        file.Require(basePoints >= least, $"base.{name}", $"must be at least {least}");

        // Base and bought points share one ceiling: with a base of 12, from 0 to 17 may be bought.
        // A base of 30 leaves a room of -1, which no value can meet, so this also caps the base at
        // 29.
        var room = MaxPoints - basePoints;
        file.Require(buyable >= 0 && buyable <= room, $"buyable.{name}", $"must be from 0 to {room}");
    }

    internal sealed class Row
    {
        public MotoTypeId Id = default;
        public int Price = 0;
        public Scripts.Core.Upgrades Base = new();
        public Scripts.Core.Upgrades Buyable = new();
        public float EnginePitch = 1f;
        public float WheelieAngle = 33f;
        public PaintRow[] Paints = [];
        public PaintRow[] CandyPaints = [];
    }
}

/*
 * Checks how a race puts its rival together: its colours and its wheelie angle, for a drawn rival
 * and for one that the level prescribes. AssembleRace boots to the garage and runs a
 * RunLevelService of its own with the game's services, except that the styles pass through
 * SeedingStyles. That wrapper notes the bike type asked for and restarts the random source, which
 * makes the colours drawn afterwards predictable.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class RunAssemblyTests : BootedGameTest
{
    private const int LiverySeed = 12;

    [Fact]
    public void ADrawnRivalIsColouredAfterItsLiveryAndRearsUpLikeTheTypeTheRaceAskedFor()
    {
        var (rival, styles) = AssembleRace(level: 4);

        // A second generator with the same seed repeats the game's draws. The three colours are
        // taken in the order red, green, blue, three numbers each, so an extra draw in the game
        // would shift the colours after it.
        var draws = new Random(LiverySeed);
        Assert.Equal((Draw(draws), Draw(draws), Draw(draws)), Paint(rival));
        // The livery was asked for another type than SportMoto, which is the type given to Run,
        // yet the wheelie angle is that of SportMoto.
        Assert.NotEqual(MotoTypeId.SportMoto, styles.AskedFor);
        Assert.Equal(WheelieAngleOf(MotoTypeId.SportMoto), rival.RequireInChildren<MotoWheelie>().motorcycleWheelieAngle);
    }

    [Fact]
    public void AChosenRivalWearsItsLevelsColoursWithBlueAndGreenSwapped()
    {
        var (rival, styles) = AssembleRace(level: 5);

        var level = Service<ILevelDescriptionService>().ForLevel(5);
        Assert.True(level.IsCustomizedOpponent);
        // Paint returns the colours by the slot they are found in, so the level's blue is expected
        // in the second slot and its green on the light.
        Assert.Equal((level.RivalColorRed, level.RivalColorBlue, level.RivalColorGreen), Paint(rival));
        Assert.Equal(level.RivalMotoTypeId, styles.AskedFor);
        Assert.Equal(WheelieAngleOf(level.RivalMotoTypeId), rival.RequireInChildren<MotoWheelie>().motorcycleWheelieAngle);
    }

    private static (SceneObject Rival, SeedingStyles Styles) AssembleRace(int level)
    {
        BootToGarage(level);
        var styles = new SeedingStyles(Service<IStyleService>());
        // Built by hand because the styles must be the wrapper; the other services are the game's
        // own, so the rival appears in the usual factory.
        var run = new RunLevelService(
            Service<IGameFactory>(),
            Service<IPersistenceProgressService>(),
            Service<IGameService>(),
            Service<IStaticDataService>(),
            styles,
            Service<IDecorService>(),
            Service<ILevelDescriptionService>());

        var descriptor = Service<ILevelDescriptionService>().ForLevel(level);
        run.Run(
            descriptor.TrafficSettings,
            descriptor.DefaultTrafficSettings,
            descriptor.LeftLineSpeed,
            descriptor.RightLineSpeed,
            descriptor.Decor,
            Service<IGarageService>().GetGaragePosition(),
            descriptor.LevelLength,
            MotoTypeId.SportMoto,
            isTwoSideRoad: descriptor.Type == LevelType.Regular,
            canSwitchLine: true,
            withoutOpponent: false);
        // The run was asked for an opponent, so the factory has a rival by now.
        return (Service<IGameFactory>().Rival!, styles);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the numbers drawn become red, green and blue
    /// in that order.
    /// </summary>
    private static Color Draw(Random draws) => new(draws.NextSingle(), draws.NextSingle(), draws.NextSingle());

    private static (Color Red, Color Green, Color Blue) Paint(SceneObject bike)
    {
        // Only the first painted part is read, together with the light; the other parts are not
        // compared.
        var painter = bike.RequireInChildren<MotoPainter>();
        var material = painter._paintedParts[0].OwnMaterial;
        return (material.GetColor(MaterialKeys.Color), material.GetColor(MaterialKeys.Color2), painter._lightStyling.Light.Color);
    }

    private static float WheelieAngleOf(MotoTypeId type) => Service<IStaticDataService>().ForCar(type).WheelieAngle;

    /// <summary>The real styles, which restart the random source once the livery is chosen.</summary>
    private sealed class SeedingStyles(IStyleService styles) : IStyleService
    {
        /// <summary>
        /// Subscribers are handed on to the wrapped service, so they hear its changes without the
        /// wrapper raising anything itself.
        /// </summary>
        public event Action? StyleChanged
        {
            add => styles.StyleChanged += value;
            remove => styles.StyleChanged -= value;
        }

        public event Action? ColorsChanged
        {
            add => styles.ColorsChanged += value;
            remove => styles.ColorsChanged -= value;
        }

        /// <summary>
        /// Null until a random style has been requested, then the type of the latest request.
        /// </summary>
        public MotoTypeId? AskedFor { get; private set; }

        public SkinStyleId SelectedStyle => styles.SelectedStyle;

        public IStyle GetRandomStyleForMoto(MotoTypeId motoTypeId)
        {
            AskedFor = motoTypeId;
            var livery = styles.GetRandomStyleForMoto(motoTypeId);
            // Seeding has to follow the choice of livery, which may itself draw numbers. The next
            // draw in the game is then the first number of this seed.
            Rng.Seed(LiverySeed);
            return livery;
        }

        public void SelectStyleForSelectedMoto(IStyle style) => styles.SelectStyleForSelectedMoto(style);

        public bool CanApplyStyle(IStyle style) => styles.CanApplyStyle(style);

        public void ApplyStyle(IStyle style) => styles.ApplyStyle(style);

        public bool CanCustomizeStyle() => styles.CanCustomizeStyle();

        public void CustomizeStyle(Color red, Color green, Color blue) => styles.CustomizeStyle(red, green, blue);

        public IEnumerable<IStyle> GetStyles(MotoTypeId motoTypeId) => styles.GetStyles(motoTypeId);

        public IStyle GetStyle(MotoTypeId motoTypeId, SkinStyleId styleId) => styles.GetStyle(motoTypeId, styleId);

        public IStyle GetRawStyle(MotoTypeId motoTypeId, SkinStyleId styleId) => styles.GetRawStyle(motoTypeId, styleId);

        public void SaveColorPickerCoordinates(StyleColorChanger.ColorId colorId, ColorPickerCoordinate coordinate) =>
            styles.SaveColorPickerCoordinates(colorId, coordinate);
    }
}

namespace Torvanne.Scripts.Core;

public sealed partial class RunLevelService
{
    private const float RivalLaneMetres = 2f;
    private const float RivalRowMetres = 12f;
    private const float RivalDropMetres = 0.5f;

    private static MotoTypeId DrawRivalType() => Rng.Value switch
    {
        < 0.2f => MotoTypeId.Cross,
        < 0.5f => MotoTypeId.Choper,
        < 0.6f => MotoTypeId.SiFiMoto,
        _ => MotoTypeId.SportMoto,
    };

    private static Color DrawColor() => new(Rng.Value, Rng.Value, Rng.Value);

    private void LineUpRival(SceneObject player, MotoTypeId opponentType)
    {
        var level = levelDescriptionService.ForLevel(progress.Player.Progress.Level);
        var isCustomized = level.IsCustomizedOpponent;
        var type = isCustomized ? level.RivalMotoTypeId : DrawRivalType();
        var bike = gameFactory.CreateOpponent(type);

        // The livery is drawn before the colours, so that a seed always gives the same rival.
        var livery = styleService.GetRandomStyleForMoto(type);
        var style = isCustomized
            // The levels' colours were picked with the blue one on the green mask and the other way round.
            ? new ColoredStyle(livery, level.RivalColorRed, level.RivalColorBlue, level.RivalColorGreen, new())
            : new ColoredStyle(livery, DrawColor(), DrawColor(), DrawColor(), new());
        bike.RequireInChildren<MotoPainter>().Initialize(style);

        // A drawn rival rears up like the type that the race asked for.
        SetWheelieAngle(bike, isCustomized ? type : opponentType);
        ObjectsPool.CarFactory.CreateRival(bike);
        PlaceRivals(player);
    }

    /// <summary>The first rival stands beside the player, any others in pairs ahead of them or behind.</summary>
    private void PlaceRivals(SceneObject player)
    {
        var rowStep = Rng.Value > 0.5f ? RivalRowMetres : -RivalRowMetres;
        foreach (var (index, rival) in ObjectsPool.AllCars.Where(car => car.Owner != player).Index())
        {
            var x = index % 2 == 0 ? RivalLaneMetres : -RivalLaneMetres;
            var row = (index + 1) / 2;
            rival.Position = new Vector3(x, player.Position.Y + RivalDropMetres, player.Position.Z + row * rowStep);
            rival.Rotation = Quaternion.Identity;
        }
    }
}

namespace Torvanne.Scripts.Modes;

/// <summary>Shows how far behind the rival is, towards the side of the screen on which it rides.</summary>
public sealed class RivalDistancePresentor : Component
{
    private const float Xmult = Canvas.ScreenWidth / 2f;
    private const float MetresToScreenEdge = 1.8f;
    private const float FurthestShareOfHalfScreen = 0.65f;
    // Metres of gap whose texts are made before the race; a rival race rarely parts the two further.
    private const int GapsPrepared = 1000;

    internal SceneObject _object = null!;
    internal UiText _text = null!;

    private readonly NumberTexts _metres = new("", "m", GapsPrepared);
    private SceneObject? _rival;
    private SceneObject? _player;
    private int _shownDistance;

    /// <summary>Whole metres by which the player leads.</summary>
    public int DistanceToPlayer => Maths.RoundToInt(_player!.Position.Z - _rival!.Position.Z);

    public float PositionX =>
        Math.Clamp(_rival!.Position.X / MetresToScreenEdge, -FurthestShareOfHalfScreen, FurthestShareOfHalfScreen);

    [Inject]
    public void Constructor(IGameFactory gameFactory)
    {
        _rival = gameFactory.Rival;
        _player = gameFactory.Player;
    }

    protected override void OnFrame()
    {
        if (!_rival.Exists() || !_player.Exists())
            return;

        var distance = DistanceToPlayer;
        _object.Active = distance > 0;
        if (distance > 0 && distance != _shownDistance)
        {
            _shownDistance = distance;
            _text.Text = _metres.Of(distance);
        }

        Owner.Position = Owner.Position with { X = Xmult + PositionX * Xmult };
    }
}

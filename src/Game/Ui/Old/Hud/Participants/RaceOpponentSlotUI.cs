namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>One row of a list of participants: name, flag, colour, and whether they are still in the race.</summary>
public sealed class RaceOpponentSlotUI : Component
{
    private static readonly Color PlayerGrey = Color.Hex(0xAFAFAF);
    private static readonly Color KnockedOut = Color.Hex(0xC84B00);

    internal UiText _name = null!;
    internal UiImage _Flag = null!;
    internal UiImage[] _coloredImages = [];
    internal UiImage _statusICO = null!;

    /// <summary>In the race, then knocked out.</summary>
    internal Sprite[] _statusSprites = [];

    private IGameService _gameService = null!;

    public IPlayerInfo? PlayerINFO { get; private set; }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>Anyone who is not a rival is shown as the player.</summary>
    public void StartUp(IPlayerInfo? participant)
    {
        PlayerINFO = participant;
        if (participant is RaceModeEnemy rival)
        {
            _Flag.Sprite = rival.GetFlagSprite();
            Draw(rival.Name, rival.RivalColor, isDead: !IsOnTheRoad(rival));
        }
        else
        {
            Draw(PlayerStats.Instance.NickName, PlayerGrey, isDead: !_gameService.Victory);
        }
    }

    public void DrawStatus(bool isDead)
    {
        _statusICO.Sprite = _statusSprites[isDead ? 1 : 0];
        _statusICO.Color = isDead ? KnockedOut : _coloredImages[0].Color;
    }

    private static bool IsOnTheRoad(RaceModeEnemy identity) => SceneTree.Require<ObjectsPool>().AllCars
        .Exists(car => car.OrNull()?.Get<Rival>() is { IsAlive: true } rival && rival.RivalInfo == identity);

    private void Draw(string name, Color color, bool isDead)
    {
        _name.Text = name;
        foreach (var image in _coloredImages)
            image.Color = color;

        DrawStatus(isDead);
    }
}

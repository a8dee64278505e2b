namespace Torvanne.Scripts.Ui;

/// <summary>The gap to the nearest rival, signed like a split time: "-" when the player leads.</summary>
public sealed class RaceLeaderView : Component
{
    // Metres of gap whose texts are made before the race; a rival race rarely parts the two further.
    private const int GapsPrepared = 1000;

    internal UiText _text = null!;

    /// <summary>Metres at which the colour reaches the end of its gradient.</summary>
    internal float _distanceMaxColorSaturation;

    internal Gradient _playerLeader = null!;
    internal Gradient _playerLoser = null!;

    private readonly NumberTexts _leads = new("-", "", GapsPrepared);
    private readonly NumberTexts _trails = new("+", "", GapsPrepared);
    private int? _shownHandicap;

    /// <param name="handicap">Whole metres by which the player leads.</param>
    public void Show(int handicap)
    {
        if (handicap == _shownHandicap)
            return;

        _shownHandicap = handicap;
        var isLeading = handicap > 0;
        var metres = Math.Abs(handicap);
        _text.Color = (isLeading ? _playerLeader : _playerLoser).Evaluate(Maths.Clamp01(metres / _distanceMaxColorSaturation));
        _text.Text = (isLeading ? _leads : _trails).Of(metres);
    }
}

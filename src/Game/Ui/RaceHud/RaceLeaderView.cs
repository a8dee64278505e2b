namespace Torvanne.Scripts.Ui;

/// <summary>The gap to the nearest rival, signed like a split time: "-" when the player leads.</summary>
public sealed class RaceLeaderView : Component
{
    internal UiText _text = null!;

    /// <summary>Metres at which the colour reaches the end of its gradient.</summary>
    internal float _distanceMaxColorSaturation;

    internal Gradient _playerLeader = null!;
    internal Gradient _playerLoser = null!;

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
        _text.Text = $"{(isLeading ? '-' : '+')}{metres}";
    }
}

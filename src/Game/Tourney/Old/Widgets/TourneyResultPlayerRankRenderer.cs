namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The plate with the player's final place, in the league's colour.</summary>
public sealed class TourneyResultPlayerRankRenderer : Component
{
    public const string ShowClip = "TourneyResult_PlayerRank_show";

    /// <summary>The second one's children are coloured too.</summary>
    internal UiImage[] _images = [];
    internal UiText _text = null!;
    internal Color[] _colors = [];

    public void ShowPlayerRankPlane(string rank, LeagueType type, Vector3 newPosition)
    {
        _text.Text = rank;
        Owner.Active = true;

        var color = _colors[(int)type];
        _text.Color = color;
        foreach (var image in _images.Concat(_images[1].Owner.Children.Select(child => child.Get<UiImage>())))
            image?.Color = color;

        Owner.LocalPosition = newPosition;
        Require<Animator>().Play(ShowClip);
    }
}

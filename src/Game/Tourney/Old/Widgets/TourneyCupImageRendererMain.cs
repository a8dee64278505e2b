/*
 * Draws a league's cup with its label, and can lay the next league's cup and laurel over it.
 * DrawCup empties that overlay, so it belongs before DrawMainCup, which sets the next sprites and
 * starts a routine that plays the clip and recolours the label.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The result's large cup, over which the next league's cup can be poured.</summary>
public sealed class TourneyCupImageRendererMain : TourneyCupImageRenderer
{
    public const string RedrawClip = "TourneyResultMainCup_redraw";

    private const float LabelBlendPerSecond = 2.5f;

    internal UiImage _lavrNext = null!;
    internal UiImage _cupNext = null!;
    internal UiText _label = null!;
    internal UiImage _circle = null!;
    internal Color[] _colors = [];

    public override void DrawCup(LeagueType type)
    {
        base.DrawCup(type);
        Label(type);
        _cupNext.Fill = _lavrNext.Fill = _circle.Fill = 0f;
    }

    public void DrawMainCup(LeagueType nextLeagueType)
    {
        Draw(_lavrNext, _cupNext, nextLeagueType);
        _circle.Color = _colors[(int)nextLeagueType];
        StartRoutine(Redraw(nextLeagueType));
    }

    private IEnumerator<Wait> Redraw(LeagueType next)
    {
        var animation = Require<ClipPlayer>();
        animation.Play(RedrawClip);
        while (animation.IsPlaying)
        {
            // Each step closes a share of the remaining difference: at 0.02 seconds a step, 2.5 ×
            // 0.02 is 5 percent. The change therefore slows as it nears the new colour.
            _label.Color = Color.Lerp(_label.Color, _colors[(int)next], LabelBlendPerSecond * Time.Delta);
            yield return Wait.Step;
        }

        // Sets the exact colour, which the blend may not have reached, and only now the new name.
        Label(next);
    }

    private void Label(LeagueType type)
    {
        _label.Text = $"{type} league";
        _label.Color = _colors[(int)type];
    }
}

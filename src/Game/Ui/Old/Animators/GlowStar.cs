/*
 * Gives a star's animator a random speed and, where the flag is set, copies the colour of the
 * parent's image. StartUp does both on waking and can be called again with another multiplier. A
 * routine started on enabling repeats the copying, so a later change of the parent's colour shows
 * after a delay.
 */
namespace Torvanne.Old.Ui;

/// <summary>A star that twinkles at a pace of its own, and can keep its parent's colour.</summary>
public sealed class GlowStar : Component
{
    private const float SlowestSpeed = 0.4f;
    private const float SpeedStep = 0.025f;
    private const int SpeedSteps = 50;
    private const float RecolourSeconds = 1f;

    internal bool _getParrentColor;
    internal float _speedMult = 1f;

    private Routine? _recolouring;

    private UiImage? ColorSource => _getParrentColor ? Owner.Parent?.Get<UiImage>() : null;

    public void StartUp(float value)
    {
        _speedMult = value;
        // A draw of 20 with a multiplier of 1 gives 0.4 + 0.025 * 20 = 0.9.
        Require<Animator>().Speed = (SlowestSpeed + SpeedStep * Rng.Range(0, SpeedSteps)) * _speedMult;
        TakeParentColor();
    }

    protected override void OnWake() => StartUp(_speedMult);

    protected override void OnEnabled()
    {
        // The routine's loop has no end of its own, so enabling again must not add a second one
        // beside it.
        if (ColorSource is not null && _recolouring is not { IsRunning: true })
            _recolouring = StartRoutine(FollowParentColor());
    }

    private IEnumerator<Wait> FollowParentColor()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RecolourSeconds);
            TakeParentColor();
        }
    }

    private void TakeParentColor()
    {
        if (ColorSource is { } source)
            Require<UiImage>().Color = source.Color;
    }
}

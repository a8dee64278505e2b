/*
 * Makes sure that the player has nitro to try, then holds the slow motion until it is used. Teach
 * fills the meter, shows the bar and runs Hint, which gives up at once when the meter has dropped
 * below the minimum share. In that case one more attempt follows after a pause, and then the
 * lesson ends either way.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Teaches nitro in the second race: fills the meter and waits in slow motion for a double tap.</summary>
public sealed class NitroHint : RaceTutorial
{
    private const float IntroSeconds = 1f;
    private const float RetrySeconds = 3f;
    private const float MinMeterShare = 0.8f;
    private const float HintTimeScale = 0.3f;

    internal NitroView _nitroView = null!;
    internal Animator _animator = null!;
    internal UiText _text = null!;

    private Nitro _nitro = null!;
    private bool _tutorShowed;

    protected override int Level => 1;

    protected override float TimeBlendSpeed => 5f;

    protected override IEnumerator<Wait> Teach()
    {
        _nitro = Player.Require<Nitro>();
        _nitro.FillMax();
        _nitroView.ShowNitroBar();
        // ShowNitroBar does nothing for a bar already on show, so the smooth filler is set to the
        // full meter here.
        _nitroView.DrawInstant();
        yield return Wait.Seconds(IntroSeconds);
        yield return Wait.For(Hint());
        if (_tutorShowed)
            yield break;

        yield return Wait.Seconds(RetrySeconds);
        yield return Wait.For(Hint());
    }

    private IEnumerator<Wait> Hint()
    {
        if (_nitro.NormalizedCount < MinMeterShare)
            yield break;

        // Set once the meter check is passed; it tells Teach to skip the second attempt.
        _tutorShowed = true;
        yield return ChangeTimeScale(HintTimeScale);

        _text.Text = "DOUBLE TAP TO USE NITRO";
        _animator.Owner.Active = true;
        _animator.Play("Tap");
        // Has no time limit: the slow motion lasts until nitro becomes active.
        yield return Wait.Until(() => _nitro.IsActive);
        yield return ChangeTimeScale(1f);
        yield return Wait.Seconds(LingerSeconds);

        _animator.Play("Hide");
        _text.Text = "";
    }
}

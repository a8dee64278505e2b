using static Torvanne.Old.Modes.ColorZoneController;

namespace Torvanne.Old.Economy;

/// <summary>The banner that shows the push or the drag of an older race start, and runs down with it.</summary>
public sealed class BoosterBonusVisual : Component
{
    internal UiText _text = null!;
    internal UiImage _fire = null!;
    internal UiImage _filler = null!;
    internal UiImage _flash = null!;
    internal UiImage _glow = null!;

    /// <summary>Face and filler of a good start, then face and filler of a bad one.</summary>
    internal Color[] _colors = [];

    internal ClipPlayer _animation = null!;

    private float _timer;

    public void Startup(ColorZone zone, float timer)
    {
        _timer = timer;
        Owner.Active = true;
        _animation.Play("BoosterUI_show");
        if (zone == ColorZone.Green)
            Draw("+20 %", _colors[0], _colors[1]);
        else if (zone == ColorZone.Empty)
            Draw("-20 %", _colors[2], _colors[3]);

        StartRoutine(RunDown(timer));
    }

    public void Hide() => Owner.Active = false;

    private void Draw(string text, Color face, Color filler)
    {
        _text.Text = text;
        _fire.Color = _flash.Color = _glow.Color = _text.Color = face;
        _filler.Color = filler;
    }

    private IEnumerator<Wait> RunDown(float seconds)
    {
        yield return Wait.Until(() => !_animation.IsPlaying);
        _animation.Play("BoosterUI_Free");
        while (_timer > 0f)
        {
            _timer -= Time.Step;
            _filler.Fill = _timer / seconds;
            yield return Wait.Step;
        }

        _animation.Play("BoosterUI_Hide");
        yield return Wait.Until(() => !_animation.IsPlaying);
        Owner.Parent!.Destroy();
    }
}

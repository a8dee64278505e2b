/*
 * Draws a Nitro's NormalizedCount as two fillers and plays animations on its events. Initialize
 * binds the nitro and the LineKeeper on the same object, whose line crossing brings the bar into
 * view. From then on OnFrame reads the share anew, sets one filler to it and moves _currentValue,
 * which drives the other filler, the icon and the glow. OnDisabled drops the event handlers.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The nitro bar: one filler jumps to the meter's share, and another follows it smoothly.</summary>
public sealed class NitroView : Component, IInitializableView<Nitro>
{
    /// <summary>How far the bottom of the bar lies below the origin of the marker's parent.</summary>
    internal const float MarkerDrop = 75f;

    /// <summary>How much taller than the smooth filler its glow is.</summary>
    internal const float GlowOverhang = 52f;

    // Shares of the bar per second.
    private const float LerpSpeed = 0.25f;
    private const float DrainSpeed = 1.25f;
    private const float CatchUpPerGap = 0.5f;

    internal UiRect _sizeRect = null!;
    internal UiRect _addFiller = null!;
    internal UiRect _currentFiller = null!;
    internal SceneObject _minToStartTransform = null!;
    internal Animator _animator = null!;
    internal Animator _icoAnimator = null!;
    internal UiRect _nitroGlowEffect = null!;

    private Nitro? _playerNitro;
    private LineKeeper? _playerLineKeeper;
    private float _currentValue;
    private bool _isShowed;

    public void Initialize(Nitro nitro)
    {
        _playerNitro = nitro;
        _playerLineKeeper = nitro.Require<LineKeeper>();
        DrawInstant();
        nitro.NitroAdded += PlayAdded;
        nitro.UseNitroStarted += MarkUsed;
        nitro.UseNitroStopped += MarkUnused;
        _playerLineKeeper.LineCrossed += ShowNitroBar;
    }

    public void ShowNitroBar()
    {
        // Later line crossings stop here, so the animation is not replayed and the smooth filler
        // does not jump.
        if (_isShowed)
            return;

        DrawInstant();
        _animator.Play("Show");
        _isShowed = true;
    }

    /// <summary>
    /// Sets just the value; the fillers take it up in the next OnFrame.
    /// </summary>
    public void DrawInstant() => _currentValue = _playerNitro?.NormalizedCount ?? 0f;

    protected override void OnStart()
    {
        // Needs a nitro bound before the start, as the marker is placed once. A minimum of 0.2 on
        // a bar 500 high gives 0.2 * 500 - 75 = 25.
        if (_playerNitro is not null)
            _minToStartTransform.LocalPosition =
                Vector3.UnitY * (_playerNitro.MinCountToStartNitro * _sizeRect.Height - MarkerDrop);
    }

    protected override void OnFrame()
    {
        if (!_playerNitro.Exists())
            return;

        var share = _playerNitro.NormalizedCount;
        var gap = share - _currentValue;
        // Rising speeds up with the gap: a gap of 0.4 gives 0.25 * 1.2 = 0.3 of the bar per
        // second. Falling has the fixed rate of 1.25, so a full bar empties in 0.8 seconds.
        var rate = gap > 0f ? LerpSpeed * (1f + Maths.Clamp01(gap * CatchUpPerGap)) : DrainSpeed;
        _currentValue = Maths.MoveTowards(_currentValue, share, rate * Time.Delta);

        var full = _sizeRect.Size;
        _addFiller.Size = full with { Y = full.Y * share };
        _currentFiller.Size = full with { Y = full.Y * _currentValue };
        _icoAnimator.SetFloat("Value", _currentValue);
        if (_nitroGlowEffect.Owner.IsActiveInTree)
            _nitroGlowEffect.Height = full.Y * _currentValue + GlowOverhang;
    }

    protected override void OnDisabled()
    {
        _playerNitro?.NitroAdded -= PlayAdded;
        _playerNitro?.UseNitroStarted -= MarkUsed;
        _playerNitro?.UseNitroStopped -= MarkUnused;
        _playerLineKeeper?.LineCrossed -= ShowNitroBar;
    }

    private void PlayAdded() => _animator.Play("Add");

    private void MarkUsed() => _icoAnimator.SetBool("Used", true);

    private void MarkUnused() => _icoAnimator.SetBool("Used", false);
}

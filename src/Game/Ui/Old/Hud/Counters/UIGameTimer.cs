/*
 * Draws the time that SetTime is given. SetTime picks a band by the time left, blends its colour
 * and scale with the flash, and hands the result to Setup. AddTime only stamps the moment from
 * which FlashShare is reckoned. OnStart must come first, as band offsets are relative to the
 * position it stores.
 */
namespace Torvanne.Old.Ui;

/// <summary>The level timer, which grows, reddens and blinks as time runs out, and flashes green when time is added.</summary>
public sealed class UIGameTimer : Component
{
    private const float LowSeconds = 5f;
    private const float MediumSeconds = 10f;
    private const float FlashSeconds = 0.5f;
    private const float FlashScale = 0.75f;
    private const float NoPulse = -1f;
    private const int SecondsPerMinute = 60;

    private static readonly Color FlashColor = new(0.1f, 1f, 0f);
    private static readonly Band Normal = new(new Color(1f, 1f, 0.741f), Scale: 0.5f, Vector3.Zero, NoPulse);
    private static readonly Band Medium = new(new Color(1f, 0.8f, 0f), Scale: 0.63f, new Vector3(15f, -7f, 0f), PulseRate: 10f);
    private static readonly Band Low = new(new Color(0.78f, 0.15f, 0.15f), Scale: 0.75f, new(35f, -15f, 0f), PulseRate: 25f);

    internal UiText _timer = null!;

    private Vector3 _ui_timer_pos_orig;
    /// <summary>
    /// So far in the past that FlashShare is 1, which means no flash, until the first AddTime.
    /// </summary>
    private float _lastAddTime = float.MinValue;

    private float FlashShare => Maths.Clamp01((Time.Now - _lastAddTime) / FlashSeconds);

    public void SetTime(float time, bool alive)
    {
        // Rounds both parts down, so 75.9 reads "1:15" and 59.7 never reads "0:60".
        _timer.Text = $"{MathF.Floor(time / SecondsPerMinute):0}:{MathF.Floor(time % SecondsPerMinute):00}";
        var band = time switch
        {
            < LowSeconds => Low,
            > LowSeconds and < MediumSeconds => Medium,
            _ => Normal,
        };
        Setup(GetColor(band.Color), GetScale(band.Scale), band.Offset, alive ? band.PulseRate : NoPulse);
    }

    public void AddTime() => _lastAddTime = Time.Now;

    internal void Setup(Color color, float scale, Vector3 offset, float rate)
    {
        _timer.Color = color;
        _timer.Owner.LocalScale = new Vector3(scale);
        _timer.Owner.LocalPosition = Maths.Lerp(_timer.Owner.LocalPosition, _ui_timer_pos_orig + offset, Time.Step);
        // Pulse changes only the alpha, so it has to follow the colour set above, which would
        // overwrite it.
        if (rate > 0f)
            Pulse(rate);
    }

    /// <summary>
    /// The sine's negative half clamps to 0, which hides the text for half of each cycle.
    /// </summary>
    internal void Pulse(float rate) => _timer.Color = _timer.Color.WithAlpha(Maths.Clamp01(MathF.Sin(Time.Now * rate)));

    internal Color GetColor(Color color) => Color.Lerp(FlashColor, color, FlashShare);

    /// <summary>
    /// A quarter of a second after AddTime the share is 0.5, so a band scale of 0.5 gives 0.625.
    /// </summary>
    internal float GetScale(float scale) => Maths.Lerp(FlashScale, scale, FlashShare);

    protected override void OnStart() => _ui_timer_pos_orig = _timer.Owner.LocalPosition;

    private readonly record struct Band(Color Color, float Scale, Vector3 Offset, float PulseRate);
}

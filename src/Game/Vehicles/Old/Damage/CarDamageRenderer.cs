/*
 * Colours an icon for each reported stage and slides the panel into view, then hides it again
 * after _showTime. Damage is the common path for engine and wheels: it shows the panel, stops any
 * blink on that icon, and either starts a new blink or sets the colour at once. The highest stage
 * reported keeps the panel open once it reaches _alwaysShowDamageStage.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>The panel that slides in to show the state of the engine and the four wheels as coloured icons.</summary>
public sealed class CarDamageRenderer : Component
{
    private const float HiddenX = 800f;
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.05f;

    internal UiImage _engine = null!;
    internal UiImage _FL_wheel = null!;
    internal UiImage _FR_wheel = null!;
    internal UiImage _RL_wheel = null!;
    internal UiImage _RR_wheel = null!;

    /// <summary>One for each stage, and last the colour of a blink.</summary>
    internal Color[] _damageColors = [];

    internal UIPositionLerp _positionLerp = null!;
    internal float _showTime = 3.5f;
    internal int _alwaysShowDamageStage = 3;

    private readonly Dictionary<UiImage, Routine> _blinkCorutines = [];
    private float _lastShowTime;
    /// <summary>
    /// Only grows with each report, until a repair by points starts it afresh.
    /// </summary>
    private int _currentMaxDamageStage;

    public void Damage(UiImage image, int stage, int repairPoints)
    {
        Show();
        // An old blink left running would overwrite the new colour with its own final one.
        if (_blinkCorutines.Remove(image, out var blink))
            blink.Stop();

        // FullRepair is negative, so it takes the other branch and changes colour without
        // blinking.
        if (stage > 0 && repairPoints > 0)
        {
            _currentMaxDamageStage = 0;
            _blinkCorutines[image] = StartRoutine(Blink(image, GetColor(stage)));
        }
        else
        {
            image.Color = GetColor(stage);
        }

        _currentMaxDamageStage = Math.Max(stage, _currentMaxDamageStage);
    }

    public void DamageWheel(WheelPosition position, int stage, int repairPoints) =>
        Damage(GetWheel(position), stage, repairPoints);

    public void DamageEngine(int stage, int repairPoints) => Damage(_engine, stage, repairPoints);

    public void Show()
    {
        _lastShowTime = Time.Now;
        _positionLerp.ResetTargetPosition();
    }

    public void Hide() => _positionLerp.TargetPositionX(HiddenX);

    /// <summary>
    /// Stage 1 takes the first colour, and so does 0. The last entry is kept for blinking: with six
    /// colours, stage 5 and above share index 4. At least two entries are needed.
    /// </summary>
    public Color GetColor(int stage) => _damageColors[Maths.Clamp(stage - 1, 0, _damageColors.Length - 2)];

    public UiImage GetWheel(WheelPosition position) => position switch
    {
        WheelPosition.FrontLeft => _FL_wheel,
        WheelPosition.FrontRight => _FR_wheel,
        WheelPosition.RearLeft => _RL_wheel,
        WheelPosition.RearRight => _RR_wheel,
        _ => throw new ArgumentException($"A car has no wheel {position}", nameof(position)),
    };

    protected override void OnFrame()
    {
        // Both must hold, so a badly damaged car keeps the panel in view however long ago the last
        // report was.
        if (Time.Now - _lastShowTime > _showTime && _currentMaxDamageStage < _alwaysShowDamageStage)
            Hide();
    }

    private IEnumerator<Wait> Blink(UiImage image, Color finalColor)
    {
        // Alternates between the blink colour and the one the icon had, for 0.3 seconds in all,
        // before settling on the new one.
        var before = image.Color;
        for (var i = 0; i < Blinks; i++)
        {
            image.Color = _damageColors[^1];
            yield return Wait.Seconds(BlinkSeconds);
            image.Color = before;
            yield return Wait.Seconds(BlinkSeconds);
        }

        image.Color = finalColor;
    }
}

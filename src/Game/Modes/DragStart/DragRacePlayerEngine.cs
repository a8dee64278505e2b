namespace Torvanne.Scripts.Modes;

/// <summary>Revs the player's bike while "Tap" is held; a faster bike revs sooner and keeps its revs longer.</summary>
public sealed class DragRacePlayerEngine : DragRaceEngine
{
    /// <summary>How much faster than at full revs the engine picks up from a standstill.</summary>
    private const float LowRevRiseBonus = 3f;

    private const float StockFallPerSecond = 2.5f;
    private const float FallReliefAtFullUpgrade = 2f;

    private float _speedMult = 1f;

    public float Speed { get; private set; }

    public float Handling { get; private set; }

    /// <summary>The revs that the engine sound is playing, in turns a minute.</summary>
    public float SoundRpm => EngineSound.engineCurrentRPM;

    public override void Initialize()
    {
        var selected = ProgressService.Player.Moto.Selected;
        Speed = UpgradeService.Speed.Current(selected);
        Handling = UpgradeService.Handling.Current(selected);
        TakeOver(GameFactory.Player!, selected);
    }

    public void SetSpeedMult(float value) => _speedMult = value;

    protected override void OnFrame()
    {
        if (!IsPinned)
            return;

        var isHeld = Buttons.Held(Buttons.Tap);
        Control.SetAccelerate(isHeld);
        ReportThrottle(isHeld);

        var upgraded = TachometerZonesController.UpgradeShare(Speed);
        if (isHeld)
            RawRpm += (1f + LowRevRiseBonus * Maths.Clamp01(1f - RawRpm)) * upgraded * _speedMult * Time.Delta;
        else
            RawRpm = Maths.Lerp(RawRpm, 0f, (StockFallPerSecond - FallReliefAtFullUpgrade * upgraded) * Time.Delta);

        ChangeRpm();
    }

    protected override void OnStep()
    {
        if (!IsPinned)
            return;

        EngineSound.engineCurrentRPM = Rpm * EngineSound.maxRPMLimit;
        HoldOnStartLine();
    }
}

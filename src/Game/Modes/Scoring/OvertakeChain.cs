/*
 * Counts the register's overtakes while enabled and raises its own Overtake after Extend, so
 * listeners read the new Streak. The base's OnFrame resets the streak at ten or when the window
 * runs out.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>The streak of overtakes, which starts over after the tenth.</summary>
public sealed class OvertakeChain : StreakChain
{
    private const int MaxStreak = 10;

    internal OvertakeRegister _registrar = null!;
    internal float _nextOvertakeTime;

    public event Action? Overtake;

    public override bool IsMaxStreak => Streak >= MaxStreak;

    protected override float WindowSeconds => _nextOvertakeTime;

    protected override void OnEnabled() => _registrar.Overtake += Count;

    protected override void OnDisabled() => _registrar.Overtake -= Count;

    private void Count()
    {
        Extend();
        Overtake?.Invoke();
    }
}

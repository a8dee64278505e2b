namespace Torvanne.Scripts.Vehicles;

/// <summary>Revives the rival as soon as its thrown rider has come to rest.</summary>
public sealed class OpponentAutoRevive : Component
{
    private PersonageRegDollLauncher _launcher = null!;
    private MotoRevive _revive = null!;
    private float _reviveTime;

    public void Initialize(PersonageRegDollLauncher launcher, MotoRevive revive, float reviveTime)
    {
        _launcher = launcher;
        _revive = revive;
        _reviveTime = reviveTime;
    }

    /// <summary>Revives after a fixed time instead.</summary>
    public IEnumerator<Wait> WaitAndRevive()
    {
        yield return Wait.Seconds(_reviveTime);
        OnStoped();
    }

    protected override void OnStart() => _launcher.Flyled += ReviveAfterWait;

    private void ReviveAfterWait(PersonageControl personage) => personage.Stoped += OnStoped;

    private void OnStoped() => _revive.Revive();
}

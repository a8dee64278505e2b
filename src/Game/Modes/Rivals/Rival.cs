namespace Torvanne.Scripts.Modes;

/// <summary>Takes the rival out of the race when its hit points run out, and puts it back a little way behind.</summary>
public sealed class Rival : Component, IKnockable
{
    private const float ComebackSeconds = 1.7f;
    private const float ComebackXMetres = 5.95f;
    private const float ComebackHeightMetres = 0.9f;
    private const int NearestSetbackMetres = 20;
    private const int FurthestSetbackMetres = 40;
    private const int SetbackStepMetres = 4;

    private Car _rivalCarScript = null!;
    private Health _health = null!;

    /// <summary>Whether the rival may still break down and come back.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Only the older modes give their rivals an identity.</summary>
    public RaceModeEnemy? RivalInfo { get; private set; }

    public IPlayerInfo? Info => RivalInfo;

    public void SetRivalInfo(RaceModeEnemy? info) => RivalInfo = info;

    public void Knockout()
    {
        if (RivalInfo is null)
            return;

        IsAlive = RivalInfo.RaceWinner;
        SceneTree.Find<LevelProgressBar>()?.StopDrawCar(RivalInfo);
        SetDriving(false);
    }

    protected override void OnStart()
    {
        IsAlive = true;
        _rivalCarScript = Require<Car>();
        _health = _rivalCarScript.Health;
        _health.SetAsRivals();
        _health.Damaged += CheckDeath;
    }

    protected override void OnFrame()
    {
        if (App.IsEditor && Buttons.Pressed("I"))
            BreakDown();
    }

    private void CheckDeath(float healthShare)
    {
        if (healthShare <= 0f && IsAlive)
            BreakDown();
    }

    // IsAlive stays set while the rival is down, so a second breakdown within the wait starts a second comeback,
    // which sets the rival back once more when its own wait is over.
    private void BreakDown()
    {
        SetDriving(false);
        StartRoutine(RivalRespawn());
    }

    private void SetDriving(bool isDriving)
    {
        var control = Require<CarControl>();
        control.health = isDriving ? 1f : 0f;
        control.Enabled = isDriving;
        Require<CarSteer>().Enabled = isDriving;
    }

    private IEnumerator<Wait> RivalRespawn()
    {
        yield return Wait.Seconds(ComebackSeconds);

        SetDriving(true);
        _health.Heal();

        var body = Require<Body>();
        var place = FindFreePlace();
        // The progress bar reads the odometer: take back the metres the rival was set back.
        Get<Odometr>()?.Reduce(Position.Z - place.Z);
        Owner.Position = place;
        Owner.Rotation = Quaternion.Identity;
        body.Velocity = Vector3.Zero;
        body.Sleep();
        _rivalCarScript.VisualRepair();
    }

    private Vector3 FindFreePlace()
    {
        var setback = NearestSetbackMetres;
        while (setback < FurthestSetbackMetres && PhysicsWorld.CheckBox(PlaceBehind(setback), Owner.LocalScale / 2f))
            setback += SetbackStepMetres;

        return PlaceBehind(setback);
    }

    private Vector3 PlaceBehind(float metres) => new(ComebackXMetres, ComebackHeightMetres, Position.Z - metres);
}

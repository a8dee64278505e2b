namespace Torvanne.Old.Modes;

/// <summary>A checkpoint of the endless run. It gives the player time, and a gem gate also raises the gems of the run.</summary>
public sealed class EndlessGate : Component, ITriggerListener
{
    internal Label3D _MultipleTXT = null!;
    internal Label3D _timerTXT = null!;
    internal MeshView[] _glows = [];
    internal Color _gemsColor;
    internal Color _timeColor;

    private int _multiplayer;
    private bool _isActive;
    private int _gateID;
    private EndlessGateSafeZoneCleaner? _safeZoneCleaner;

    public bool IsGemsGate =>
        FirebaseParameters.EndlessGemsGateIndex is > 0 and var period && _gateID % period == period - 1;

    public static void AddTime() => GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeAdditionOnGate);

    public static void UpdateTimer() => AddTime();

    /// <summary>All gates share the level's timer, so none registers one of its own.</summary>
    public static bool TryRegisterTimer() => false;

    /// <param name="gateNumber">0 for the first gate of a run.</param>
    public void Construct(int gemsPercent, int gateNumber, EndlessGateSafeZoneCleaner safeZoneCleaner)
    {
        _gateID = gateNumber;
        GateTipe();
        _multiplayer = gemsPercent;
        DrawText();
        _isActive = true;
        _safeZoneCleaner = safeZoneCleaner;
    }

    public void GateTipe()
    {
        var color = IsGemsGate ? _gemsColor : _timeColor;
        foreach (var glow in _glows)
            glow.OwnMaterial.Color = color.WithAlpha(glow.OwnMaterial.Color.A);

        _MultipleTXT.Owner.Active = IsGemsGate;
    }

    /// <summary>The first gate shows the run's starting time, although it adds the same as every other.</summary>
    public void DrawText()
    {
        var seconds = _gateID == 0 ? FirebaseParameters.EndlessTimeOnStart : FirebaseParameters.EndlessTimeAdditionOnGate;
        _MultipleTXT.Text = $"<size=50>+</size>{_multiplayer}%";
        _timerTXT.Text = TimeSpan.FromSeconds((int)seconds).ToString(@"m\:ss");
    }

    public void MultiplyGems(Car car) => car.Require<CoinCounter>().Multiply(_multiplayer);

    public void OnTriggerEntered(Collider other)
    {
        if (!_isActive || !other.IsPlayersBody(out var car))
            return;

        _isActive = false;
        Vibration.HeavyImpact();
        UISound.Instance?.GetReward();
        AddTime();
        if (IsGemsGate)
            MultiplyGems(car);
    }

    protected override void OnStart() => _safeZoneCleaner?.CleanAround(Owner);
}

namespace Torvanne.Old.Core;

/// <summary>Chooses a rendering preset by the device's memory, and then steps it up or down by the frame rate.</summary>
public sealed class QualityController : Component
{
    private const string QualityLevelKey = "QualityLevel";
    private const string SettingsGroupKey = "GameSettingsGroup";
    private const string EnableUpgradeKey = "EnableUpgrade";
    private const int AutoFromMegabytes = 2000;
    private const int HdFromMegabytes = 4000;
    private const int BestKey = 0;
    private const int GoodKey = 1;
    private const int WorstAutoKey = 3;
    private const int WorstKey = 5;

    internal int _lowFps = 45;
    internal int _goodFps = 57;

    /// <summary>Real seconds.</summary>
    internal float _checkDelay = 1f;

    private int _currentSettingKey = -1;
    private FPSCounter? _fps;
    private bool _isUpgraded;
    private bool _isDowngradedAfterUpgrade;

    /// <summary>The presets by key, best first.</summary>
    public static IReadOnlyList<GameSettingsGroup> Settings { get; } =
    [
        new(Shadow: true, PostProcess: true, Resolution: 1, ViewDistance: 0, MaxPixelCount: 2, VibrationOff: false, 1.2f),
        new(Shadow: true, PostProcess: true, Resolution: 1, ViewDistance: 0, MaxPixelCount: 1, VibrationOff: false, 1.2f),
        new(Shadow: true, PostProcess: false, Resolution: 1, ViewDistance: 0, MaxPixelCount: 0, VibrationOff: false, 1.1f),
        new(Shadow: false, PostProcess: false, Resolution: 1, ViewDistance: 1, MaxPixelCount: 0, VibrationOff: false, 1f),
        new(Shadow: false, PostProcess: false, Resolution: 2, ViewDistance: 1, MaxPixelCount: 0, VibrationOff: false, 1f),
        new(Shadow: false, PostProcess: false, Resolution: 3, ViewDistance: 1, MaxPixelCount: 0, VibrationOff: true, 1f),
    ];

    public static Quality QualityLevel
    {
        get => (Quality)Prefs.GetInt(QualityLevelKey, (int)GetDefaultQualityLevel());
        set
        {
            Prefs.SetInt(QualityLevelKey, (int)value);
            EnableUpgrade = true;
        }
    }

    /// <summary>Off once a better preset has proved too slow, so that the choice does not swing for ever.</summary>
    public static bool EnableUpgrade
    {
        get => Prefs.GetInt(EnableUpgradeKey, 1) == 1;
        set => Prefs.SetInt(EnableUpgradeKey, value ? 1 : 0);
    }

    public int CurrentSettings => _currentSettingKey;

    public int SavedSettingKey
    {
        get => Math.Min(Prefs.GetInt(SettingsGroupKey, GetDefaultQualitySettings()), WorstKey);
        set => Prefs.SetInt(SettingsGroupKey, value);
    }

    public static Quality GetDefaultQualityLevel() => Device.MemoryMegabytes switch
    {
        < AutoFromMegabytes => Quality.SD,
        < HdFromMegabytes => Quality.Auto,
        _ => Quality.HD,
    };

    public static int GetDefaultQualitySettings() => GetDefaultQualityLevel() switch
    {
        Quality.SD => WorstKey,
        Quality.Auto => WorstAutoKey,
        _ => GoodKey,
    };

    public void Upgrade() => StepByHand(-1);

    public void Downgrade() => StepByHand(1);

    /// <summary>Each decision, a change or not, waits for a whole new window of samples before the next.</summary>
    public void SetSettingsGroup(int key)
    {
        if (key != _currentSettingKey)
        {
            _currentSettingKey = key;
            SavedSettingKey = key;
        }

        _fps?.Clear();
    }

    public int ClampQualityLevel(int key) => QualityLevel switch
    {
        Quality.HD => BestKey,
        Quality.SD => Math.Clamp(key, WorstAutoKey + 1, WorstKey),
        Quality.Auto => Math.Clamp(key, BestKey, WorstAutoKey),
        _ => Math.Clamp(key, BestKey, WorstKey),
    };

    public int GetNewSettingsKey(float averageFps)
    {
        var step = 0;
        if (averageFps < _lowFps)
        {
            step = 1;
            if (_isUpgraded)
            {
                _isDowngradedAfterUpgrade = true;
                EnableUpgrade = false;
            }
        }
        else if (averageFps > _goodFps && !_isDowngradedAfterUpgrade && EnableUpgrade)
        {
            step = -1;
            _isUpgraded = true;
        }

        return ClampQualityLevel(_currentSettingKey + step);
    }

    protected override void OnStart()
    {
        if (App.IsIPhone || !FirebaseParameters.AutoDowngradeEnabled)
            return;

        _fps = Owner.Add(new FPSCounter());
        SetSettingsGroup(ClampQualityLevel(SavedSettingKey));
        StartRoutine(Check(_fps));
    }

    private IEnumerator<Wait> Check(FPSCounter fps)
    {
        while (true)
        {
            yield return Wait.RealSeconds(_checkDelay);
            if (fps.TryGetAverage(out var average))
                SetSettingsGroup(GetNewSettingsKey(average));
        }
    }

    private void StepByHand(int step)
    {
        StopAllRoutines();
        SetSettingsGroup(Math.Clamp(_currentSettingKey + step, BestKey, WorstKey));
    }
}

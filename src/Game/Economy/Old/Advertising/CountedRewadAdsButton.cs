namespace Torvanne.Old.Economy;

/// <summary>A reward that opens after a number of watched ads.</summary>
public interface ICountedReward
{
    int Count { get; set; }
    bool IsOpened { get; }
}

/// <summary>A button that counts watched ads in the preferences, and pays out on the press after the last one.</summary>
public sealed class CountedRewadAdsButton : Component, ICountedReward
{
    internal SceneObject _countedDrawer = null!;
    internal Action? _onCounterEnded;
    internal int _targerCount;
    internal string _counterName = "";

    private ICountedButtonDrawer? _drawer;

    public string FullName => "Counted reward_" + _counterName;

    public int Count
    {
        get => Prefs.GetInt(FullName);
        set => Prefs.SetInt(FullName, value);
    }

    public bool IsOpened => Count >= _targerCount;

    public void Increment()
    {
        if (IsOpened)
        {
            _onCounterEnded?.Invoke();
            ResetButton();
        }
        else
        {
            new AdServingPlacement(OnAdsShowed, FullName).Show();
        }

        Draw();
    }

    public void OnAdsShowed()
    {
        Count++;
        Draw();
    }

    public void ResetButton() => Count = 0;

    public void Draw() => _drawer?.Draw(Count, _targerCount);

    protected override void OnStart()
    {
        _drawer = _countedDrawer.Get<ICountedButtonDrawer>();
        Draw();
    }
}

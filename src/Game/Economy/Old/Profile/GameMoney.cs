namespace Torvanne.Old.Economy;

/// <summary>The oldest money counter: a balance in the preferences, and a label that counts up to it in about a second.</summary>
public class GameMoney : Component
{
    private const string MoneyKey = "money_current";

    public static int money_current;
    public static bool ui_money_freeze_update;

    /// <summary>The amount on the label.</summary>
    public int money_current_UI;
    internal SceneObject ui_money_current = null!;

    private UiText ui_money_current_T = null!;

    // Kept with its fraction, or a balance below 60 would gain less than 1 a frame and never be counted up to.
    private float _counted;

    public virtual void Deposit(int amount)
    {
        money_current += amount;
        SaveMoney();
    }

    /// <summary>A price equal to the balance is refused.</summary>
    public virtual bool Purchase(int price)
    {
        if (money_current <= price)
            return false;

        money_current -= price;
        SaveMoney();
        return true;
    }

    public virtual void SaveMoney() => Prefs.SetFloat(MoneyKey, money_current);

    protected override void OnStart()
    {
        money_current = (int)Prefs.GetFloat(MoneyKey);
        ui_money_current_T = ui_money_current.Require<UiText>();
        Show(money_current);
        ui_money_freeze_update = false;
    }

    protected override void OnFrame()
    {
        if (ui_money_freeze_update)
            return;

        _counted = MathF.Min(_counted + Time.Delta * money_current, money_current);
        if ((int)_counted != money_current_UI)
            Show((int)_counted);
    }

    private void Show(int amount)
    {
        money_current_UI = amount;
        ui_money_current_T.Text = amount.ToString();
    }
}

namespace Torvanne.Scripts.Ui;

/// <summary>Leaves its object standing only on the very first launch.</summary>
public sealed class TapTutorial : Component
{
    private const string SeenKey = "TapHereTutorial";

    protected override void OnStart()
    {
        if (Prefs.Has(SeenKey))
            Owner.Destroy();
        else
            Prefs.SetInt(SeenKey, 1);
    }
}

namespace Torvanne.Scripts.Core;

/// <summary>A component of which the first instance lives on across scene loads, and later ones remove their object.</summary>
public abstract class BehaviourSingleton<TSelf> : Component where TSelf : BehaviourSingleton<TSelf>
{
    public static TSelf? Instance { get => field.OrNull(); private set; }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = (TSelf)this;
        Owner.KeepAcrossLoads();
    }
}

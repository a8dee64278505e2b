namespace Torvanne.Old;

/// <summary>The state of a switchable feature, which knows whether a switch has anything to do.</summary>
public abstract class ElementSwitcher(Action activation, Action deactivation)
{
    protected Action Actavion { get; } = activation;
    protected Action Deacivation { get; } = deactivation;

    public static Action GetActivationActon(ElementSwitcher switcher) => switcher.Actavion;

    public static Action GetDeactivationAction(ElementSwitcher switcher) => switcher.Deacivation;

    public virtual void Activate() => Actavion();

    public virtual void Deactivate() => Deacivation();
}

/// <summary>A feature that was never switched.</summary>
public sealed class UndefinedElement(Action activation, Action deactivation) : ElementSwitcher(activation, deactivation);

/// <summary>A feature that is on.</summary>
public sealed class ActiveElement(Action activation, Action deactivation) : ElementSwitcher(activation, deactivation)
{
    public override void Activate()
    {
    }
}

/// <summary>A feature that is off.</summary>
public sealed class InactiveElement(Action activation, Action deactivation) : ElementSwitcher(activation, deactivation)
{
    public override void Deactivate()
    {
    }
}

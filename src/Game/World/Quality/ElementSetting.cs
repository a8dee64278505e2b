namespace Torvanne.Old;

/// <summary>One feature of a car that is on within a distance, and that acts only when its state changes.</summary>
public sealed class ElementSetting(float activeDistance, Action activation, Action deactivation)
{
    private readonly ActiveElement _active = new(activation, deactivation);
    private readonly InactiveElement _inactive = new(activation, deactivation);
    private ElementSwitcher _switcher = new UndefinedElement(activation, deactivation);

    public float ActiveDistance { get; } = activeDistance;

    public void Activate()
    {
        _switcher.Activate();
        _switcher = _active;
    }

    public void Deactivate()
    {
        _switcher.Deactivate();
        _switcher = _inactive;
    }
}

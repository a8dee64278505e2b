/*
 * Shows the garage service's selected bike as a name and a kind. The handler is attached on
 * enabling and detached on disabling, so the service must be injected before the component is
 * first enabled.
 */
namespace Torvanne.Content.Ui;

/// <summary>Names the bike on show.</summary>
public sealed class BikeNameplate : Component
{
    private IGarageService garage = null!;

    public UiText Name { get; init; } = null!;

    public UiText Kind { get; init; } = null!;

    [Inject]
    public void Constructor(IGarageService garageService) => garage = garageService;

    protected override void OnEnabled() => garage.SelectedChanged += Show;

    protected override void OnDisabled() => garage.SelectedChanged -= Show;

    /// <summary>
    /// A type without a case here falls through to its enum name and "Prototype".
    /// </summary>
    private void Show() => (Name.Text, Kind.Text) = garage.SelectedMoto switch
    {
        MotoTypeId.SportMoto => ("Kestrel", "Sport"),
        MotoTypeId.Cross => ("Dustdevil", "Cross"),
        MotoTypeId.Choper => ("Longhorn", "Chopper"),
        MotoTypeId.SiFiMoto => ("Ion Wraith", "Concept"),
        var other => (other.ToString(), "Prototype"),
    };
}

/*
 * Draws one characteristic of the selected bike and prepares the button that upgrades it.
 * CharacteristicMenu calls Initialize when enabled, which picks the upgrade and subscribes to it,
 * and CleanUp when disabled. UpdateBar needs that upgrade; it runs on each upgrade, on a change of
 * bike and before the menu opens.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>One characteristic: its level, what the next point would make of it, and the button that buys that point.</summary>
public sealed class CharacteristicBar : Component
{
    internal Characteristic _characteristicType;
    internal ProgressBar _currentProgress = null!;
    internal ProgressBar _nextProgress = null!;
    internal UpdateCharacteristicButton _upButton = null!;
    internal UiText _labelText = null!;

    private IGarageService _garageService = null!;
    private IUpgradeService _upgradeService = null!;
    private ICharacteristicUpgrade _characteristic = null!;

    public enum Characteristic
    {
        Speed = 0,
        Handling = 1,
        Nitro = 2,
    }

    public bool IsSelectedMotoBought => _garageService.IsBought(_garageService.SelectedMoto);

    [Inject]
    public void Constructor(IGarageService garageService, IUpgradeService upgradeService)
    {
        _garageService = garageService;
        _upgradeService = upgradeService;
    }

    public void Initialize()
    {
        // Nitro is served by the upgrade that the service calls Armor; changing one side alone
        // would break the pairing.
        _characteristic = _characteristicType switch
        {
            Characteristic.Speed => _upgradeService.Speed,
            Characteristic.Handling => _upgradeService.Handling,
            Characteristic.Nitro => _upgradeService.Armor,
            _ => throw new InvalidOperationException(_characteristicType.ToString()),
        };
        _characteristic.CharacteristicUpgraded += UpdateBar;
    }

    public void CleanUp() => _characteristic.CharacteristicUpgraded -= UpdateBar;

    public void UpdateBar()
    {
        var moto = _garageService.SelectedMoto;
        _labelText.Text = $"{_characteristic.Name}: <color=#CF00FF><size=50>{_characteristic.Current(moto)}</size></color>";
        _currentProgress.DrawBar(_characteristic.Progress(moto));

        if (IsSelectedMotoBought)
        {
            _nextProgress.DrawBar(_characteristic.NextProgress(moto));
            // Besides the price, Init settles the button's visibility, so it brings back a button
            // hidden for an unowned bike unless the limit is reached.
            _upButton.Init(_characteristic);
        }
        else
        {
            // Hidden from here because the button's own refresh returns early for a bike that is
            // not owned.
            _upButton.Owner.Active = false;
        }

        // Applies to owned and unowned bikes alike, whatever width was drawn above.
        _nextProgress.Owner.Active = _characteristic.CanFreeUpgrade(moto);
    }
}

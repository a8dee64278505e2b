/*
 * Plays the overtaking feedback each time the overtake register raises its event. OnStart and
 * OnDestroyed pair the subscriptions, so the register must be set before the start.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Plays the feedback for each of the player's overtakes.</summary>
public sealed class MotoSoundInitor : Component
{
    internal OvertakeRegister _overtakeRegister = null!;
    /// <summary>
    /// May be null, in which case it is skipped. OnStart checks it once, so setting it later
    /// subscribes nothing.
    /// </summary>
    internal PlayerNitroInitor? _nitroInitor;

    private IFeedbackService _feedbackService = null!;
    private ISoundEffectService _soundEffectService = null!;

    [Inject]
    public void Constructor(IFeedbackService feedbackService, ISoundEffectService soundEffectService) =>
        (_feedbackService, _soundEffectService) = (feedbackService, soundEffectService);

    protected override void OnStart()
    {
        _overtakeRegister.Overtake += OnOvertake;
        if (_nitroInitor is not null)
            _nitroInitor.NitroEmpty += OnNitroEmpty;
    }

    protected override void OnDestroyed()
    {
        // The event holds a reference to its subscriber, so without this the register would go on
        // calling a destroyed component.
        _overtakeRegister.Overtake -= OnOvertake;
        if (_nitroInitor is not null)
            _nitroInitor.NitroEmpty -= OnNitroEmpty;
    }

    private void OnOvertake() => _feedbackService.Overtaking();

    // The meter's own refusal sound says enough.
    private void OnNitroEmpty()
    {
    }
}

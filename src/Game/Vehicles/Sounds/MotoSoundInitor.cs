namespace Torvanne.Scripts.Vehicles;

/// <summary>Plays the feedback for each of the player's overtakes.</summary>
public sealed class MotoSoundInitor : Component
{
    internal OvertakeRegister _overtakeRegister = null!;

    private IFeedbackService _feedbackService = null!;

    [Inject]
    public void Constructor(IFeedbackService feedbackService) => _feedbackService = feedbackService;

    protected override void OnStart() => _overtakeRegister.Overtake += OnOvertake;

    protected override void OnDestroyed() => _overtakeRegister.Overtake -= OnOvertake;

    private void OnOvertake() => _feedbackService.Overtaking();
}

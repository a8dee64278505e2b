namespace Torvanne.Old.Ui;

/// <summary>Plays a clip on its object whenever tickets are spent.</summary>
public sealed class TicketRemoveEffect : Component
{
    public const string RemoveClip = "TicketRemoveAnimation";

    // Held, because asking for the profile after it was wiped would make a new one.
    private PlayerStats? _profile;

    protected override void OnEnabled() => (_profile = PlayerStats.Instance).TicketRemove += Play;

    protected override void OnDisabled() => _profile?.TicketRemove -= Play;

    private void Play(int count) => Require<ClipPlayer>().Play(RemoveClip);
}

/*
 * Numbers and colours a gate in Startup, then turns trigger contacts into events. OnTriggerStay
 * finds the racer behind a collider, drops wrecked or already recorded ones, and keeps the rest in
 * a list that also decides GateOpen. Nothing clears that list, so a racer counts once per gate
 * however long it stays in the trigger.
 */
namespace Torvanne.Old.Modes;

/// <summary>A gate of the knockout race, which records each racer once as it passes.</summary>
public sealed class Knockouter : Component, ITriggerStayListener
{
    private const string RacerTriggerName = "GateTrigger";
    private const float VeilAlpha = 0.1f;
    private const float ColorAlpha = 0.35f;

    internal Label3D _number = null!;

    /// <summary>The last takes the gate's colour; the others are a white veil.</summary>
    internal MeshView[] _mr = [];

    internal Color[] _colors = [];

    private readonly List<IPlayerInfo> _playerInfos = [];

    public event Action<IPlayerInfo>? Happend;

    public event Action? PlayerTakeGate;

    /// <summary>Counted from 1.</summary>
    public int GateIndex { get; private set; }

    public int Order => GateIndex - 1;

    /// <summary>True until the first racer has passed.</summary>
    public bool GateOpen => _playerInfos.Count == 0;

    public void Startup(int index, int max)
    {
        GateIndex = index;
        _number.Text = $"{index} / {max}";
        Owner.Add(new OnGroundSetter()).SetOnGround(0f);

        // Gates past the last colour reuse it: with 3 colours, gate 5 has Order 4, clamped to 2.
        var color = _colors[Maths.Clamp(Order, 0, _colors.Length - 1)].WithAlpha(ColorAlpha);
        foreach (var view in _mr)
            view.OwnMaterial.SetColor(MaterialKeys.TintColor, view == _mr[^1] ? color : Color.White.WithAlpha(VeilAlpha));
    }

    public void OnTriggerStay(Collider other)
    {
        if (RacerOf(other)?.Info is not { } info || IsWrecked(other) || _playerInfos.Contains(info))
            return;

        // Raised before the racer is recorded, so a handler still sees GateOpen as true if the
        // player is first; Happend comes after and sees it false.
        if (info is not IRivalPlayerInfo)
            PlayerTakeGate?.Invoke();

        _playerInfos.Add(info);
        Happend?.Invoke(info);
    }

    private static IKnockable? RacerOf(Collider collider)
    {
        if (collider.Get<IKnockable>() is { } racer)
            return racer;

        // A collider without a racer of its own counts only if its object is named GateTrigger and
        // its parent holds a Rival or a PlayerMarker.
        return collider.Owner is { Name: RacerTriggerName, Parent: { } vehicle }
            ? vehicle.Get<Rival>() ?? (IKnockable?)vehicle.Get<PlayerMarker>()
            : null;
    }

    /// <summary>
    /// Both a CarControl and a Health must be found; without either, the racer counts as not
    /// wrecked.
    /// </summary>
    private static bool IsWrecked(Collider collider) =>
        collider.Get<CarControl>() is not null && collider.Get<Health>() is { Value: <= 0f };
}

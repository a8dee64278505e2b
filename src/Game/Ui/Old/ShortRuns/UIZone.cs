namespace Torvanne.Old._scripts.ShortRunsRoot;

/// <summary>The parts of one zone's page on the short-run map.</summary>
public sealed class UIZone : Component
{
    internal UiText _name = null!;
    internal LevelListPositionSetter _positionSetter = null!;
    internal UiImage _hospital = null!;
    internal UIShortRunsButton[] _buttons = [];

    public UiText Name => _name;

    public LevelListPositionSetter PositionSetter => _positionSetter;

    public UiImage Hospital => _hospital;

    /// <summary>One for each level, in the levels' order.</summary>
    public IReadOnlyList<UIShortRunsButton> Buttons => _buttons;
}

namespace Torvanne.Old.Ui;

/// <summary>Marks the panel that lists the goals.</summary>
public sealed class UIGoalsMenu : Component;

/// <summary>Marks the button that leads to the goals.</summary>
public sealed class UIGoalsBtn : Component;

namespace Torvanne.Old.Ui;

/// <summary>Marks the element beside which added money would be shown; it animates nothing.</summary>
public sealed class MoneyAddAnimator : Component;

namespace Torvanne.Scripts.Ui;

/// <summary>The shop; all that it shows is in its template.</summary>
public sealed class ShopWindow : WindowBase;

namespace Torvanne.Scripts.Modes;

/// <summary>A country and its flag.</summary>
public sealed record FlagsProp(Country country, Sprite FlagImage);

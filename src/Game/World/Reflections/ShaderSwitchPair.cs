namespace Torvanne.Scripts.World;

/// <summary>An ordinary shader and the one that draws its under-road clone.</summary>
public sealed record ShaderSwitchPair(Shader From, Shader To);

/*
 * Looks shaders up by name in a map that stays empty until Load builds it, so before then
 * CanSwitch answers false and Switch throws.
 */
namespace Torvanne.Scripts.World;

/// <summary>Hands out mirror shaders for the under-road clones; it lives across scene loads.</summary>
public sealed class ShaderSwitchService : Component, IShaderSwitchService
{
    internal ShaderSwitchPair[] _shaderSwitchPairs = [];

    private ShaderSwitchMap.Map _shaders = new([]);

    public IEnumerable<string> ShaderNames => _shaders.Names;

    public void Load() => _shaders = new ShaderSwitchMap.Map(_shaderSwitchPairs);

    /// <summary>
    /// PrepareClone catches this exception type to leave the clone to Duplicate; another type would
    /// escape it.
    /// </summary>
    public Shader Switch(Shader shader) =>
        CanSwitch(shader) ? _shaders.Switch(shader) : throw new ArgumentOutOfRangeException("shaderName is " + shader.Name);

    public bool CanSwitch(Shader shader) => _shaders.CanSwitch(shader);

    protected override void OnWake() => Owner.KeepAcrossLoads();
}

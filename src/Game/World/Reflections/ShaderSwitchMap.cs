namespace Torvanne.Scripts.World;

/// <summary>A data asset of shader pairs.</summary>
public sealed class ShaderSwitchMap
{
    internal ShaderSwitchPair[] _shaderSwitchPairs = [];

    public Map GetMap() => new(_shaderSwitchPairs);

    /// <summary>The replacements by the name of the shader that they replace; a name given twice is an argument error.</summary>
    public sealed class Map(IEnumerable<ShaderSwitchPair> pairs)
    {
        private readonly Dictionary<string, Shader> _shaders = pairs.ToDictionary(pair => pair.From.Name, pair => pair.To);

        internal IEnumerable<string> Names => _shaders.Keys;

        public bool CanSwitch(Shader shader) => _shaders.ContainsKey(shader.Name);

        public Shader Switch(Shader shader) => _shaders[shader.Name];
    }
}

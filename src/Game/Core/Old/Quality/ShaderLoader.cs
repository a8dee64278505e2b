namespace Torvanne.Old.Core;

/// <summary>Has shaders made ready during loading, so that their first use does not stall a frame.</summary>
public sealed class ShaderLoader : Component
{
    internal Shader[] _startShaderCollection = [];

    public bool isWarmed => _startShaderCollection.All(shader => shader.IsWarmedUp);

    public void LoadStartShaders() => Array.ForEach(_startShaderCollection, shader => shader.WarmUp());
}

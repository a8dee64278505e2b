namespace Torvanne.Scripts.World;

/// <summary>The image-effect settings of a level, applied in order.</summary>
public sealed class PostEffectPreset
{
    public List<PostEffectSetting> Settings = [];
}

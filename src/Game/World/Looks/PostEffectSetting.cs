namespace Torvanne.Scripts.World;

/// <summary>The values of one image effect.</summary>
public abstract class PostEffectSetting
{
    public abstract void Accept(IPostEffectSettingVisitor visitor);
}

/// <summary>Acts on each kind of <see cref="PostEffectSetting"/>.</summary>
public interface IPostEffectSettingVisitor
{
    void Visit(ColorCorrectionSetting setting);
}

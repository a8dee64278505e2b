namespace Torvanne.Scripts.World;

/// <summary>Copies a level's settings into the image effects of the camera that it is on.</summary>
public sealed class PostEffectApplier : Component, IPostEffectSettingVisitor
{
    public void Visit(ColorCorrectionSetting setting)
    {
        var grade = Require<ColorGrade>();
        grade.Saturation = setting.saturation;
        grade.Red = setting.redChannel;
        grade.Green = setting.greenChannel;
        grade.Blue = setting.blueChannel;
    }
}

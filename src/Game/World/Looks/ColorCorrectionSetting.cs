/*
 * Starts neutral, with saturation 1 and a straight curve per channel, and returns to that on
 * reset.
 */
namespace Torvanne.Scripts.World;

/// <summary>A saturation and a curve for each colour channel.</summary>
public sealed class ColorCorrectionSetting : PostEffectSetting
{
    private static readonly Curve Identity = Curve.Linear((0f, 0f), (1f, 1f));

    public float saturation = 1f;
    public Curve redChannel = Identity;
    public Curve greenChannel = Identity;
    public Curve blueChannel = Identity;

    /// <summary>
    /// Passing this from the concrete class picks the visitor's overload for this type.
    /// </summary>
    public override void Accept(IPostEffectSettingVisitor visitor) => visitor.Visit(this);

    public void Reset()
    {
        saturation = 1f;
        redChannel = greenChannel = blueChannel = Identity;
    }
}

namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>A gem image that can pour out copies of itself, which fly into their parent's origin.</summary>
public sealed partial class GemParticle : Component
{
    public const int Generator = 10;
    public const int FlyingGem = 11;
    public const int Flash = 12;
    public const int SecondPictureGenerator = 13;
    public const int OtherGenerator = 14;

    private const int GemSound = 4;
    private const float CountSharePerGem = 0.1f;
    private const float GapGrowthSeconds = 0.25f * Time.Step;
    private const float FlashAlpha = 0.2f;
    private const float FlashGoneAlpha = 0.025f;
    private const float FlashShrinkPerSecond = 5f;
    private const float FlashFadePerSecond = 4f;

    internal Sprite[] sprites = [];

    /// <summary>While this is set and switched off, a generator removes itself.</summary>
    internal SceneObject? parentObj;

    /// <summary>Handed on to the copies, for whoever watches them; the flight itself ends at the origin.</summary>
    public SceneObject? Target { get; set; }

    public int particleSprite { get; private set; }

    public int PartType { get; private set; }

    private UiImage Img => Require<UiImage>();

    /// <param name="txt">A whole number that a generator counts down to 0.</param>
    /// <param name="cnt">The gems that a generator makes.</param>
    public void StartGem(int type, UiText? txt = null, int cnt = 0)
    {
        PartType = type;
        switch (type)
        {
            case Generator or SecondPictureGenerator or OtherGenerator when parentObj is { IsActiveInTree: false }:
                Owner.Destroy();
                break;
            case Generator or SecondPictureGenerator or OtherGenerator:
                particleSprite = type == SecondPictureGenerator ? 1 : 0;
                StartRoutine(GemGenerator(txt, cnt));
                break;
            case FlyingGem:
                StartRoutine(GemPart());
                break;
            case Flash:
                StartRoutine(GemPartFlash());
                break;
        }
    }

    private IEnumerator<Wait> GemGenerator(UiText? txt, int count)
    {
        var left = txt is null ? 0 : int.Parse(txt.Text);
        var oneStep = Maths.RoundToInt(left * CountSharePerGem);
        List<SceneObject> gems = [];
        Img.Enabled = false;
        for (var i = 0; i < count; i++)
        {
            UISound.Instance?.FastCoin(GemSound);
            var gem = Owner.Copy(Owner.Parent);
            gem.Require<UiImage>().Sprite = sprites[particleSprite];
            gem.Require<GemParticle>().StartGem(FlyingGem);
            gems.Add(gem);

            // More than ten gems would count past 0.
            left = Math.Max(left - oneStep, 0);
            txt?.Text = left.ToString();
            yield return Wait.Seconds(GapGrowthSeconds * i);
        }

        txt?.Text = "0";
        yield return Wait.Until(() => !gems.Exists(static gem => gem.Exists()));
        Owner.Destroy();
    }

    private IEnumerator<Wait> GemPartFlash()
    {
        var image = ShowImage(FlashAlpha);
        while (image.Alpha > FlashGoneAlpha)
        {
            image.Rect.Size = Maths.Lerp(image.Rect.Size, Vector2.Zero, Time.Delta * FlashShrinkPerSecond);
            image.Alpha = Maths.Lerp(image.Alpha, 0f, Time.Delta * FlashFadePerSecond);
            yield return Wait.EndOfFrame;
        }

        Owner.Destroy();
    }

    private UiImage ShowImage(float alpha)
    {
        Img.Enabled = true;
        Img.Color = Color.White.WithAlpha(alpha);
        return Img;
    }
}

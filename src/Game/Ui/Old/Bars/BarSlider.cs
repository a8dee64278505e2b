/*
 * Display stores a rounded target, and one routine at a time eases the main fill towards it while
 * a second fill holds the level from which the fall began. Enabling the object also starts that
 * routine, but sets the main fill to the target directly. Disabling stops the routine, and the
 * next enabling starts it afresh.
 */
namespace Torvanne.Old.Ui;

/// <summary>A bar of thirteen steps that leaves a trail of what was lost. Only the health bar follows changes at once.</summary>
public sealed class BarSlider : Bar
{
    public const string HealthBarName = "HpBar";
    public const string DamageClip = "HpBar_Dmg";

    private const float Steps = 13f;
    private const float FollowPerSecond = 3.5f;
    private const float SettledShare = 0.025f;
    private const float LowShare = 0.3f;
    private const float MiddleShare = 0.6f;

    internal string NameOfBar = "";

    /// <summary>Full, middle and low.</summary>
    internal Color[] colors = [];

    internal UiImage HP_fill = null!;
    internal UiImage dmgHP_fill = null!;

    private Routine? _animation;

    public float NewValue { get; internal set; }

    public override void Display(float value)
    {
        // Rounds to the nearest thirteenth: 0.5 gives 6.5, which rounds to the even 6, so 6/13 or
        // about 0.46.
        NewValue = MathF.Round(value * Steps) / Steps;
        Owner.Active = true;
        if (NameOfBar == HealthBarName)
            Animate();
    }

    protected override void OnEnabled()
    {
        Animate();
        HP_fill.Fill = NewValue;
        HP_fill.Color = colors[0];
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void Animate()
    {
        // A running routine reads NewValue at every step, so it turns to a new target without a
        // restart, and the trail keeps its first level.
        if (_animation is not { IsRunning: true })
            _animation = StartRoutine(FollowValue());
    }

    private IEnumerator<Wait> FollowValue()
    {
        if (NewValue == 1f)
            HP_fill.Fill = 1f;
        else
            Require<ClipPlayer>().Play(DamageClip);

        dmgHP_fill.Fill = HP_fill.Fill;
        do
        {
            HP_fill.Fill = Maths.Lerp(HP_fill.Fill, NewValue, FollowPerSecond * Time.Step);
            // Needs three colours; a fill of exactly 0.3 or 0.6 takes the middle one.
            HP_fill.Color = colors[HP_fill.Fill switch { < LowShare => 2, <= MiddleShare => 1, _ => 0 }];
            yield return Wait.Step;
        }
        while (MathF.Abs(HP_fill.Fill - Maths.Clamp01(NewValue)) > SettledShare);

        // Easing only approaches the target, so the last 0.025 is closed in one step.
        HP_fill.Fill = NewValue;
        dmgHP_fill.Fill = 0f;
    }
}

/*
 * Adds each reward to a running sum, so 50 and then 30 read "+50" and "+80". OnDisabled clears the
 * sum, so the next showing starts from zero, and OnLateFrame keeps the text turned along the
 * camera's line of sight.
 */
namespace Torvanne.Old._scripts.CarRoot;

/// <summary>The "+N" over a traffic car, which adds up the rewards for as long as it stays shown.</summary>
public sealed class NearMissRewardUI : Component
{
    private const float Scale = 0.9f;

    internal Label3D _countText = null!;

    private int curAmount;
    private Animator _animator = null!;

    public void Show(int reward)
    {
        ConditionsProgress.MissionProcessEvent(new NearMissOvertakeEvent(1));
        curAmount += reward;
        _countText.Text = $"+{curAmount}";

        // Read before activation, which would otherwise make a first reward look like a later one.
        var wasShown = Owner.Active;
        Owner.Active = true;
        _animator.Play(wasShown ? "Add" : "Show");
    }

    protected override void OnWake()
    {
        _animator = Require<Animator>();
        Owner.LocalScale = new Vector3(Scale);
        Owner.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Rotation = Rotations.Look(Position - camera.Position);
    }

    protected override void OnDisabled() => curAmount = 0;
}

/*
 * Shows the gem's sprite on each enabling and hides it on collection, while RoadPickup handles the
 * touch, the effect and the switching off.
 */
namespace Torvanne.Old.Economy;

/// <summary>A gem on the road, which adds one reward to the run's coin counter.</summary>
public sealed class Diamond : RoadPickup
{
    private const string GemChild = "GemSprire[Don't Edit]";

    internal MeshView? _gemObjSprite;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _gemObjSprite?.Enabled = true;
    }

    protected override void OnStart()
    {
        if (_gemObjSprite is null)
        {
            Log.Error($"{Owner.Name} has no gem set; taking its child {GemChild}");
            _gemObjSprite = Owner.Child(GemChild)?.Get<MeshView>();
        }

        PlaceOnGround();
    }

    protected override void OnCollect(Car car)
    {
        car.ColletcCoin();
        // Only the sprite goes; the owner must stay active until RoadPickup has seen the effect
        // play out.
        _gemObjSprite?.Enabled = false;
        SceneTree.Find<GemCnt_Renderer>()?.PlusGem(LevelManager.CurrentJob.CoinReward, Position);
        Vibration.SoftImpact();
    }
}

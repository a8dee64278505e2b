namespace Torvanne.Old.Core;

/// <summary>Removes its object from the shipped game.</summary>
public sealed class OnlyEditor : Component
{
    protected override void OnStart()
    {
        if (!App.IsEditor)
            Owner.Destroy();
    }
}

#pragma warning disable CS8981 // The older scenes know it by this lower-case name.
/// <summary>Swings its object a metre to either side of the centre line.</summary>
public sealed class movertest : Component
{
    protected override void OnStep() => Position = Position with { X = MathF.Sin(Time.Now) };
}

#pragma warning restore CS8981

/// <summary>Logs the number of its object's children in every frame.</summary>
public sealed class ChildCountTester : Component
{
    protected override void OnFrame() => Log.Info(Owner.Children.Count.ToString());
}

/// <summary>Squeezes its object once and lets it swing back.</summary>
public sealed class TweenTester : Component
{
    protected override void OnStart() => Tween.PunchScale(Owner, -Vector3.UnitX, seconds: 3f, vibrato: 10, elasticity: 1f);
}

/// <summary>The place to change many renderers or colliders at once; at present it changes none.</summary>
public class EditorBulkProperty : Component
{
    public MeshView[] all_renderers = [];
    public MeshCollider[] all_meshcolliders = [];

    public virtual void SetProperty() => Log.Info("bulk property change working");

    protected override void OnStart() => SetProperty();
}

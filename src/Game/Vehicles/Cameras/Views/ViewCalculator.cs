namespace Torvanne.Scripts.Vehicles;

/// <summary>Holds a view's pose. Position and rotation are the pose it asks for; its object's own are on the owner.</summary>
public abstract class ViewCalculator : Component, ICameraViewCalculator
{
    public new Vector3 Position { get; protected set; }

    public new Quaternion Rotation { get; protected set; } = Quaternion.Identity;

    public float FieldOfView { get; protected set; }

    public virtual void OnExit()
    {
    }

    public virtual void Follow(SceneObject target)
    {
    }
}

namespace CarSettingHolders;

/// <summary>The doors and engine parts that a car can lose.</summary>
public sealed class CarDoorsHolder
{
    internal HingeJoint[] _door = [];
    internal SceneObject[] _lockedDoor = [];
    internal SceneObject[] _brokenDoor = [];
    internal SceneObject[] _motorObj = [];

    public HingeJoint[] Door => _door;
    public SceneObject[] LockedDoor => _lockedDoor;
    public SceneObject[] BrokenDoor => _brokenDoor;
    public SceneObject[] CarMotor => _motorObj;
}

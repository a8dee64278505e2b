namespace Torvanne.Scripts.Vehicles;

/// <summary>Something that can be told what to keep in view.</summary>
public interface IFollower
{
    void Follow(SceneObject target);
}

/// <summary>Works out one view's pose, which the rig copies onto the camera.</summary>
public interface ICameraViewCalculator : IFollower
{
    /// <summary>Zero leaves the camera where it is.</summary>
    Vector3 Position { get; }

    Quaternion Rotation { get; }

    /// <summary>Vertical, in degrees; 0 leaves it as it is.</summary>
    float FieldOfView { get; }

    void OnExit();
}

/// <summary>A view that is worked out in each physics step, in step with the bike.</summary>
public interface IFixedUpdateCalculator
{
    /// <summary>Tells the player's bike whether it is seen from the saddle.</summary>
    void TrySetCameraTypeToCarControl();

    void FixedCalculate();
}

/// <summary>A view that is worked out after each frame's updates.</summary>
public interface ILateUpdateCalculator
{
    void LateCalculate();
}

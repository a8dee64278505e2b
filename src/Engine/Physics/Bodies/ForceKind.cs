namespace Torvanne.Engine.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Metres per second squared, acting for one step whatever the mass.</summary>
    Acceleration,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}

/*
 * Pairs lamp fields set within the assembly with read-only properties; either lamp may be null, so
 * readers must check.
 */
namespace CarSettingHolders;

/// <summary>The lamps of a vehicle.</summary>
public sealed class LightHolder
{
    internal SceneObject? _taillights;
    internal SceneObject? _headlights;

    public SceneObject? Taillights => _taillights;
    public SceneObject? Headlights => _headlights;
}

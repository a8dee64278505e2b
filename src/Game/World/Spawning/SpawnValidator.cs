namespace Torvanne.Scripts.World;

/// <summary>The scene's zones where far-carriageway cars may appear, and those where no car may.</summary>
public sealed class SpawnValidator : Component
{
    internal BoxCollider[] _allowableZones = [];
    internal BoxCollider[] _notAllowableZones = [];

    public bool IsValid(Vector3 position) => AnyContains(_allowableZones, position);

    public bool IsInvalid(Vector3 position) => AnyContains(_notAllowableZones, position);

    private static bool AnyContains(BoxCollider[] zones, Vector3 position)
    {
        foreach (var zone in zones)
        {
            if (zone.Bounds.Contains(position))
                return true;
        }

        return false;
    }
}

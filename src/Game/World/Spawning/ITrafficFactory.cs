namespace Torvanne.Scripts.World;

/// <summary>Places pooled road objects.</summary>
public interface ITrafficFactory
{
    TrafficUnit Spawn(Vector3 positon, Quaternion rotation);
}

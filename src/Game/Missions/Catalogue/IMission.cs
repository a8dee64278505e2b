namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>A mission of the catalogue, which pays coins when passed.</summary>
public interface IMission
{
    int ID { get; }
    string Name { get; }
    string Description { get; }
    int Reward { get; }
    bool IsCompleted { get; }
}

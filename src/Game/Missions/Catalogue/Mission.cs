namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>The stored part of a catalogue mission; progress lives in the subclasses, in memory only.</summary>
public abstract class Mission : IMission
{
    internal int _id;
    internal string _name = "";
    internal string _description = "";
    internal int _reward;

    public int ID => _id;
    public string Name => _name;
    public string Description => _description;
    public int Reward => _reward;
    public abstract bool IsCompleted { get; }
}

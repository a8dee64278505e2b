namespace Torvanne.Scripts.World;

/// <summary>Something to be played, known by an id.</summary>
public abstract class Job
{
    internal int _id;

    public int ID => _id;

    public abstract string Name { get; }

    public void SetID(int id) => _id = id;
}

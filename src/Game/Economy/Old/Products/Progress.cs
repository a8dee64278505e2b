namespace Torvanne.Old.Economy;

/// <summary>A level that runs from 0 to one below <see cref="Max"/>.</summary>
public abstract class Progress(int current)
{
    public int Current { get; set; } = current;

    public abstract int Max { get; }

    public bool CanUpgrade(int points) => Current + points < Max;

    public void Upgrade(int points)
    {
        if (!CanUpgrade(points))
            throw new InvalidOperationException("New level larger then products count");

        Current += points;
    }
}

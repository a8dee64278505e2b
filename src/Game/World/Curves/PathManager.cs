namespace Torvanne.Scripts.World;

/// <summary>A trigger at one end of a curve road, which announces every car it has handled.</summary>
public abstract class PathManager : Component, ITriggerListener
{
    public event Action? Interacted;

    public CarEnemy? LastInteracted { get; set; }

    public abstract void OnTriggerEntered(Collider other);

    protected void Announce(CarEnemy car)
    {
        LastInteracted = car;
        Interacted?.Invoke();
    }
}

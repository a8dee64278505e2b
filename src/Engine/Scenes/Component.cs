namespace Torvanne.Engine.Scenes;

/// <summary>One piece of behaviour on a scene object.</summary>
/// <remarks>Its life: template fields, injection, wake, enable, and then, before its first update, start.</remarks>
public abstract partial class Component : Entity
{
    // Room for a few routines beside those that pools reserve, so that none of them grows the list in a race.
    private const int UsualRoutines = 4;

    private List<Routine>? routines;
    private int reservedRoutines;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public sealed override bool IsDoomed => IsCondemned || Owner.IsDoomed;

    /// <summary>The owner's world position.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The owner's world rotation.</summary>
    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    /// <summary>The owner's heading, -180..180 degrees.</summary>
    public float Yaw => Maths.DeltaAngle(0f, Owner.Euler.Y);

    /// <summary>Destroyed by itself, rather than along with its object.</summary>
    internal bool IsCondemned { get; private set; }

    private protected sealed override SceneObject Holder => Owner;

    /// <summary>Removes this component alone; <c>Owner.Destroy()</c> removes the object.</summary>
    public sealed override void Destroy()
    {
        if (IsCondemned)
            return;

        IsCondemned = true;
        Destruction.Add(this);
    }

    /// <summary>
    /// Runs the steps to their first wait. They end when the object is switched off, and never begin if it is off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch(new Routine(this, steps));

    /// <summary>
    /// Starts an ended routine of this component again on its handle, from the top of its steps, as
    /// <see cref="StartRoutine"/> would start a new one on them.
    /// </summary>
    internal Routine Relaunch(Routine ended, RepeatableSteps steps)
    {
        // The ended handle may still be listed: rearmed, it would not be dropped, and would be listed twice.
        routines?.RemoveAll(static old => !old.IsRunning);
        steps.Reset();
        ended.Rearm();
        return Launch(ended);
    }

    /// <summary>Makes room in the list of running routines for this many more at once, as a pool reserves them.</summary>
    internal void ReserveRoutineRoom(int more)
    {
        reservedRoutines += more;
        (routines ??= new List<Routine>(UsualRoutines + reservedRoutines)).EnsureCapacity(UsualRoutines + reservedRoutines);
    }

    private Routine Launch(Routine routine)
    {
        if (IsDestroyed || !Owner.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        RoutineScheduler.MoveToEnd(routine);
        routine.Run();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update, when everything created with it is awake.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/>, the routines and the animations.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Also at scene unload and at quit, but only if the component ever woke.</summary>
    protected virtual void OnDestroyed()
    {
    }
}

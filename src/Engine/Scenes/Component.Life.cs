namespace Torvanne.Engine.Scenes;

public abstract partial class Component
{
    private static long lastOrder;

    private bool isAwake;
    private bool hasStarted;

    /// <summary>Position in creation order, which is also the update order.</summary>
    internal long Order { get; private set; }

    /// <summary>The call lists that hold this component at present.</summary>
    internal Callback ListedFor { get; set; }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object");

        Owner = owner;
        Order = ++lastOrder;
    }

    /// <summary>How far the orders from <paramref name="first"/> on must move to come after every component made so far.</summary>
    internal static long ShiftPastNewest(long first) => lastOrder + 1 - first;

    /// <summary>Moves the component's place in the update order; the next component made comes after it.</summary>
    internal void ShiftOrder(long by)
    {
        Order += by;
        lastOrder = Math.Max(lastOrder, Order);
    }

    /// <summary>
    /// Readies the component to be added to an object as a new one: one never added is ready as it is, and a destroyed
    /// one is made ready with the fields it was left with. For a part that comes and goes many times in a race, which
    /// would otherwise be built anew each time. Added, it takes a new place in the update order and is woken, enabled and
    /// started like any new component.
    /// </summary>
    /// <returns>
    /// False, and nothing changes, while it is on an object and not yet destroyed, is due to be destroyed again, or is still
    /// listed for a callback (it leaves that list at the callback's next run).
    /// </returns>
    public bool Renew()
    {
        if (Owner is null)
            return true;
        if (!IsDestroyed || ListedFor != Callback.None || Destruction.IsScheduled(this))
            return false;

        Owner = null!;
        (isAwake, hasStarted) = (false, false);
        (IsCondemned, IsDestroyed) = (false, false);
        Enabled = true;
        return true;
    }

    internal void WakeIfActive()
    {
        if (isAwake || !Owner.IsActiveInTree || IsDoomed)
            return;

        isAwake = true;
        Call(Callback.Wake);
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches. Safe to re-enter from the callbacks.</summary>
    internal void RefreshRunning()
    {
        if (!isAwake)
            return;

        var shouldRun = Enabled && Owner.IsActiveInTree;
        if (shouldRun && !IsRunning && !IsDoomed)
        {
            IsRunning = true;
            Enlist();
            Call(Callback.Enable);
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Call(Callback.Disable);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.Step: OnStep(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnabled(); break;
                case Callback.Start: Begin(); break;
                case Callback.Disable: OnDisabled(); break;
                case Callback.Destroy: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, Owner);
        }
    }

    internal sealed override void Perish()
    {
        Retire();
        Forget();
        Owner.ComponentList.Remove(this);
    }

    /// <summary>Runs the last callbacks, while the neighbours can still be reached.</summary>
    internal void Retire()
    {
        if (!isAwake)
            return;

        isAwake = false;
        if (IsRunning)
        {
            IsRunning = false;
            Call(Callback.Disable);
        }

        StopAllRoutines();
        Call(Callback.Destroy);
    }

    internal void Forget()
    {
        IsCondemned = true;
        IsDestroyed = true;
        StopAllRoutines();
    }

    private void Begin()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        Enlist();
        OnStart();
    }

    private void Enlist() => Updates.Enlist(this, hasStarted ? ComponentKind.Of(GetType()).Updates : Callback.Start);
}

[Flags]
internal enum Callback
{
    None = 0,
    Wake = 1,
    Enable = 2,
    Start = 4,
    Frame = 8,
    LateFrame = 16,
    Step = 32,
    Disable = 64,
    Destroy = 128,
}

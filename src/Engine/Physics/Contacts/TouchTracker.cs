namespace Torvanne.Engine.Physics;

/// <summary>Follows touches from step to step and reports how they begin, last and end.</summary>
internal sealed class TouchTracker
{
    // More touches than a race has at once, made with the world, so that a crash builds none.
    private const int UsualTouches = 64;

    // Made together as the first touch is told of: a lambda's own cache would wait for a touch of its kind, and the first
    // touch to end often comes in a race.
    private static readonly Action<IContactListener, Side> TellBegun = static (listener, side) => listener.OnContact(side.Contact);
    private static readonly Action<IContactStayListener, Side> TellGoingOn =
        static (listener, side) => listener.OnContactStay(side.Contact);
    private static readonly Action<IContactEndListener, Side> TellEnded =
        static (listener, side) => listener.OnContactEnded(side.Contact);

    private readonly List<Touch> touches = new(UsualTouches);
    private readonly Stack<Touch> spare = new(UsualTouches);

    public TouchTracker()
    {
        for (var i = 0; i < UsualTouches; i++)
            spare.Push(new Touch());
    }

    /// <summary>Adds a point of this step, with the normal and the impulse as the first collider feels them.</summary>
    public void Record(Solid first, Solid second, Vector3 relativeVelocity, ContactPoint point, Vector3 impulse)
    {
        var touch = Find(first.Party, second.Party) ?? Begin();
        var isReversed = (touch.IsFresh || !touch.IsNew) && touch.First.Party != first.Party;
        var sign = isReversed ? -1f : 1f;
        if (!touch.IsFresh)
            touch.Renew(isReversed ? second : first, isReversed ? first : second, relativeVelocity * sign);

        touch.Impulse += impulse * sign;
        touch.Points.Add(point with { Normal = point.Normal * sign });
    }

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (Report(touch))
                touches[kept++] = touch;
            else
                spare.Push(touch);
            touch.IsNew = touch.IsFresh = false;
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <summary>Tells both sides, and whether the touch goes on.</summary>
    private static bool Report(Touch touch)
    {
        if (touch.IsNew)
            Tell(touch, TellBegun);
        else if (touch.IsFresh)
            Tell(touch, TellGoingOn);
        else if (touch.First.IsRemoved || touch.Second.IsRemoved || !IsAsleep(touch))
            return End(touch);

        return true;
    }

    private static bool End(Touch touch)
    {
        // The side that remains hears of it even if the other was switched off, or its scraping would never stop.
        Tell(touch, TellEnded);
        return false;
    }

    private static bool IsAsleep(Touch touch) =>
        touch.First.Body is null or { IsSleeping: true } && touch.Second.Body is null or { IsSleeping: true };

    private static void Tell<TListener>(Touch touch, Action<TListener, Side> tell)
    {
        Audience.Tell(touch.First, new Side(touch, true), tell);
        Audience.Tell(touch.Second, new Side(touch, false), tell);
    }

    private Touch? Find(Component one, Component other)
    {
        foreach (var touch in touches)
        {
            var (first, second) = (touch.First.Party, touch.Second.Party);
            if ((first == one && second == other) || (first == other && second == one))
                return touch;
        }

        return null;
    }

    private Touch Begin()
    {
        var touch = spare.Count > 0 ? spare.Pop() : new Touch();
        touch.Begin();
        touches.Add(touch);
        return touch;
    }

    private readonly record struct Side(Touch Touch, bool IsFirst)
    {
        public Contact Contact => Touch.FeltBy(IsFirst);
    }
}

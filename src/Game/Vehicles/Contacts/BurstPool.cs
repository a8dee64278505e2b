namespace Torvanne.Scripts.Vehicles;

/// <summary>
/// Keeps the bursts of hits made and woken with the level and lends them to the vehicles that hit something, so that a
/// knock in the middle of a race builds nothing. A lent burst stays where it is in the tree and is carried along with its
/// vehicle instead, so that the vehicle's going never takes it away.
/// </summary>
public sealed class BurstPool : Component
{
    /// <summary>Bursts of each kind that can fly at once before a hit builds one of its own.</summary>
    private const int KeptOfEach = 4;

    /// <summary>The kinds of burst that it keeps; a burst of another kind is built for its hit.</summary>
    internal Template[] _bursts = [];

    private static BurstPool? found;

    private readonly List<Kept> idle = [];
    private readonly List<Lent> lent = [];

    /// <summary>The pool of the loaded level, if it has one.</summary>
    /// <remarks>Every vehicle asks as it starts, 40 of them in the press of Start, so the one last found is kept while it lives.</remarks>
    public static BurstPool? Find()
    {
        if (found is { IsDoomed: false, Owner.IsActiveInTree: true } pool)
            return pool;

        return found = SceneTree.Find<BurstPool>();
    }

    /// <summary>
    /// Sets off a kept burst of that kind at that world placement, to go along with <paramref name="vehicle"/> for that
    /// many game seconds, or gives null if none of that kind is left.
    /// </summary>
    public SceneObject? Lend(Template kind, Vector3 point, Quaternion rotation, SceneObject vehicle, float seconds)
    {
        if (!TakeIdle(kind, out var kept))
            return null;

        var burst = kept.Burst;
        (burst.Position, burst.Rotation) = (point, rotation);
        kept.Paint.StartColor = kept.StartColor;
        burst.Active = true;
        var onVehicle = new Placement(vehicle.PointToLocal(point), vehicle.Rotation.Inverse() * rotation);
        lent.Add(new Lent(kept, vehicle, onVehicle, Time.Now + seconds));
        return burst;
    }

    /// <summary>Takes a burst back at once if it is still lent to that vehicle, as the vehicle leaves the race.</summary>
    public bool TakeBack(SceneObject burst, SceneObject vehicle)
    {
        for (var i = 0; i < lent.Count; i++)
        {
            if (lent[i].Kept.Burst != burst || lent[i].Vehicle != vehicle)
                continue;

            Return(i);
            return true;
        }

        return false;
    }

    // Each is woken, so that its emitters have their room for particles, and put to sleep before it has played.
    protected override void OnStart()
    {
        idle.Capacity = lent.Capacity = _bursts.Length * KeptOfEach;
        foreach (var kind in _bursts)
        {
            for (var i = 0; i < KeptOfEach; i++)
            {
                var burst = kind.Create(Owner);
                burst.Active = false;
                var paint = burst.Require<ParticleEmitter>();
                idle.Add(new Kept(kind, burst, paint, paint.StartColor));
            }
        }
    }

    // Before the bursts' own emitters, which were made after it: a burst that follows its vehicle is drawn where the
    // vehicle is in this frame, as if it were the vehicle's child.
    protected override void OnLateFrame()
    {
        for (var i = lent.Count - 1; i >= 0; i--)
        {
            var (kept, vehicle, onVehicle, until) = lent[i];
            if (Time.Now >= until || vehicle.IsDoomed || !vehicle.IsActiveInTree)
            {
                Return(i);
                continue;
            }

            kept.Burst.Position = vehicle.PointToWorld(onVehicle.Position);
            kept.Burst.Rotation = vehicle.Rotation * onVehicle.Rotation;
        }
    }

    private bool TakeIdle(Template kind, out Kept found)
    {
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            if (idle[i].Kind != kind)
                continue;

            found = idle[i];
            idle.RemoveAt(i);
            return true;
        }

        found = default;
        return false;
    }

    private void Return(int index)
    {
        var kept = lent[index].Kept;
        lent.RemoveAt(index);
        kept.Burst.Active = false;
        idle.Add(kept);
    }

    /// <param name="Paint">The root's emitter, which a hit gives the colour of the paint that flies off.</param>
    private readonly record struct Kept(Template Kind, SceneObject Burst, ParticleEmitter Paint, Color StartColor);

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation);

    private readonly record struct Lent(Kept Kept, SceneObject Vehicle, Placement OnVehicle, float Until);
}

namespace Torvanne.Old.Modes;

/// <summary>The stretch behind the player in which what an endless run has placed is still kept.</summary>
internal readonly record struct RoadTail(float Metres)
{
    public bool HasLeft(SceneObject created, SceneObject player) => player.Position.Z - created.Position.Z > Metres;

    /// <summary>Destroys the object once it has left the stretch.</summary>
    public bool TryRemove(SceneObject? created, SceneObject player)
    {
        if (!created.Exists())
            throw new ArgumentNullException(nameof(created));
        if (!HasLeft(created, player))
            return false;

        created.Destroy();
        return true;
    }
}

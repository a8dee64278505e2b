/*
 * Compares the billboard's Z with the player's and raises Changed when the billboard enters or
 * leaves the stretch between them. A routine that starts on enabling and stops on disabling makes
 * one early check, waits a random number of frames, then checks again every RefreshTime seconds.
 * In the menu the routine ends at once and IsFarOrBehind keeps its value.
 */
namespace Torvanne.Old.Economy;

/// <summary>Watches whether its billboard lies outside the stretch of road around the player.</summary>
public sealed class FarSayolloBannerChecker : Component
{
    /// <summary>The billboards' first checks are spread over this many frames.</summary>
    private const int StaggerFrames = 120;

    private Routine? _loop;

    public event Action? Changed;

    public static int FarDistance => FirebaseParameters.SayolloBannersRadius;

    public static int BehindDistance => FirebaseParameters.SayolloBannersRadiusBack;

    public static float RefreshTime => FirebaseParameters.SayolloRadiusRefreshTime;

    public bool IsFarOrBehind { get; private set; }

    public static SceneObject? FindPlayer() => SceneTree.Find("Car_Player");

    public static int TargetFrameCount() => Time.FrameCount + Rng.Range(0, StaggerFrames);

    /// <summary>
    /// With BehindDistance 20, FarDistance 100 and the player at Z 500, billboards from 480 to 600
    /// count as near, both ends included. Only a flip raises Changed, and the state starts as near.
    /// </summary>
    public void CheckFar(Vector3 player, Vector3 own)
    {
        var isFarOrBehind = own.Z < player.Z - BehindDistance || player.Z + FarDistance < own.Z;
        if (isFarOrBehind == IsFarOrBehind)
            return;

        IsFarOrBehind = isFarOrBehind;
        Changed?.Invoke();
    }

    public void StopLoop() => _loop?.Stop();

    protected override void OnEnabled()
    {
        StopLoop();
        _loop = StartRoutine(Loop());
    }

    protected override void OnDisabled() => StopLoop();

    private IEnumerator<Wait> Loop()
    {
        if (LevelProgression.IsMenu)
            yield break;

        yield return Wait.Frame;
        var player = FindPlayer();
        if (player is not null)
            CheckFar(player.Position, Position);

        for (var due = TargetFrameCount(); Time.FrameCount < due;)
            yield return Wait.Frame;

        while (true)
        {
            // When the player is gone, this round only looks for a new one; the distance is
            // measured again in the next round.
            if (player.OrNull() is { } known)
                CheckFar(known.Position, Position);
            else
                player = FindPlayer();

            yield return Wait.Seconds(RefreshTime);
        }
    }
}

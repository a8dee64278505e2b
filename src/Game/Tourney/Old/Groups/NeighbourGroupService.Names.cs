namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

// The members' display names, which are pulled once for each group.
public abstract partial class NeighbourGroupService
{
    private Routine? _pullNameCoroutine;

    private void PullNamesIfMissing(List<IScore> onBoard)
    {
        if (!Group.HasName && _pullNameCoroutine is not { IsRunning: true })
            _pullNameCoroutine = runner.StartRoutine(PullNames(onBoard));
    }

    /// <summary>Asks only for members who are on the board: one unknown id would fail the whole request.</summary>
    private IEnumerator<Wait> PullNames(List<IScore> onBoard)
    {
        GroupLog.Write("Start Names got");
        var asked = Group.Records.ToHashSet();
        IUserProfile[] profiles = [];
        yield return Wait.For(LoadUsers([.. GroupIDs.Intersect(onBoard.Select(score => score.UserID))], loaded => profiles = loaded));

        // No profiles is how the platform fails. The next load asks again, as it does for a group rebuilt meanwhile.
        if (profiles.Length == 0)
            yield break;

        foreach (var profile in profiles)
            Group.Records.Find(member => member.ID == profile.id)?.Name = profile.userName;

        Group.HasName = Group.Records.Count > 0 && asked.IsSupersetOf(Group.Records);
        SaveGroup();
        GroupUpdated?.Invoke();
        GroupLog.Write("Names got");
    }
}

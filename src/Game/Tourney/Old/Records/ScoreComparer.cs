namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Entries of one user are the same entry, whatever their values.</summary>
public sealed class ScoreComparer : IEqualityComparer<IScore>
{
    public bool Equals(IScore? x, IScore? y) =>
        ReferenceEquals(x, y) || (x is not null && x.GetType() == y?.GetType() && x.UserID == y.UserID);

    public int GetHashCode(IScore entry) => entry.UserID?.GetHashCode() ?? 0;
}

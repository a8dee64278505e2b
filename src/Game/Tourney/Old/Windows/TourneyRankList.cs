/*
 * Moves a fixed set of rows to whichever records are in view. Show sizes the content for the whole
 * ranking, scrolls to the player and redraws; after that, scrolling redraws only when the first
 * record in view changes. The row pitch must be above zero.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Scrolls through a ranking of hundreds with only as many rows as can be seen at once.</summary>
public sealed class TourneyRankList : Component
{
    internal ScrollView _scroll = null!;
    internal TourneyRankRow[] _rows = [];

    /// <summary>Canvas units from one row's top to the next.</summary>
    internal float _rowPitch;

    private IReadOnlyList<ILeaderboardRecord> _records = [];
    private ILeague _league = null!;
    private int _firstShown;

    private float ViewHeight => _scroll.Require<UiRect>().Height;

    private float ScrollRange => MathF.Max(_scroll.Content.Height - ViewHeight, 0f);

    /// <summary>
    /// The scroll value is 1 at the top and 0 at the bottom. With a range of 9000, a pitch of 100
    /// and a value of 0.75, 0.25 × 9000 / 100 is 22.5, cut to 22.
    /// </summary>
    private int FirstInView => (int)((1f - _scroll.VerticalValue) * ScrollRange / _rowPitch);

    /// <summary>Opens with the player's row in the middle.</summary>
    public void Show(IReadOnlyList<ILeaderboardRecord> records, ILeague league)
    {
        Owner.Active = true;
        _records = records;
        _league = league;
        _scroll.Content.Height = records.Count * _rowPitch;

        var rowsAbovePlayer = records.TakeWhile(record => record is not IUserLeaderboardRecord).Count();
        // With 20 rows above the player, a pitch of 100 and a view of 600, the row's middle lies
        // at 2050, so the view must start at 1750.
        var distanceFromTop = (rowsAbovePlayer + 0.5f) * _rowPitch - ViewHeight / 2f;
        _scroll.VerticalValue = 1f - Maths.InverseLerp(0f, ScrollRange, distanceFromTop);
        // Needed even if the scroll value was just changed, since the handler skips a position
        // whose first row is the same, though the records are new.
        Redraw();
    }

    public void Redraw()
    {
        _firstShown = FirstInView;
        for (var i = 0; i < _rows.Length; i++)
        {
            var index = _firstShown + i;
            _rows[i].Owner.Active = index < _records.Count;
            if (index >= _records.Count)
                continue;

            _rows[i].Require<UiRect>().AnchoredPosition = new Vector2(0f, -index * _rowPitch);
            _rows[i].Show(_records[index], _league);
        }
    }

    protected override void OnWake() => _scroll.Changed += _ =>
    {
        if (FirstInView != _firstShown)
            Redraw();
    };
}

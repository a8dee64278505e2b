/*
 * Turns odometer distances into bars and a signed gap. Init must run before the object starts,
 * since without a player OnStart removes the component. It copies one bar per rival and pairs it
 * with that rival's odometer; OnFrame then redraws all bars and passes the smallest gap to the
 * leader view.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Shows how far the player and the rivals have come, and the gap to the nearest rival.</summary>
public sealed class LevelProgressPresenter : Component
{
    private const string RivalsChild = "Rivals";

    internal LevelProgressBarRenderer _levelProgressBar = null!;
    internal RaceLeaderView _raceLeaderView = null!;

    /// <summary>An inactive bar that is copied for each rival.</summary>
    internal LevelProgressBarRenderer _rivalBarTemplate = null!;

    private readonly List<(LevelProgressBarRenderer Bar, Odometr Odometer)> _opponents = [];
    private Odometr? _player;
    private float _levelLength;

    /// <param name="levelLength">Metres.</param>
    public void Init(Odometr player, float levelLength, IEnumerable<Odometr>? opponents = null)
    {
        _player = player;
        _levelLength = levelLength;
        foreach (var opponent in opponents ?? [])
        {
            var bar = _rivalBarTemplate.Owner.Copy(Owner.RequireChild(RivalsChild));
            _opponents.Add((bar.Require<LevelProgressBarRenderer>(), opponent));
            bar.Active = true;
        }

        // Hidden when the list is null; an empty list leaves the view active but never updated.
        _raceLeaderView.Owner.Active = opponents is not null;
    }

    protected override void OnStart()
    {
        if (_player is null)
            Destroy();
    }

    protected override void OnFrame()
    {
        if (_player is null)
            return;

        _levelProgressBar.UpdateValues(Maths.Clamp01(_player.Distance / _levelLength));

        // Compared by size but kept with its sign: leads of 12 and -5 leave -5.
        var nearestLead = float.PositiveInfinity;
        foreach (var (bar, odometer) in _opponents)
        {
            bar.UpdateValues(Maths.Clamp01(odometer.Distance / _levelLength));
            var lead = _player.Distance - odometer.Distance;
            if (MathF.Abs(lead) < MathF.Abs(nearestLead))
                nearestLead = lead;
        }

        // Without rivals the lead is still infinite and has no int value. The cast drops the
        // fraction, so 0.9 m shows as 0.
        if (_opponents.Count > 0 && _raceLeaderView.Owner.Active)
            _raceLeaderView.Show((int)nearestLead);
    }
}

/*
 * Lays out the bike buttons and reacts to the selection. Initialize spawns them and fixes the
 * width; each SelectedChanged then sorts, fades and lays them out again, and a routine moves the
 * content until the selected button reaches the centre. OnValueChanged separately counts the
 * buttons beyond each end. With five bikes or fewer the row is centred and does not scroll.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The carousel of bikes, which fades its buttons away from the selected one and scrolls that to the centre.</summary>
public sealed class MotoSelector : Component
{
    private const int MostButtonsThatFit = 5;
    private const float ButtonPitchUnits = 250f;
    private const float ScrollingExtraUnits = 40f;
    private const float ScrollingPaddingUnits = 65f;
    private const float NarrowestViewportUnits = 100f;
    private const float FallbackWidthUnits = 1000f;
    private const float EdgeUnits = 75f;

    private const int FadedNeighbours = 3;
    private const float NeighbourAlpha = 0.6f;
    private const float AlphaFalloff = 0.7f;
    private const float DistantAlpha = 0.15f;

    private const float CenteringStartSpeed = 100f;
    private const float CenteringAcceleration = 5000f;
    private const float CenteringBrakeUnits = 300f;
    private const float CenteringCreepShare = 0.05f;

    internal UiRect _content = null!;
    internal MotoButtonSpawner _buttonsSpawner = null!;
    internal SceneObject _center = null!;
    internal ScrollView _scroller = null!;
    internal ButtonsChecker _leftChecker = null!;
    internal ButtonsChecker _rightChecker = null!;

    private IGarageService _garageService = null!;
    private Routine? _centering;

    private List<MotoButton> MotoButtons => _buttonsSpawner.MotoButtons;

    private bool Scrolls => MotoButtons.Count > MostButtonsThatFit;

    [Inject]
    public void Constructor(IGarageService garageService) => _garageService = garageService;

    public void Initialize()
    {
        // Must come first, because Scrolls and the width depend on the number of buttons. Each
        // call adds a full set, so run it once.
        _buttonsSpawner.Spawn();

        // Six bikes give 6 * 250 + 40 = 1540 units; up to five take the parent's width.
        var width = Scrolls ? MotoButtons.Count * ButtonPitchUnits + ScrollingExtraUnits : _content.ParentRect!.Width;
        // A parent narrower than 100 units is not used as a measure; the content then gets 1000.
        _content.Width = width < NarrowestViewportUnits ? FallbackWidthUnits : width;

        var layout = _content.Require<RowLayout>();
        layout.Padding = layout.Padding with { Left = Scrolls ? ScrollingPaddingUnits : 0f };
        layout.Alignment = Scrolls ? Align.Left : Align.Centre;
        layout.Apply();
    }

    /// <summary>Counts the buttons that are hidden beyond each end.</summary>
    public void OnValueChanged()
    {
        // Runs in every frame in which the carousel moves, so it counts without allocating.
        int left = 0, right = 0;
        foreach (var button in MotoButtons)
        {
            // A button counts as hidden from 75 units inside the marker, before its centre has
            // reached it.
            if (button.Position.X < _leftChecker.Position.X + EdgeUnits)
                left++;
            if (button.Position.X > _rightChecker.Position.X - EdgeUnits)
                right++;
        }

        _leftChecker.UpdateChecker(left);
        _rightChecker.UpdateChecker(right);
    }

    protected override void OnStart() => OnValueChanged();

    protected override void OnEnabled() => _garageService.SelectedChanged += ShowSelection;

    protected override void OnDisabled() => _garageService.SelectedChanged -= ShowSelection;

    /// <summary>
    /// Gives 1 for the selected button, then 0.6, 0.42 and about 0.29 for the next three places,
    /// and 0.15 beyond.
    /// </summary>
    private static float AlphaAt(int places) => places switch
    {
        0 => 1f,
        <= FadedNeighbours => NeighbourAlpha * MathF.Pow(AlphaFalloff, places - 1),
        _ => DistantAlpha,
    };

    private void ShowSelection()
    {
        _buttonsSpawner.SortButtons();
        // The list keeps catalogue order, so the fading goes by catalogue distance, not by place
        // on the screen. If no button matches, the index is -1 and nothing is centred.
        var selected = MotoButtons.FindIndex(button => button.MotoTypeId == _garageService.SelectedMoto);
        for (var i = 0; i < MotoButtons.Count; i++)
            MotoButtons[i].SetAlpha(AlphaAt(Math.Abs(i - selected)));

        // Sorting has moved the buttons, so they are laid out before the routine measures their
        // positions.
        _content.Require<RowLayout>().Apply();
        // Two routines at once would both push the content.
        _centering?.Stop();
        if (Scrolls && selected >= 0)
            _centering = StartRoutine(Center(MotoButtons[selected]));
    }

    private IEnumerator<Wait> Center(MotoButton button)
    {
        // Positive when the button lies left of the centre and the content must move right.
        float Offset() => _center.Position.X - button.Position.X;

        var direction = Maths.Sign(Offset());
        var speed = CenteringStartSpeed;
        var step = speed * Time.Delta;
        // The first step is taken before any check. The loop ends once the button has passed the
        // centre, or the scroller has reached its end in that direction.
        do
        {
            // Full speed from 300 units away, then a linear brake: at 150 units the factor is 0.5
            // + 0.05. The small share keeps the content moving when closeness nears zero, so that
            // it can cross the centre.
            var closeness = Maths.Clamp01(MathF.Abs(Offset()) / CenteringBrakeUnits);
            _content.AnchoredPosition += Vector2.UnitX * (direction * step);
            yield return Wait.EndOfFrame;

            // With frames of 0.02 s the speed goes from 100 to 200, and a far button's step from 2
            // to 4.2 units.
            speed += CenteringAcceleration * Time.Delta;
            step = speed * (closeness + CenteringCreepShare) * Time.Delta;
        }
        while (Offset() * direction >= 0f && (direction < 0f ? _scroller.HorizontalValue < 1f : _scroller.HorizontalValue > 0f));
    }
}

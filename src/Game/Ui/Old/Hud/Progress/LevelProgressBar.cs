/*
 * Shows how near each vehicle is to the next gate by the width of its filler. StartProgressBar
 * measures the bar and enters the player; in races AddRivals enters the rest once they exist.
 * CanUse holds OnFrame back until then. The lists of fillers and cars run in parallel with the
 * player at 0, so their order must not change.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>The way to the next gate, with one filler for each driven vehicle; a knocked-out rival's blinks out.</summary>
public sealed class LevelProgressBar : Component
{
    private const float EndCapHeightShare = 0.75f;
    private const float NarrowestEndCapShare = 0.4f;
    private const float PlayerInsetUnits = 8f;
    private const float GateInsetUnits = 30f;
    private const float FirstIconRaiseUnits = 60f;
    private const float IconStackUnits = 40f;
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.1f;

    /// <summary>The player's first; each has a child "Plane" with its icon.</summary>
    internal List<UiRect> _progresFiller = [];

    /// <summary>A rival's filler, then the icon of knockout runs.</summary>
    internal Sprite[] _sprites = [];

    internal Template _gatePrefub = null!;

    private readonly List<CarControl> _carToProgressBar = [];
    private readonly HashSet<CarControl> _knockedOut = [];
    private float _narrowest;
    private float _widest;
    private float _hgt;
    private float _iconRaise = FirstIconRaiseUnits;

    public bool CanUse { get; private set; }

    private UiRect Bar => _progresFiller[0].ParentRect!;

    /// <summary>
    /// Cars beyond the number of fillers are not drawn, and fillers beyond the number of cars are
    /// left alone.
    /// </summary>
    private int DrawnCount => Math.Min(_progresFiller.Count, _carToProgressBar.Count);

    public void StartProgressBar()
    {
        // A bar of 500 by 40 gives an end cap of 30, a narrowest filler of 12 and a widest of 470.
        var endCap = Bar.Height * EndCapHeightShare;
        _narrowest = endCap * NarrowestEndCapShare;
        _widest = Bar.Width - endCap;
        _hgt = _progresFiller[0].Height;

        var hub = SceneTree.Require<ObjectsPool>();
        _carToProgressBar.Add(hub.PlayerCar!.Require<CarControl>());
        foreach (var filler in _progresFiller.Skip(1))
            filler.Owner.Active = false;

        if (LevelManager.IsRace)
            StartRoutine(AddRivals(hub));
        else
            CanUse = true;
    }

    public void StopDrawCar(RaceModeEnemy identity)
    {
        var index = _carToProgressBar.FindIndex(car => car.Get<Rival>()?.RivalInfo == identity);
        // Skips a rival that is not listed (-1) or has no filler. Add returns false for a repeat,
        // so a rival blinks out only once, and OnFrame stops resizing its filler.
        if (index >= 0 && index < DrawnCount && _knockedOut.Add(_carToProgressBar[index]))
            StartRoutine(BlinkOut(ImageOf(index)));
    }

    public void DrawGateOnBar(float zPos)
    {
        // Needs the sizes from StartProgressBar. Here zPos is a distance ahead, so 0 lands near
        // the right end.
        var x = WidthAt(zPos / GameModeRallyGate.CHECKPOINT_LENGTH, GateInsetUnits);
        var mark = _gatePrefub.Create(Bar.Owner);
        mark.Active = true;
        mark.LocalPosition = Vector3.UnitX * (x - _widest / 2f);
        mark.SiblingIndex = 0;
    }

    protected override void OnFrame()
    {
        if (!CanUse)
            return;

        _progresFiller[0].Size = new Vector2(WidthAt(GameModeRallyGate.Progress) - PlayerInsetUnits, _hgt);
        // Rivals are measured against the player's next gate. One that is already past it gets a
        // negative share, which WidthAt clamps to a full filler.
        var gateZ = _carToProgressBar[0].Position.Z + GameModeRallyGate.distance_to_goal;
        for (var i = 1; i < DrawnCount; i++)
        {
            var car = _carToProgressBar[i];
            var shareAhead = (gateZ - car.Position.Z) / GameModeRallyGate.CHECKPOINT_LENGTH;
            if (!_knockedOut.Contains(car))
                _progresFiller[i].Size = new Vector2(WidthAt(shareAhead), _hgt);
        }
    }

    private static IEnumerator<Wait> BlinkOut(UiImage image)
    {
        for (var i = 0; i < 2 * Blinks; i++)
        {
            image.Enabled = i % 2 == 1;
            yield return Wait.Seconds(BlinkSeconds);
        }

        // The loop leaves the image on, as its last pass, 11, is odd.
        image.Enabled = false;
    }

    /// <summary>
    /// The share is what is left to drive: with a widest of 470, 0.25 gives 352.5, and 1 gives the
    /// narrowest.
    /// </summary>
    private float WidthAt(float shareAhead, float inset = 0f) =>
        Maths.Clamp((1f - Maths.Clamp01(shareAhead)) * _widest - inset, _narrowest, _widest);

    private UiImage ImageOf(int index) => _progresFiller[index].RequireInChildren<UiImage>();

    private IEnumerator<Wait> AddRivals(ObjectsPool hub)
    {
        yield return Wait.Step;
        yield return Wait.Until(() => hub.AllCars.Count > 0);

        // The player is left out because StartProgressBar has already put that car at 0.
        _carToProgressBar.AddRange(hub.AllCars.Where(car => !car.is_player));
        for (var i = 1; i < DrawnCount; i++)
            DressFiller(i);

        // Set last, so that OnFrame sizes no rival's filler before it is dressed.
        CanUse = true;
    }

    private void DressFiller(int index)
    {
        _progresFiller[index].Owner.Active = true;
        var image = ImageOf(index);
        var identity = _carToProgressBar[index].Get<Rival>()?.RivalInfo;
        image.Color = identity?.RivalColor ?? Color.Grey;
        if (identity is null)
            return;

        image.Sprite = _sprites[0];
        if (LevelManager.GameType != GameType.RaceKnockout)
            return;

        StackIcon(index);
        // The player's icon is stacked straight after the first rival's. The raises are thus 60
        // for that rival, 20 for the player and -20 for the second rival.
        if (index == 1)
        {
            _progresFiller[0].Owner.SiblingIndex = int.MaxValue;
            StackIcon(0);
            ImageOf(0).Enabled = false;
        }
    }

    private void StackIcon(int index)
    {
        var icon = _progresFiller[index].Owner.RequireChild("Plane");
        icon.Require<UiImage>().Sprite = _sprites[1];
        icon.LocalPosition += Vector3.UnitY * _iconRaise;
        _iconRaise -= IconStackUnits;
    }
}

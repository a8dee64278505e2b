/*
 * Turns the odometer's distance into positions on a bar that spans 5000 metres. OnStart finds the
 * odometer and the gate spacing, on which every later step depends. Each frame then moves the
 * player, the records and the gate, and updates the distance text. Until 2500 metres the player's
 * marker moves; from there it stays centred and the others scroll past it.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>The endless run's bar: the player, the records ahead, the next gate and the distance driven.</summary>
public sealed partial class EndlessProgressBar : Component
{
    public const string ShowGateClip = "EndlessBar_showGate";
    public const string HideGateClip = "EndlessBar_hideGate";

    /// <summary>Metres across the whole bar.</summary>
    private const float _barLenght = 5000f;

    private const float NearCentreShare = 0.375f;
    private const float MarkerOffsetUnits = 55f;
    private const float GateEntryUnits = 200f;

    internal UiRect _progressBar = null!;
    internal SceneObject _user = null!;

    /// <summary>Carries an image and a clip player.</summary>
    internal SceneObject _gate = null!;

    /// <summary>The distance driven, the best score and the leader's.</summary>
    internal UiText[] _score = [];

    internal Color _gemsColor;
    internal Color _timeColor;

    private Odometr _odometr = null!;
    private int _gateMetres;
    private int _curGateId;
    /// <summary>
    /// No distance driven gives -1, so the first frame writes the text.
    /// </summary>
    private int _shownMetres = -1;
    private bool _gateShowed;

    public bool UserProgressOnCenter { get; private set; }

    private float Width => _progressBar.Width;

    private float Driven => _odometr.Distance;

    /// <summary>
    /// Counts from 1: with gates every 1000 metres, 2300 metres gives gate 3, and exactly 2000 does
    /// too.
    /// </summary>
    private int NextGateId => _convertedScore(Driven / _gateMetres) + 1;

    public static int _convertedScore(float score) => Maths.FloorToInt(score);

    protected override void OnStart()
    {
        _odometr = SceneTree.Require<ObjectsPool>().PlayerCar!.Require<Odometr>();
        var rules = FirebaseParameters.EndlessObjectCollection.Rules;
        // First throws if the rules hold no gate. The spacing must be set before NextGateId
        // divides by it.
        _gateMetres = rules.First(rule => rule.Type == EndlessObjectType.Gate).Distance;
        _curGateId = NextGateId;
        ShowRecords();
    }

    protected override void OnFrame()
    {
        var share = Maths.Clamp(Driven / _barLenght, 0f, 0.5f);
        _user.LocalPosition = new Vector3((share - 0.5f) * Width, -MarkerOffsetUnits, 0f);
        // Latches: once the player has passed 1875 metres it stays true.
        UserProgressOnCenter |= share > NearCentreShare;

        PlaceRecords();
        PlaceGate();
        if (_shownMetres != _convertedScore(Driven))
            _score[0].Text = (_shownMetres = _convertedScore(Driven)).ToString();
    }

    /// <summary>
    /// A period of 3 picks gates 3, 6 and 9, while zero or less picks none.
    /// </summary>
    private static bool IsGemGate(int gateId) =>
        FirebaseParameters.EndlessGemsGateIndex is > 0 and var period && gateId % period == 0;

    /// <summary>The bar stands still until the player's marker is at its centre, and scrolls from there.</summary>
    private float PlaceOf(float metres, float rightLimit) =>
        Maths.Clamp((metres - MathF.Max(Driven, _barLenght / 2f)) / _barLenght * Width, -Width / 2f, rightLimit);

    private void PlaceGate()
    {
        var clips = _gate.Require<ClipPlayer>();
        // With a width of 1000 and 3000 metres driven, a gate at 4000 metres lands at 200.
        var x = PlaceOf(_gateMetres * _curGateId, Width / 2f);
        _gate.LocalPosition = Vector3.UnitX * x;

        if (NextGateId != _curGateId)
        {
            if (_gateShowed)
                clips.Play(HideGateClip);

            _gateShowed = false;
            // The passed gate keeps its id until its clip has ended, so the marker does not jump
            // ahead to the next gate while it is still being hidden.
            if (!clips.IsPlaying)
                _curGateId = NextGateId;
        }
        else if (!_gateShowed && x < Width / 2f - GateEntryUnits)
        {
            _gateShowed = true;
            _gate.Require<UiImage>().Color = IsGemGate(_curGateId) ? _gemsColor : _timeColor;
            clips.Play(ShowGateClip);
        }
    }
}

/*
 * Counts the run's gems up on the HUD. OnStart begins the counting routine and hooks the vehicle's
 * CoinCounter events, and OnDisabled unhooks them. The text follows GemsCnt, which PlusGem
 * (through PopUpGem) and MultiplierAddAnimation set from CoinCounter.TotalReward. AddAnimation
 * plays only a clip and leaves the number alone.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>Counts up the gems of the run, flashes gate multipliers and pops a gem up over the bike for each pickup.</summary>
public sealed class GemCnt_Renderer : Component
{
    private const int DefaultMultiplierPercent = 25;
    private const float PopupGapMetres = 0.05f;
    private const float PopupScale = 0.25f;
    private const float PopupRideSeconds = 0.25f;

    internal UiText _text = null!;
    internal UiText _multiplier = null!;
    internal Template gemToUI_prefub = null!;

    private Routine? _drawCoroutine;
    private CoinCounter? CC;

    /// <summary>The number that the text is counting towards.</summary>
    public int GemsCnt { get; set; }

    public void StartDraw()
    {
        // Stops the earlier routine first, or two of them would write to the same text.
        StopDraw();
        _multiplier.Owner.Active = false;
        _drawCoroutine = StartRoutine(Draw());
    }

    public void StopDraw() => _drawCoroutine?.Stop();

    /// <summary>
    /// Neither argument is read: the total comes from CoinCounter and the place from the bike.
    /// </summary>
    public void PlusGem(int count, Vector3 position) => StartRoutine(PopUpGem());

    public void AddAnimation(int count) => Require<ClipPlayer>().Play("GemUI_Add");

    public void MultiplierAddAnimation()
    {
        var percent = LevelManager.IsEndless
            ? FirebaseParameters.EndlessObjectCollection.GateMultiplayer
            : DefaultMultiplierPercent;
        _multiplier.Text = $"+{percent}%";
        Require<ClipPlayer>().Play("GemUI_Multipler");
        GemsCnt = CoinCounter.TotalReward;
    }

    protected override void OnStart()
    {
        StartDraw();
        CC = SceneTree.Find<ObjectsPool>()?.PlayerCar?.Get<CoinCounter>();
        CC?.CountChanged += AddAnimation;
        CC?.CountMultiplied += MultiplierAddAnimation;
    }

    protected override void OnDisabled()
    {
        CC?.CountChanged -= AddAnimation;
        CC?.CountMultiplied -= MultiplierAddAnimation;
    }

    /// <summary>
    /// Each step is smaller than the least gap of its band, so the count never overshoots: a gap of
    /// 30 takes 5, then 25 takes 2.
    /// </summary>
    private static int StepFor(int gap) => gap switch
    {
        > 10000 => 5000,
        > 1000 => 1000,
        > 500 => 100,
        > 250 => 50,
        > 50 => 10,
        > 25 => 5,
        > 10 => 2,
        _ => 1,
    };

    private IEnumerator<Wait> Draw()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(CountingText.Follow(_text, () => GemsCnt, StepFor));
    }

    private IEnumerator<Wait> PopUpGem()
    {
        var bike = SceneTree.Require<ObjectsPool>().CarPlayer!;
        var top = bike.Require<RendererProvider>().Component!.Bounds.Max.Y;
        var gem = gemToUI_prefub.Create(bike);
        gem.LocalPosition = Vector3.UnitY * (top + PopupGapMetres);
        gem.LocalScale = new Vector3(PopupScale);
        GemsCnt = CoinCounter.TotalReward;

        yield return Wait.RealSeconds(PopupRideSeconds);
        // The gem rides as the bike's child for a quarter of a second, then stays behind under the
        // bike's parent, unless it has been destroyed by then.
        gem.OrNull()?.Parent = bike.Parent;
    }
}

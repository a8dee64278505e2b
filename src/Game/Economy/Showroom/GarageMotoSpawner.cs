/*
 * Rebuilds the displayed bike and its rider whenever the garage service reports another selection.
 * ChangeVisualMoto replaces the old model with a new one, paints it and seats the selected
 * personage on it. Enabling only subscribes, so the first bike appears when a selection is
 * reported or a caller asks for it. The services must be injected before that, as OnEnabled
 * already uses one.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Keeps the bike that the garage has on show standing at its own position, with the rider in the seat.</summary>
public sealed class GarageMotoSpawner : Component
{
    private IGameFactory _gameFactory = null!;
    private IGarageService _garageService = null!;
    private IPersistenceProgressService _progressService = null!;

    public MotoVisualObject? ViewingMoto { get; private set; }

    public PersonageID SelectedPersonageID => _progressService.Player.Personages.Selected;

    [Inject]
    public void Constructor(IGameFactory gameFactory, IGarageService garageService, IPersistenceProgressService progressService)
    {
        _gameFactory = gameFactory;
        _garageService = garageService;
        _progressService = progressService;
    }

    public void ChangeVisualMoto()
    {
        // There is no bike to destroy on the first call.
        ViewingMoto?.Owner.Destroy();
        ViewingMoto = _gameFactory.CreateGarageMotoTemplate(_garageService.SelectedMoto);

        var model = ViewingMoto.Owner;
        model.Position = Position;
        model.Parent = Owner;
        // Painted here because the model repaints itself only on a later change of style or
        // colours.
        ViewingMoto.ChangeStyleAndColors();

        var rider = _gameFactory.CreatePersonage(SelectedPersonageID, model);
        var seat = model.RequireInChildren<MotoBikerSitPosition>();
        rider.RequireInChildren<PersonageIKVisualizer>().PutBikerToMoto(seat.Points, null);
    }

    protected override void OnEnabled() => _garageService.SelectedChanged += ChangeVisualMoto;

    protected override void OnDisabled() => _garageService.SelectedChanged -= ChangeVisualMoto;
}

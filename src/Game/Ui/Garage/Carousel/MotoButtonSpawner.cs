namespace Torvanne.Scripts.Ui;

/// <summary>Makes a carousel button for each bike and keeps the owned ones in front.</summary>
public sealed class MotoButtonSpawner : Component
{
    internal SceneObject _buttonsField = null!;

    private IButtonFactory _buttonFactory = null!;
    private IGarageService _garageService = null!;

    /// <summary>In catalogue order, whatever their order on the screen.</summary>
    public List<MotoButton> MotoButtons { get; } = [];

    [Inject]
    public void Constructor(IButtonFactory buttonFactory, IGarageService garageService)
    {
        _buttonFactory = buttonFactory;
        _garageService = garageService;
    }

    public void Spawn()
    {
        foreach (var id in _garageService.AllMotoIds)
        {
            var button = _buttonFactory.CreateButton<MotoButton>(_buttonsField);
            button.Init(_garageService.GetCarConfig(id));
            MotoButtons.Add(button);
        }
    }

    public void SortButtons()
    {
        foreach (var button in MotoButtons.OrderByDescending(button => button.IsBought))
            button.Owner.SiblingIndex = int.MaxValue;
    }
}

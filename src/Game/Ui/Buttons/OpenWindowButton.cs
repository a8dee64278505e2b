/*
 * Each click asks the window service for a new window of the set key, even while an earlier one is
 * open.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Opens a window.</summary>
public sealed class OpenWindowButton : ButtonAction
{
    internal WindowTypeId _windowTypeId;

    private IWindowService _windowService = null!;

    [Inject]
    public void Constructor(IWindowService windowService) => _windowService = windowService;

    public void Open() => _windowService.Open(_windowTypeId);

    protected override void OnClick() => Open();
}

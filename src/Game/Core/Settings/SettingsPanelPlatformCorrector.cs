namespace Torvanne.Scripts.Core;

/// <summary>Hides the parts of the settings panel that an iPhone must not show.</summary>
public sealed class SettingsPanelPlatformCorrector : Component
{
    internal bool _manualHideButtons = false;
    internal SceneObject[] _objectsToHide = [];

    private bool isUpdated;

    protected override void OnEnabled()
    {
        if (isUpdated)
            return;

        isUpdated = true;
        if (!_manualHideButtons && !App.IsIPhone)
            return;

        foreach (var item in _objectsToHide)
            item.Active = false;
    }
}

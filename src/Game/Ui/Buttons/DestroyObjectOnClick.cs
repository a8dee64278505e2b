/*
 * On a click, destroys whatever object is set as _target.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Destroys a scene object.</summary>
public sealed class DestroyObjectOnClick : ButtonAction
{
    internal SceneObject _target = null!;

    protected override void OnClick() => _target.Destroy();
}

/*
 * Holds the clip player, its open and close clips and the label, without any logic.
 */
namespace Torvanne.Old.Ui;

/// <summary>What every notification panel holds.</summary>
public class NotificationBaseBehaviour : Component
{
    internal ClipPlayer _animator = null!;
    internal Clip _openClip = null!;
    internal Clip _closeClip = null!;
    internal UiText _label = null!;
}

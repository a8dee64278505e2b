using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>Dresses the rival's rider in other colours, so that the player always knows which one is hers.</summary>
internal sealed class Livery : Component
{
    /// <summary>Pale, so that she shows at night, and neutral enough for any bike's paint.</summary>
    public static Material OfPlayer { get; } = SharedMaterials.Painted(Color.Hex(0xFF2E6E), Color.Hex(0xF2F3F7));

    private static Material OfRival { get; } = SharedMaterials.Painted(Color.Hex(0xC8FF1E), Color.Hex(0x23252F));

    public SkinnedView View { get; init; } = null!;

    protected override void OnStart()
    {
        if (GetInParents<Rival>() is not null)
            View.Material = OfRival;
    }
}

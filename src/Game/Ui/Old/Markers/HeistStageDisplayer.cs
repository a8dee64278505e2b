namespace Torvanne.Old;

/// <summary>The elements of the strip that belong to one stage.</summary>
public sealed record HeistStagePack(params StageUIElement[] Elements);

/// <summary>The strip of a heist's stages: passed, current and future.</summary>
public sealed class HeistStageDisplayer : Component
{
    internal HeistStagePack[] _stagePacks = [];

    public void Display(int stage)
    {
        foreach (var (index, pack) in _stagePacks.Index())
        {
            foreach (var element in pack.Elements)
            {
                if (index < stage)
                    element.Passed();
                else if (index == stage)
                    element.Highlight();
                else
                    element.Future();
            }
        }
    }
}

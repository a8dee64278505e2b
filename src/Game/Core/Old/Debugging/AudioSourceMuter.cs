namespace Torvanne.Old.Core;

/// <summary>Lists sound sources, and leaves them as they are.</summary>
public sealed class AudioSourceMuter : Component
{
    internal List<SoundSource> _sources = [];
}

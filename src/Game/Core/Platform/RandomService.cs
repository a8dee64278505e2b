namespace Torvanne.Scripts.Core;

/// <summary>A source of ids that are distinct and grow with time.</summary>
public interface IRandomService
{
    long GenerateId();
}

/// <inheritdoc cref="IRandomService"/>
public sealed class RandomService : IRandomService
{
    public long GenerateId() => Ids.Next();
}

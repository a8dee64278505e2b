using IdGen;

namespace Torvanne.Engine.Platform;

/// <summary>Unique identifiers.</summary>
public static class Ids
{
    private const int GeneratorNumber = 0;

    private static readonly IdGenerator Generator =
        new(GeneratorNumber, new IdGeneratorOptions(sequenceOverflowStrategy: SequenceOverflowStrategy.SpinWait));

    /// <summary>A 64-bit id, greater than every earlier one of this process.</summary>
    public static long Next() => Generator.CreateId();

    /// <summary>A globally unique id in its 36-character form.</summary>
    public static string NewGuid() => Rng.NextGuid().ToString();
}

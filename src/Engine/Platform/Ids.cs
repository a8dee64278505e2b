using IdGen;

namespace Torvanne.Engine.Platform;

/// <summary>Unique identifiers.</summary>
public static class Ids
{
    private const int GeneratorNumber = 0;

    private static readonly IdGenerator Generator = NewGenerator();

    /// <summary>A 64-bit id, greater than every earlier one of this process, whatever the clock says.</summary>
    public static long Next() => Generator.CreateId();

    /// <summary>A globally unique id in its 36-character form.</summary>
    public static string NewGuid() => Rng.NextGuid().ToString();

    /// <summary>A generator whose ids start from the clock's date now.</summary>
    internal static IdGenerator NewGenerator()
    {
        var structure = IdStructure.Default;
        var time = new IdTimeSource(Clock.UtcNow, structure);
        return new IdGenerator(GeneratorNumber, new IdGeneratorOptions(structure, time, SequenceOverflowStrategy.SpinWait));
    }
}

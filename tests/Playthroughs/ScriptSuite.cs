namespace Torvanne.Tests.Playthroughs;

/// <summary>
/// Plays every script in the folder that the class is named after. Each folder has a class, so that they run side by side.
/// </summary>
public abstract class ScriptSuite<TSuite>
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn(typeof(TSuite).Name.Replace("Scripts", ""));

    [Theory]
    [MemberData(nameof(Scripts))]
    public void PlaysToItsEnd(string script) => Tool.PlayFile(script);
}

public sealed class DamageScripts : ScriptSuite<DamageScripts>;

public sealed class OlderModesScripts : ScriptSuite<OlderModesScripts>;

public sealed class OlderUiScripts : ScriptSuite<OlderUiScripts>;

public sealed class RaceScripts : ScriptSuite<RaceScripts>;

public sealed class TourneyScripts : ScriptSuite<TourneyScripts>;

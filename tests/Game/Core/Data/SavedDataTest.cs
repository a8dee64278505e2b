using Torvanne.Content;

namespace Torvanne.Tests.Game.Core;

/// <summary>Gives a test the game's content and an empty data folder of its own.</summary>
public abstract class SavedDataTest : EngineTest
{
    protected SavedDataTest()
    {
        GameContent.Register();

        // The parameter set's first use writes the older profile, which must not land in this test's folder.
        _ = FirebaseParameters.TicketsInfo;
        LevelManager.ResetCurrent();
        Relaunch();
    }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("kelvaro-");

    public override void Dispose()
    {
        PlayerStats.DeliteAll();
        DataFolder.Disk = new Disk();
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static StaticDataService LoadStaticData(IConstantService? constants = null)
    {
        var staticData = new StaticDataService(constants ?? new ConstantService());
        staticData.LoadData();
        return staticData;
    }

    /// <summary>Drops whatever is only in memory.</summary>
    protected void Relaunch()
    {
        PlayerStats.DeliteAll();
        DataFolder.Open(Folder.FullName);
    }

    protected void EmptyFolder()
    {
        foreach (var file in Folder.GetFiles())
            file.Delete();

        Relaunch();
    }

    protected string PathOf(string name) => Path.Combine(Folder.FullName, name);

    protected string TextSetAside() => File.ReadAllText(Assert.Single(Folder.GetFiles("*.unreadable-*")).FullName);
}

namespace Torvanne.Tests.Playthroughs;

/// <summary>A temporary folder, such as a data folder that several runs share.</summary>
public sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvaro-test-");

    public string Location => folder.FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => folder.Delete(recursive: true);
}

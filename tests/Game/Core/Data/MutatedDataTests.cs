/*
 * Feeds mutated JSON texts to the game and requires that each is either used without an error or
 * kept aside unchanged. One test boots the whole game on a mutated player record and runs it into
 * a race; the other mutates a data file and then uses the stores that own such files. Each mutant
 * is made from the same sound text, so damage does not pile up from round to round.
 */
using Torvanne.Content;
using Xunit.Abstractions;

namespace Torvanne.Tests.Game.Core;

[Trait("Soak", "saves")]
public sealed class MutatedDataTests(ITestOutputHelper output) : BootedGameTest
{
    private readonly TextMutator mutator = new(seed: 12);

    [Fact]
    public void TheGameRacesOnAnyMutatedRecordAndLosesNoUnreadableOne()
    {
        Boot();
        Player.Progress.Level = 3;
        Service<IStyleService>().CustomizeStyle(Color.Red, Color.Green, Color.Blue);
        Service<ISaveLoadService>().SaveProgress();
        var sound = Prefs.GetString(SaveLoadService.ProgressKey);
        var (records, refused) = (Soak.Size(brief: 40, full: 2000), 0);

        for (var i = 0; i < records; i++)
        {
            var mutant = mutator.Mutate(sound);
            // The folder is emptied before the mutant is stored, so a file found set aside below
            // belongs to this round.
            EmptyFolder();
            Prefs.SetString(SaveLoadService.ProgressKey, mutant);
            Boot();
            Service<IWindowService>().Open(WindowTypeId.Mission);
            RunFrames(2);
            Service<IStateMachine<IGameState>>().Enter<CleanUpLevelStateWithRace>();
            RunFrames(3);

            var errors = TakeErrors();
            // The mutant's text goes into the message, so that a failing case can be replayed from
            // the report.
            Assert.True(errors is [], $"{mutant}\n{errors.FirstOrDefault()}");
            if (Folder.GetFiles("PlayerProgress.unreadable-*") is [var aside])
            {
                Assert.Equal(mutant, File.ReadAllText(aside.FullName));
                refused++;
            }
        }

        output.WriteLine($"{records} mutated records, {refused} of them set aside");
        // At least one mutant must be refused and at least one accepted, or the run would have
        // tried just one of the two paths: with 40 records, 1 to 39 may be refused.
        Assert.InRange(refused, 1, records - 1);
    }

    [Theory]
    [InlineData(Prefs.FileName)]
    [InlineData("PlayerStatsData_.json")]
    public void AMutatedFileIsEitherReadOrKeptAside(string name)
    {
        // Between them these calls write both files, so there is a sound text to read whichever
        // name the case has.
        Prefs.SetInt("LaunchCount", 3);
        Prefs.SetString("GameBoosters", "{}");
        PlayerStats.Instance.AddCurrency(5, Currency.Regular);
        var sound = File.ReadAllText(PathOf(name));
        var (files, refused) = (Soak.Size(brief: 100, full: 2000), 0);

        for (var i = 0; i < files; i++)
        {
            var mutant = mutator.Mutate(sound);
            EmptyFolder();
            File.WriteAllText(PathOf(name), mutant);
            Prefs.SetInt("LaunchCount", Prefs.GetInt("LaunchCount") + 1);
            PlayerStats.Instance.AddCurrency(1, Currency.Regular);

            // A text that is not JSON has to be set aside to the letter. One that still parses may
            // be read or refused, so it is merely counted.
            if (!TextMutator.IsJson(mutant))
                Assert.Equal(mutant, TextSetAside());
            refused += Folder.GetFiles("*.unreadable-*").Length;
        }

        output.WriteLine($"{files} mutations of {name}, {refused} of them set aside");
    }

    /// <summary>
    /// Starts the game afresh on the files now in the folder. The content is registered before the
    /// start scene is looked up by name, and eight frames run before the test goes on.
    /// </summary>
    private void Boot()
    {
        GameLoop.Reset();
        GameContent.Register();
        Relaunch();
        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        RunFrames(8);
    }
}

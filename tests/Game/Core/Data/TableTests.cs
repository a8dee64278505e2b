/*
 * Checks the data tables and the services that read them: bike files, riders, levels, JSON
 * parameters, bots and the name generator. The table-based tests load their own StaticDataService
 * through LoadStaticData, over the content that the base constructor registered. Several expected
 * values, such as the 849 bots, are those of the content itself, so a change of content can need a
 * change here.
 */
using Torvanne.Content.Data;
using Torvanne.Old._scripts.SocialServiceRoot.Naming;

namespace Torvanne.Tests.Game.Core;

public sealed class TableTests : SavedDataTest
{
    [Fact]
    public void BothStyleFoldersSellTheSameBikesInTheirOwnPaint()
    {
        // Both loads share this one constants object, so their order matters: the candy tables are
        // read before SetDay switches the style, the standard ones after it.
        var constants = new ConstantService();
        var candy = LoadStaticData(constants);
        constants.SetDay();
        var standard = LoadStaticData(constants);

        // Every file of the bike folder is a bike on sale, in either style.
        Assert.Equal(TableFile.In("Bikes").Count(), standard.AllMotoTypes().Count);
        Assert.Equal(standard.AllMotoTypes(), candy.AllMotoTypes());
        Assert.Equal(standard.GameConfig._defaultMoto, standard.AllMotoTypes()[0]);
        Assert.All(standard.AllMotoTypes(), bike => Assert.NotEqual(
            standard.StyleFor(bike, SkinStyleId.Default).ForRedMask,
            candy.StyleFor(bike, SkinStyleId.Default).ForRedMask));
    }

    [Fact]
    public void TheSelectedRiderIsInTheCatalogue()
    {
        var progress = new PersistenceProgressService { Player = PlayerData.CreateNew(MotoTypeId.SportMoto) };
        var riders = new PersonageService(progress, LoadStaticData());
        Assert.NotNull(riders.SelectedPersonageInfo.Template.Prototype.Get<PersonageControl>());

        // Selecting an id with no catalogue entry is accepted; the lookup happens when
        // SelectedPersonageInfo is read, so the exception is expected there.
        riders.SelectPersonage((PersonageID)9);
        Assert.Throws<KeyNotFoundException>(() => riders.SelectedPersonageInfo);
    }

    [Fact]
    public void LevelsRepeatInACycleAndProgressIsAWholePercentage()
    {
        var levels = new LevelDescriptionService(LoadStaticData());
        var length = levels.ForLevel(1).LevelLength;
        // Before the start, just short of the finish and far past it. The middle one shows that
        // the percentage is rounded down: on a 500 m level 499.9 m is 99.98 %, which must read 99.
        // The outer two are held to 0 and 100.
        float[] distances = [-5f, length - 0.1f, length * 2f];

        // With n levels in the table, level 2n + 1 is the first one after two full rounds, so for
        // n = 10 level 21 is level 1 again.
        Assert.Same(levels.ForLevel(1), levels.ForLevel(2 * levels.TotalLevel + 1));
        Assert.Equal([0, 99, 100], distances.Select(metres => levels.GetProgressOnLevel(1, metres)));
    }

    /// <summary>
    /// Each row swaps a piece of sound text for a broken one. The second puts a 9 in front of the
    /// stored number, so that 5 would become 95. If the sound text no longer occurs in the bike
    /// file, Replace changes nothing and the expected exception does not come.
    /// </summary>
    [Theory]
    [InlineData("\"price\": 1000", "\"price\": 250", "price")]
    [InlineData("\"buyable\": { \"speed\": ", "\"buyable\": { \"speed\": 9", "buyable.speed")]
    [InlineData("\"id\": \"SportMoto\"", "\"id\": \"Scooter\"", "id")]
    public void ABikeThatWouldBreakTheGarageIsRefusedByFileAndField(string sound, string broken, string field)
    {
        var file = new TableFile("Bike.json", TableFile.At("Bikes/SportMoto.json").Text.Replace(sound, broken));

        var error = Assert.Throws<TableException>(() => BikeTable.Read(file, isCandy: false));

        Assert.StartsWith($"Bike.json, field {field}: ", error.Message);
    }

    [Fact]
    public void EveryJsonValuedParameterReadsBackFromItsOwnText()
    {
        var records = typeof(FirebaseParameters).GetProperties().Select(property => property.GetValue(null));

        // The texts are compared, not the objects, so a value that is lost in reading shows up as
        // a difference in the second text.
        Assert.All(records.OfType<JsonFirebaseParameter>(), record =>
            Assert.Equal(record.ToJson(), ((JsonFirebaseParameter)Json.Read(record.ToJson(), record.GetType())).ToJson()));
        Assert.NotEmpty(FirebaseParameters.MissionOrder._missionSettings);
    }

    [Fact]
    public void TheBotsAreNumberedWithoutGapsAcrossTheirGroups()
    {
        var bots = FirebaseParameters.AndroidUsers.All;

        // The ids are text, run from 1 and follow the list order, so the bot at index 210 below is
        // number 211.
        Assert.Equal(Enumerable.Range(1, 849).Select(id => id.ToString()), bots.Select(bot => bot.id));
        Assert.Equal(("TourneyBronze", 8.5f, 1.25f), (bots[210].Mode.ToString(), bots[210].GamesPerHour, bots[210].Skill));
    }

    [Fact]
    public void ANameGeneratorThatRunsOutGivesFewerNames()
    {
        var generator = new NameGenerator(["moth", "newt", "yak", "owl", "elk"]);

        Assert.InRange(generator.Generate(50).Length, 1, 5);
        // The first call has used up the five seed names, so even one more name is too many.
        Assert.Empty(generator.Generate(1));
    }
}

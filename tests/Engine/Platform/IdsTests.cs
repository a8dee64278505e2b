using System.Globalization;
using IdGen;

namespace Torvanne.Tests.Engine.Platform;

public sealed class IdsTests : EngineTest
{
    // More than a millisecond's worth, so that a run also waits for the next millisecond.
    private const int ManyIds = 10_000;

    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1);

    /// <summary>A clock before the epoch starts the ids at the epoch; the date of a good clock is kept in them.</summary>
    [Theory]
    [InlineData("2026-03-04", "2026-03-04")]
    [InlineData("2014-12-13", "2015-01-01")]
    [InlineData("1970-01-01", "2015-01-01")]
    [InlineData("0001-01-01", "2015-01-01")]
    public void IdsStartFromTheClocksDateOrTheEpochAndOnlyGrow(string clock, string firstDate)
    {
        Clock.Fix(Date(clock));
        var generator = Ids.NewGenerator();

        var ids = Take(generator, ManyIds);

        AssertGrowing(ids);
        AssertNear(Date(firstDate), generator.FromId(ids[0]).DateTimeOffset.UtcDateTime);
    }

    /// <summary>A clock past the last date an id holds still leaves the run ten years of ids.</summary>
    [Theory]
    [InlineData("2100-01-01")]
    [InlineData("9000-01-01")]
    public void AClockPastTheLastDateAnIdHoldsStillGivesGrowingIds(string clock)
    {
        Clock.Fix(Date(clock));
        var generator = Ids.NewGenerator();

        var ids = Take(generator, ManyIds);

        AssertGrowing(ids);
        var lastDate = IdStructure.Default.WraparoundDate(IdGeneratorOptions.DefaultEpoch, generator.Options.TimeSource);
        AssertNear(lastDate.UtcDateTime.AddDays(-3650), generator.FromId(ids[0]).DateTimeOffset.UtcDateTime);
    }

    [Fact]
    public void IdsKeepGrowingWhenTheClockIsSetBackInTheMiddleOfARun()
    {
        Clock.Fix(Date("2026-03-04"));
        var generator = Ids.NewGenerator();
        var before = Take(generator, ManyIds);

        Clock.Move(TimeSpan.FromDays(-400));
        var afterMove = Take(generator, ManyIds);
        Clock.Fix(Date("2014-12-13"));

        AssertGrowing([.. before, .. afterMove, .. Take(generator, ManyIds)]);
    }

    private static DateTime Date(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    private static long[] Take(IdGenerator generator, int count)
    {
        var ids = new long[count];
        for (var i = 0; i < count; i++)
            ids[i] = generator.CreateId();
        return ids;
    }

    private static void AssertGrowing(long[] ids)
    {
        for (var i = 1; i < ids.Length; i++)
            Assert.True(ids[i] > ids[i - 1], $"id {i} is {ids[i]}, after {ids[i - 1]}");
    }

    private static void AssertNear(DateTime expected, DateTime actual) =>
        Assert.True((actual - expected).Duration() < Leeway, $"expected {expected:O}, got {actual:O}");
}

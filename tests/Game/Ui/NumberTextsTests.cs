/*
 * Checks that a number gets its prefix and suffix alike inside and outside the prepared range,
 * negatives included, and that asking twice returns the same string instance.
 */
namespace Torvanne.Tests.Game.Ui;

public sealed class NumberTextsTests
{
    [Theory]
    [InlineData(0, "+0m")]
    [InlineData(7, "+7m")]
    [InlineData(10, "+10m")]
    [InlineData(11, "+11m")]
    [InlineData(4096, "+4096m")]
    [InlineData(-3, "+-3m")]
    public void Numbers_read_as_written_inside_and_past_the_prepared_ones_and_are_made_once(int number, string expected)
    {
        var texts = new NumberTexts("+", "m", preparedUpTo: 10);

        var first = texts.Of(number);

        Assert.Equal(expected, first);
        Assert.Same(first, texts.Of(number));
    }
}

/*
 * Checks the finished samples of sounds and tracks for level and clean ends, and the written
 * melodies for complete bars.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Tests.Game.Content;

public sealed class SoundTests
{
    /// <summary>The step across the ends is what a loop's seam plays, and what a one-shot starts or stops with.</summary>
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfAClickAtItsEnds() =>
        Assert.All(SoundCatalogue.All.Concat(Soundtrack.Tracks), sound =>
        {
            // Channels are interleaved; the first one is enough here.
            var left = sound.Samples.ToArray().Where((_, index) => index % sound.Channels == 0).ToArray();
            var nearEnds = left[^200..].Concat(left[..200]).ToArray();
            var steps = nearEnds.Zip(nearEnds.Skip(1), (from, to) => Math.Abs(to - from)).ToList();
            // The last 200 samples come before the first 200, so step 199 leads from the very end
            // to the start. It is taken out before being compared with its neighbours.
            var seam = steps[199];
            steps.RemoveAt(199);

            Assert.InRange(left.Max(sample => Math.Abs((int)sample)), 0.1 * short.MaxValue, 0.96 * short.MaxValue);
            Assert.InRange(seam, 0, steps.Max() * 1.2);
        });

    [Fact]
    public void EveryBarOfEveryMelodyIsFull()
    {
        var melodies = new[] { NeonRun.Song, OpenRoad.Song, SugarRush.Song }
            .SelectMany(song => song.Sections, (_, section) => section.Melody)
            .Where(melody => melody != "");

        // Each note ends in a colon and its length in steps. Notes need single spaces between
        // them, as an empty piece has no length to parse.
        Assert.All(melodies, melody => Assert.Equal(
            Enumerable.Repeat(Song.StepsPerBar, Song.BarsPerSection),
            melody.Split('|').Select(bar => bar.Trim().Split(' ').Sum(note => int.Parse(note.Split(':')[1])))));
    }
}

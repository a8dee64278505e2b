using static Torvanne.Scripts.Modes.Country;

namespace Torvanne.Old.Modes;

// Guesses a flag from the script that a name is written in.
public sealed partial class TournamentRivalsCollector
{
    private const int PlainLatin = -1;

    // A country stands several times in a group to weight the pick.
    private static readonly Country[] Arabic = [Algeria, Egypt, Morocoo, SaudiArabia];
    private static readonly Country[] Cyrillic = [Russia, Russia, Russia, Russia, Ukraine, Ukraine, Poland];
    private static readonly Country[] English = [USA, USA, USA, UnitedKingdom, UnitedKingdom, Australia, Canada];
    private static readonly Country[] Iberian = [Spain, Brasil, Brasil, Brasil, Argentina, Mexico, Mexico, Mexico];
    private static readonly Country[] Asian = [China, Malaysia, Thailand];
    private static readonly Country[] Hebrew = [Algeria, Australia, Canada, France, Russia, Russia, Poland, Ukraine];

    private static readonly Country[] MixedLatin =
    [
        USA, USA, USA, UnitedKingdom, UnitedKingdom, Italy, France, Brasil, Brasil, Brasil,
        Australia, Germany, Spain, Turkey, Mexico, Mexico, Mexico,
    ];

    public static Country GetFlag(string name) =>
        GetCountryByLanguageID(name.Select(letter => IsLatinChar(letter)).FirstOrDefault(id => id != PlainLatin, PlainLatin));

    /// <summary>The number of the character's script, or -1 for plain Latin and for scripts that are not listed.</summary>
    public static int IsLatinChar(int code) => code switch
    {
        (>= 884 and <= 1011) or (>= 7936 and <= 8190) => 1, // Greek
        >= 1024 and <= 1273 => 2, // Cyrillic
        >= 1329 and <= 1418 => 3, // Armenian
        >= 1425 and <= 1524 => 4, // Hebrew
        >= 1548 and <= 1790 => 5, // Arabic
        >= 1792 and <= 1866 => 6, // Syriac
        >= 2305 and <= 3572 => 7, // Indic
        >= 3585 and <= 3675 => 8, // Thai
        >= 3713 and <= 3805 => 9, // Lao
        >= 3840 and <= 4047 => 10, // Tibetan
        >= 4096 and <= 4185 => 11, // Burmese
        >= 4256 and <= 4347 => 12, // Georgian
        (>= 4352 and <= 4601) or (>= 12593 and <= 12703) => 13, // Hangul
        >= 4608 and <= 4988 => 14, // Ethiopic
        >= 5024 and <= 5108 => -2, // Cherokee
        >= 5121 and <= 5750 => 15, // Canadian syllabics
        >= 6016 and <= 6121 => 16, // Khmer
        >= 6144 and <= 6313 => 17, // Mongolian
        >= 7680 and <= 7929 => 18, // Extended Latin
        (>= 12353 and <= 12542) or (>= 13056 and <= 13310) => 19, // Kana
        (>= 12549 and <= 12591) or (>= 12800 and <= 13054) or (>= 63744 and <= 64045) => 20, // Chinese
        (>= 64336 and <= 65019) or (>= 65136 and <= 65276) => 21, // Arabic presentation forms
        _ => PlainLatin,
    };

    public static Country GetCountryByLanguageID(int script) => script switch
    {
        -2 => USA,
        1 => Greece,
        2 or 3 or 12 => Rng.Pick(Cyrillic),
        4 => Rng.Pick(Hebrew),
        5 or 6 or 14 or 21 => Rng.Pick(Arabic),
        7 => India,
        8 => Thailand,
        9 or 10 or 11 or 13 or 16 => Rng.Pick(Asian),
        15 => Canada,
        17 => Mongolia,
        18 => Rng.Pick(Iberian),
        19 => Japan,
        20 => Chance(percent: 20) ? Rng.Pick(Asian) : China,
        _ => Rng.Pick(GroupOfLatinName()),
    };

    private static Country[] GroupOfLatinName()
    {
        if (Chance(percent: 69))
            return English;

        if (Chance(percent: 59))
            return MixedLatin;

        return Chance(percent: 59) ? Asian : Cyrillic;
    }

    private static bool Chance(int percent) => Rng.Range(0, 100) < percent;
}

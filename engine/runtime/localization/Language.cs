/*
 * Names the languages that LocalizationManager works with: it starts in English, reports
 * Unspecified while it has no helper, and picks the font region from the value.
 */
namespace Postcard.Engine;

/// <summary>The names appear in dictionary files, their folders and the saved choice of language.</summary>
public enum Language
{
    /// <summary>
    /// Numbers follow position from Unspecified at 0, so a name inserted midway shifts all later
    /// ones.
    /// </summary>
    Unspecified, Afrikaans, Albanian, Arabic, Basque, Belarusian, Bulgarian, Catalan, ChineseSimplified, ChineseTraditional,
    Croatian, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish, French, Georgian, German, Greek, Hebrew, Hungarian,
    Icelandic, Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Macedonian, Malayalam, Norwegian, Persian, Polish,
    PortugueseBrazil, PortuguesePortugal, Romanian, Russian, SerboCroatian, SerbianCyrillic, SerbianLatin, Slovak, Slovenian,
    Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese, Hindi, Malay, Filipino, Bengali, Nepali, Farsi, Hausa, Urdu,
    Kiswahili,
}

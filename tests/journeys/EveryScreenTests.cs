/*
 * Opens the gallery's screens in the languages that have a text file and expects no text faults. A
 * second test plants two faults on purpose, to show that the empty result of the first means
 * something.
 */
namespace Postcard.Tests;

public class EveryScreenTests
{
    public static TheoryData<string> Screens => [.. ScreenGallery.Names];

    /// <summary>
    /// The file names must be names of Language, or Enum.Parse throws.
    /// </summary>
    static IEnumerable<Language> Languages =>
        from file in Directory.EnumerateFiles(Path.Combine(TestOptions.RepositoryFolder, "content", "texts"), "*.json")
        select Enum.Parse<Language>(Path.GetFileNameWithoutExtension(file));

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_shows_in_every_language_without_an_error_and_all_its_texts_fit_apart(string name) =>
        Assert.All(Languages, language => ScreenGallery.Show(name, language, _ => Assert.Empty(ScreenGallery.TextFaults())));

    [Fact]
    public void A_text_over_another_and_a_letter_that_no_font_has_are_found()
    {
        ScreenGallery.Show("RuxSettingForm", Language.English, game =>
        {
            var title = game.Find("SettingForm/Title").Below<Label>(includeInactive: false)[0];
            // The clone lies exactly over its source, which gives a certain overlap.
            title.Node.Clone(title.Node.Parent).Name = "Copy";
            Assert.Contains(ScreenGallery.TextFaults(), fault => fault.Contains("overlap") && fault.Contains("/Copy"));

            title.Text = "Sound \U000F0001";
            Assert.Contains(ScreenGallery.TextFaults(), fault => fault.Contains("no font"));
        });
    }
}

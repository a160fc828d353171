namespace Postcard.Tests;

public class EveryScreenTests
{
    public static TheoryData<string> Screens => [.. ScreenGallery.Names];

    static IEnumerable<Language> Languages =>
        from file in Directory.EnumerateFiles(Path.Combine(TestOptions.RepositoryFolder, "content", "texts"), "*.json")
        select Enum.Parse<Language>(Path.GetFileNameWithoutExtension(file));

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_shows_in_every_language_without_an_error_and_all_its_texts_fit(string name) =>
        Assert.All(Languages, language => ScreenGallery.Show(name, language, _ => Assert.Empty(ScreenGallery.ClippedTexts())));
}

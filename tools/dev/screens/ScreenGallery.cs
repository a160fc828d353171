using System.Reflection;

namespace Postcard.Dev;

/// <summary>Marks a static method that takes a <see cref="TestGame"/> with nothing open, and brings a screen into view.</summary>
/// <param name="name">The picture's name: the form's, and after a hyphen its state when it has several.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The main level that the player has reached; 0 for a new player.</summary>
    public int Level { get; init; } = 13;
}

/// <summary>Every screen of the game in a typical state.</summary>
public static class ScreenGallery
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, (int Level, Action<TestGame> Show)> Screens = (
        from type in typeof(ScreenGallery).Assembly.GetTypes()
        from method in type.GetMethods(Static)
        from mark in method.GetCustomAttributes<ScreenAttribute>()
        select KeyValuePair.Create(mark.Name, (mark.Level, method.CreateDelegate<Action<TestGame>>()))).ToDictionary();

    public static IEnumerable<string> Names => Screens.Keys.Order(StringComparer.Ordinal);

    /// <summary>Brings the screen into view in a game of its own, and hands that game over to be looked at.</summary>
    public static void Show(string name, Language language, Action<TestGame> look)
    {
        var (level, show) = Screens[name];
        var options = new TestOptions { Language = language };
        using var game = level > 0 ? TestGame.AtLevel(level, options) : TestGame.Loaded(options);
        show(game);
        look(game);
    }

    /// <summary>The paths of the shown labels whose text is too long even at its smallest size.</summary>
    public static IEnumerable<string> ClippedTexts() => Stage.Root.Below<Label>(includeInactive: false)
        .Where(label => label.Node.Above<TextField>()?.Label != label)
        .Where(label => label.Text != "" && TestGame.IsShown(label.Node) && label.Layout.Overflows)
        .Select(label => label.Node.Path);

    /// <summary>The <c>screens</c> command.</summary>
    public static int Run(string[] arguments)
    {
        var at = Array.IndexOf(arguments, "--language");
        var languageName = at < 0 ? nameof(Language.English) : arguments.ElementAtOrDefault(at + 1);
        var filters = arguments.Where((_, i) => at < 0 || i < at || i > at + 1).DefaultIfEmpty("");
        var names = Names.Where(name => filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        if (!Enum.TryParse<Language>(languageName, ignoreCase: true, out var language))
            Console.Error.WriteLine($"There is no language '{languageName}'.");
        else if (names.Length == 0) Console.Error.WriteLine("No screen has such a name.");
        else return names.Count(name => !Draw(name, language)) == 0 ? 0 : 1;
        return 2;
    }

    static bool Draw(string name, Language language)
    {
        var path = Path.Combine(TestOptions.RepositoryFolder, "artifacts", "screens", language.ToString(), name + ".png");
        try
        {
            Show(name, language, game =>
            {
                game.Screenshot(path);
                foreach (var label in ClippedTexts()) Console.Error.WriteLine($"{name}: the text of {label} does not fit.");
            });
            Console.WriteLine(path);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{name}: {(error is TestGameException ? error.Message : error)}");
            return false;
        }
    }
}

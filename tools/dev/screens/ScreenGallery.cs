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

    /// <summary>
    /// What is wrong with the shown texts: a text too long even at its smallest size, a letter that no font has, or two texts
    /// of one screen that the player sees drawn over each other.
    /// </summary>
    public static IEnumerable<string> TextFaults()
    {
        var drawn = Stage.Root.SelfAndBelow(includeInactive: false).Where(TestGame.IsShown)
            .SelectMany(node => node.Components.OfType<Graphic>()).Where(graphic => graphic.Enabled && graphic.Color.A > 0).ToArray();
        var labels = drawn.Select((graphic, order) => (Label: graphic as Label, order)).Where(each => each.Label is { Text.Length: > 0 })
            .Where(each => each.Label!.Node.Above<TextField>()?.Label != each.Label)
            .Select(each => new Text(each.Label!, each.order, SeenArea(each.Label!))).Where(text => text.Area.Width > 0).ToArray();
        foreach (var text in labels)
        {
            if (text.Label.Layout.Overflows) yield return $"the text of {text.Label.Node.Path} does not fit";
            if (text.Label.Layout.Text.HasMissingGlyphs) yield return $"the text of {text.Label.Node.Path} has letters that no font draws";
        }
        for (var i = 0; i < labels.Length; i++)
            for (var j = i + 1; j < labels.Length; j++)
                if (Collide(labels[i], labels[j], drawn))
                    yield return $"the texts of {labels[i].Label.Node.Path} and {labels[j].Label.Node.Path} overlap";
    }

    readonly record struct Text(Label Label, int Order, Rect Area);

    /// <summary>
    /// The part of the stage where the label's letters show: the air above and below its lines is left out, and so is what
    /// a mask or the stage's edge cuts off. Empty when nothing shows.
    /// </summary>
    static Rect SeenArea(Label label)
    {
        var text = label.TextRect;
        var air = (label.Layout.LineHeight - label.Layout.FontSize * 0.7f) / 2;
        var ink = new Rect(text.X, text.Y + air, text.Width, Math.Max(0, text.Height - 2 * air));
        var seen = Intersection(OnStage(ink, label.Node), new Rect(Vector2.Zero, Stage.Size));
        for (var above = label.Node; above != null; above = above.Parent)
            if (above.TryGet<Mask>() is { Enabled: true, ClipsChildren: true } mask)
                seen = Intersection(seen, OnStage(mask.Window(above.Rect), above));
        return seen;
    }

    /// <summary>A rectangle in a node's own units, in the stage's units.</summary>
    static Rect OnStage(Rect rect, Node node)
    {
        var world = rect.Transformed(node.LocalToWorld);
        return Rect.Between(Stage.WorldToScreen(world.Min), Stage.WorldToScreen(world.Max));
    }

    static Rect Intersection(Rect one, Rect other)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : default;
    }

    /// <summary>
    /// Texts of different screens may lie over each other, as may a text and its own part; and a text may lie below a panel
    /// that covers it.
    /// </summary>
    static bool Collide(Text one, Text other, Graphic[] drawn)
    {
        var (a, b) = (one.Label.Node, other.Label.Node);
        if (a.Above<Form>() != b.Above<Form>() || a.IsAtOrBelow(b) || b.IsAtOrBelow(a)) return false;
        var common = Intersection(one.Area, other.Area);
        if (common.Width <= 0) return false;
        var between = drawn[(Math.Min(one.Order, other.Order) + 1)..Math.Max(one.Order, other.Order)];
        return !between.Any(graphic => graphic is not Label && graphic.Color.A >= 0.9f && Covers(graphic, common));
    }

    static bool Covers(Graphic graphic, Rect area)
    {
        var covered = OnStage(graphic.Node.Rect, graphic.Node);
        return covered.Contains(area.Min) && covered.Contains(area.Max - new Vector2(0.01f));
    }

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
                foreach (var fault in TextFaults()) Console.Error.WriteLine($"{name} in {language}: {fault}.");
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

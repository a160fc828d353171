namespace Postcard.Dev;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record TestOptions
{
    public static string RepositoryFolder { get; } = FindRepository();

    public int Seed { get; init; } = 1;

    /// <summary>By default a Wednesday, at noon on the game's clock.</summary>
    public DateTime UtcStart { get; init; } = new(2026, 12, 16, 4, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's language.</summary>
    public string LanguageTag { get; init; } = "en";

    /// <summary>The language that the player has chosen, if any.</summary>
    public Language? Language { get; init; }

    /// <summary>False leaves the privacy question for the test to answer.</summary>
    public bool AnswersPrivacy { get; init; } = true;

    /// <summary>Every screen is a <see cref="BlankScreen"/>, for tests of the rules behind the screens.</summary>
    public bool BlankScreens { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(RepositoryFolder, "artifacts", "content");

    /// <summary>Takes the place of the embedded content server.</summary>
    public HttpMessageHandler? Http { get; init; }

    public DesktopServices? Services { get; init; }

    /// <summary>Runs at every start, when configuration and settings can be changed but no procedure has run.</summary>
    public Action<TestGame>? BeforeLaunch { get; init; }

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Postcard.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The test game must run from inside the repository.");
    }
}

/// <summary>Stands in for a screen: it opens and closes at once, shows nothing, and keeps its open data.</summary>
public sealed class BlankScreen : VuiForm
{
    public object? UserData { get; private set; }

    protected override void OnOpen(object? userData)
    {
        UserData = userData;
        base.OnOpen(userData);
    }
}

/// <summary>The game did, or failed to do, something that no test accepts.</summary>
public sealed class TestGameException(string message) : Exception(message);

namespace Postcard.Dev;

/// <summary>The whole game without a window, on a hand-wound clock, a seeded random source and a temporary data folder.</summary>
public sealed partial class TestGame : IDisposable
{
    const float CheapDecoding = 0.125f;

    readonly string folder = Directory.CreateTempSubdirectory("postcard-test-").FullName;
    readonly TestOptions options;
    readonly Random random;
    bool isRunning;

    TestGame(TestOptions? options)
    {
        this.options = options ??= new();
        random = new Random(options.Seed);
        Clock = new HandClock(options.UtcStart);
    }

    public HandClock Clock { get; }

    public DesktopHost Host { get; private set; } = null!;

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>A new player's game with its tables and texts loaded and nothing open.</summary>
    public static TestGame Loaded(TestOptions? options = null) => Create(options, game => game.Load());

    /// <summary>The same for a player who has won the tutorial and is to play that main level next.</summary>
    public static TestGame AtLevel(int level, TestOptions? options = null) => Create(options, game =>
    {
        game.Load();
        game.ReachLevel(level);
    });

    /// <summary>That player on the home screen.</summary>
    public static TestGame AtHome(int level, TestOptions? options = null) => Create(options, game =>
    {
        game.Load();
        game.ReachLevel(level);
        game.Enter();
    });

    /// <summary>A real start, before its first frame.</summary>
    public static TestGame Launched(TestOptions? options = null) => Create(options, game => game.Launch());

    public void ReachLevel(int level)
    {
        var player = RuxPlayerService.Instance;
        if (!player.IsNewbieFinish()) player.UpGameLevel(RuxGameType.Newbie);
        player.SetGameLevel(RuxGameType.Main, level);
        Frame();
    }

    /// <summary>Goes on from a loaded game as a start does: to the home screen, or to the tutorial deal.</summary>
    public void Enter()
    {
        ((ProcedureMain)GameEntry.Procedure.Current!).EnterGame();
        Wait(1);
    }

    /// <summary>Ends the game and loads it again from the same folder, with nothing open.</summary>
    /// <param name="crash">The process dies without the quit road.</param>
    /// <param name="away">How long the game stays closed.</param>
    public void Restart(bool crash = false, TimeSpan away = default)
    {
        Stop(crash);
        Clock.Wind(away);
        Load();
    }

    /// <summary>Ends the game, for a test that works on its files before <see cref="Load"/> or <see cref="Launch"/>.</summary>
    public void Stop(bool crash = false)
    {
        if (!isRunning) return;
        isRunning = false;
        Stage.Background.WaitForJobs(JobLimit);
        if (!crash) Stage.Quit();
        SettingsFile.WaitForDisk();
        Statics.Reset();
        ThrowOnErrors();
    }

    /// <summary>Starts the stopped game as a player does, and returns before its first frame.</summary>
    public void Launch() => Assemble(insteadOfEntering: null);

    /// <summary>Starts the stopped game, and runs it until its tables and texts are loaded.</summary>
    public void Load()
    {
        var isLoaded = false;
        Assemble(() => isLoaded = true);
        WaitUntil(() => isLoaded);
        Frame();
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    static TestGame Create(TestOptions? options, Action<TestGame> start)
    {
        var game = new TestGame(options);
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.ExpectErrors("");
            game.Dispose();
            throw;
        }
    }

    void Assemble(Action? insteadOfEntering)
    {
        if (!File.Exists(Path.Combine(options.ContentFolder, "packaged", PimConfigComponent.FileName)))
            throw new TestGameException("The content is not built: run ./dev content.");
        Statics.Reset();
        Log.Written += OnLogged;
        Texture.DecodeScale = CheapDecoding;
        Stage.SetSurfaceSize(Stage.Width / 2, Stage.Height / 2);
        Host = new DesktopHost(options.Services);
        isRunning = true;
        GameAssembly.Start(CreateSurroundings(), Host, new() { BeforeLaunch = Prepare, InsteadOfEntering = insteadOfEntering });
    }

    Surroundings CreateSurroundings() => new()
    {
        Clock = Clock,
        Random = random,
        DataFolder = Directory.CreateDirectory(DataFolder).FullName,
        CacheFolder = Directory.CreateDirectory(Path.Combine(folder, "cache")).FullName,
        PicturesFolder = Path.Combine(folder, "pictures"),
        ContentFolder = options.ContentFolder,
        Http = options.Http ?? new EmbeddedContentHandler(options.ContentFolder),
        LanguageTag = options.LanguageTag,
    };

    void Prepare()
    {
        Listen();
        if (options.AnswersPrivacy) Host.AnswerPrivacy(true);
        if (options.Language is { } language) GameEntry.Setting.SetString(ProcedureLaunch.LanguageKey, language.ToString());
        if (options.BlankScreens) LayoutCatalog.Replacement = name => name.StartsWith("Rux") ? BlankLayout : null;
        options.BeforeLaunch?.Invoke(this);
    }
}

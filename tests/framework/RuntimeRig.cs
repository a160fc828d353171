/*
 * Sets up the runtime's managers for a test and drives them by hand. Start resets the static
 * state, installs surroundings that use the rig itself as the clock, and hangs the managers on a
 * node under the stage root. Frame then advances clock and stage together, while RunUntil waits in
 * real time for background work. The managers are reached through static members of
 * PimGameEntryBase, so only one rig can be in use at a time.
 */
using System.Diagnostics;

namespace Postcard.Tests;

/// <summary>
/// The runtime's managers on a bare stage, with a hand-wound clock, a temporary folder and assets held in memory.
/// </summary>
sealed class RuntimeRig : IClock, IDisposable
{
    const double FrameSeconds = 1 / 60.0;

    /// <summary>
    /// The property initializers have run by now, so Folder, Logged and Assets exist when Start
    /// uses them.
    /// </summary>
    public RuntimeRig() => Start();

    public string Folder { get; } = Directory.CreateTempSubdirectory("postcard-runtime-").FullName;

    /// <summary>
    /// Frames do not move it; a test that needs another date sets it.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2024, 5, 1, 2, 0, 0, DateTimeKind.Utc);

    /// <summary>Starts far from zero, like the counter of a machine that has been up for months.</summary>
    public double RealSeconds { get; private set; } = 9_000_000;

    /// <summary>
    /// A fixed zone makes results independent of the machine. At five hours behind, the starting
    /// time of 02:00 on 1 May is 21:00 on 30 April, so mixing up local and UTC dates shows.
    /// </summary>
    public TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public Dictionary<string, byte[]> Assets { get; } = [];

    public Node Home { get; private set; } = null!;

    public static PimConfigComponent Config => PimGameEntryBase.PimConfig;

    public static SettingStore Setting => PimGameEntryBase.Setting;

    /// <summary>Starts over on the same folder without taking the quit road, as after a crash.</summary>
    public void Start()
    {
        // Comes first, so that the log handler and surroundings below are set on cleared state.
        // Folder, Assets and the clock are kept across a restart, while Logged begins empty.
        Statics.Reset();
        Logged.Clear();
        Log.Written += (message, _, level) => Logged.Add((level, message));
        Surroundings.Current = new Surroundings
        {
            Clock = this,
            Random = new Random(1),
            DataFolder = Folder,
            CacheFolder = PathOf("cache"),
            ContentFolder = PathOf("content"),
            PicturesFolder = PathOf("pictures"),
            Http = new EmbeddedContentHandler(PathOf("content")),
        };
        Home = new Node("Runtime");
        Home.SetParent(Stage.Root);
        AddManagers();
    }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Frame(double seconds = FrameSeconds)
    {
        // The clock moves before the tick, so code that runs in this frame already sees the new
        // time.
        RealSeconds += seconds;
        Stage.Tick(seconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames that take no game time until the workers have brought the condition about.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Measured in real time, since game time stands still here; a condition that fails to
            // come ends the test instead of hanging it.
            Assert.True(waited.Elapsed.TotalSeconds < 20, "The condition never came about.");
            // Gives the workers up to 2 ms, and then a frame of zero length lets their results
            // reach the stage without using up any timeout.
            Stage.Background.WaitForJobs(TimeSpan.FromMilliseconds(2));
            Frame(0);
        }
    }

    public bool HasLogged(LogLevel level, string text) =>
        Logged.Exists(entry => entry.Level == level && entry.Message.Contains(text));

    public void Dispose()
    {
        // Lets running jobs finish before the state and the folder they may be using go away.
        Stage.Background.WaitForJobs(TimeSpan.FromSeconds(5));
        Statics.Reset();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that the cleanup is done even when this fails. A test that expects a
        // logged exception must remove it from Logged itself.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Exception);
    }

    void AddManagers()
    {
        PimGameEntryBase.Event = Home.Add<EventManager>();
        PimGameEntryBase.Fsm = Home.Add<StateMachineManager>();
        PimGameEntryBase.DataNode = Home.Add<DataNodeManager>();
        PimGameEntryBase.DataTable = Home.Add<DataTableManager>();
        PimGameEntryBase.Localization = Home.Add<LocalizationManager>();
        PimGameEntryBase.WebRequest = Home.Add<WebRequestManager>();
        PimGameEntryBase.Download = Home.Add<DownloadManager>();
        PimGameEntryBase.Setting = Home.Add<DefaultSettingHelper>();
        PimGameEntryBase.PimConfig = Home.Add<PimConfigComponent>();
        // Reads the project's own configuration, so PimConfig must have been assigned above. Tests
        // can read another text over it.
        Config.Read(File.ReadAllText(Workspace.Find().PathOf("content/config.json")));
        Home.Add(new AssetShelf(Assets));
    }

    /// <summary>
    /// Answers asset requests from the dictionary. The lookup happens at the call, so an asset must
    /// be shelved before it is asked for, but the callback is posted and does not run inside
    /// ReadBytes. Priority plays no part.
    /// </summary>
    sealed class AssetShelf(Dictionary<string, byte[]> assets) : Manager, IAssetReader
    {
        public void ReadBytes(string assetName, int priority, Action<byte[]> loaded, Action<string> failed) =>
            Stage.Background.Post(
                assets.TryGetValue(assetName, out var bytes) ? () => loaded(bytes) : () => failed("no such asset"));
    }
}

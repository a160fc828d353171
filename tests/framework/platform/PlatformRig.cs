using System.Diagnostics;

namespace Postcard.Tests;

/// <summary>The platform component with the few managers that it needs, on a hand-wound clock and with debug output on.</summary>
public abstract class PlatformRig : IDisposable
{
    static readonly Workspace Repository = Workspace.Find();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("postcard-platform");
    readonly WoundClock clock = new();
    readonly Node managers = new("Managers");

    protected PlatformRig()
    {
        Statics.Reset();
        Surroundings.Current = new Surroundings
        {
            Clock = clock,
            Random = new Random(1),
            DataFolder = folder.CreateSubdirectory("data").FullName,
            CacheFolder = folder.CreateSubdirectory("cache").FullName,
            ContentFolder = folder.CreateSubdirectory("content").FullName,
            PicturesFolder = Path.Combine(folder.FullName, "Pictures"),
            Http = new SocketsHttpHandler { UseProxy = false },
        };
        Log.Written += (message, _, _) => Logged.Add(message);
        PackagePrices();
        AddManagers();
        NewPlatform((IHostApplication)Spy);
        Frame();
    }

    protected SpyHost Spy { get; } = SpyHost.Create();

    protected ListeningPlatform Platform { get; private set; } = null!;

    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Stage.Quit();
        Surroundings.Current.Http.Dispose();
        Statics.Reset();
        folder.Delete(recursive: true);
    }

    protected static void Configure(string section, object entries) =>
        PimGameEntryBase.PimConfig.Read($"{{\"{section}\":{MapperJson.Write(entries)}}}");

    protected void NewPlatform(IHostApplication? host) =>
        PimGameEntryBase.Platform = Platform = managers.Add(new ListeningPlatform { Host = host });

    protected void Frame(double seconds = 1 / 60.0)
    {
        clock.RealSeconds += seconds;
        Stage.Tick(seconds);
    }

    protected void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * 20; frame++) Frame(0.05);
    }

    /// <summary>The clock stands while other threads work, so that a slow machine causes no time-out.</summary>
    protected void RunUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Frame())
        {
            Assert.True(
                waited.Elapsed < TimeSpan.FromSeconds(30), string.Join('\n', Logged.Prepend("It never happened. The log:")));
            Stage.Background.WaitForJobs(TimeSpan.FromSeconds(20));
        }
    }

    protected void Tap(Node widget)
    {
        Run(0.5);
        var place = Stage.WorldToScreen(widget.WorldRect.Center);
        Pointer.Down(place);
        Pointer.Up(place);
        Frame();
    }

    static void PackagePrices()
    {
        var prices = new DataTable<PimPurchaseInfo>();
        prices.Parse("PurchaseInfo.txt", Repository.ReadBytes("content/tables/PurchaseInfo.txt"));
        AtomicFile.Replace(
            Path.Combine(Surroundings.Current.PackagedFolder, "tables/PurchaseInfo.bytes"), BinaryTable.Write(prices), false);
    }

    void AddManagers()
    {
        managers.SetParent(Stage.Root);
        PimGameEntryBase.Base = managers.Add<BaseManager>();
        PimGameEntryBase.Event = managers.Add<EventManager>();
        PimGameEntryBase.Setting = managers.Add<DefaultSettingHelper>();
        PimGameEntryBase.Localization = managers.Add<LocalizationManager>();
        PimGameEntryBase.WebRequest = managers.Add<WebRequestManager>();
        PimGameEntryBase.Download = managers.Add<DownloadManager>();
        PimGameEntryBase.Resource = managers.Add<ResourceManager>();
        PimGameEntryBase.Sound = managers.Add(new SoundManager(PimGameEntryBase.Resource));
        PimGameEntryBase.PimConfig = managers.Add<PimConfigComponent>();
        PimGameEntryBase.PimConfig.Read(Repository.ReadText("content/config.json"));
        Configure("custom", new { ShowAllLog = true });
    }

    /// <summary>Keeps the two answers that the game's own subclass would act on.</summary>
    protected sealed class ListeningPlatform : PlatformComponentBase
    {
        public string? PrivacyAnswer { get; private set; }

        public PimPayList? Prices { get; private set; }

        public void AgreeToPrivacy(string text) => PrivacyAnswer = text;

        public override void PaymentDataList(string text) => Prices = HostJson.Read<PimPayList>(text);
    }

    sealed class WoundClock : IClock
    {
        public DateTime UtcNow => new DateTime(2026, 3, 4, 10, 0, 0, DateTimeKind.Utc).AddSeconds(RealSeconds);

        public double RealSeconds { get; set; }

        public TimeZoneInfo Zone => TimeZoneInfo.Utc;
    }
}

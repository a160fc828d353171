/*
 * Sets up the platform component with its managers and a spy host for the tests that derive from
 * it. The constructor fills the static entries of PimGameEntryBase, so tests share that state and
 * each set-up replaces it. Time moves only through Frame: Run winds a fixed span, and RunUntil
 * alternates between waiting for background jobs and winding a frame until a condition holds.
 */
using System.Diagnostics;

namespace Postcard.Tests;

/// <summary>The platform component with the few managers that it needs, on a hand-wound clock and with debug output on.</summary>
public abstract class PlatformRig : IDisposable
{
    readonly RuntimeRig runtime = new();

    /// <summary>
    /// The order matters: the sound manager takes the resource manager, and configuration and
    /// prices are in place before the platform is added. This runs before the constructor of a
    /// derived test class, which may then replace the platform or its host.
    /// </summary>
    protected PlatformRig()
    {
        PimGameEntryBase.Base = runtime.Home.Add<BaseManager>();
        PimGameEntryBase.Resource = runtime.Home.Add<ResourceManager>();
        PimGameEntryBase.Sound = runtime.Home.Add(new SoundManager(PimGameEntryBase.Resource));
        Configure("custom", new { ShowAllLog = true });
        PackagePrices();
        NewPlatform((IHostApplication)Spy);
        Frame();
    }

    protected SpyHost Spy { get; } = SpyHost.Create();

    protected ListeningPlatform Platform { get; private set; } = null!;

    protected List<string> Logged => runtime.Logged.ConvertAll(entry => entry.Message);

    public virtual void Dispose()
    {
        Stage.Quit();
        runtime.Dispose();
    }

    /// <summary>
    /// Wraps the entries in their section, so "custom" with ShowAllLog gives
    /// {"custom":{"ShowAllLog":true}}.
    /// </summary>
    protected static void Configure(string section, object entries) =>
        PimGameEntryBase.PimConfig.Read($"{{\"{section}\":{MapperJson.Write(entries)}}}");

    /// <summary>
    /// Sets the static entry and the property to the same object, so the game's code and the test
    /// talk to one platform.
    /// </summary>
    protected void NewPlatform(IHostApplication? host) =>
        PimGameEntryBase.Platform = Platform = runtime.Home.Add(new ListeningPlatform { Host = host });

    protected void Frame(double seconds = 1 / 60.0)
    {
        // The clock moves first, so code that runs in the frame already sees the new time.
        runtime.UtcNow += TimeSpan.FromSeconds(seconds);
        runtime.Frame(seconds);
    }

    protected void Run(double seconds)
    {
        // Twenty frames make a second: 0.2 seconds are 4 frames and 59 seconds are 1180, with no
        // real waiting.
        for (var frame = 0; frame < seconds * 20; frame++) Frame(0.05);
    }

    /// <summary>The clock stands while other threads work, so that a slow machine causes no time-out.</summary>
    protected void RunUntil(Func<bool> done)
    {
        // The 30 seconds are real time and guard against hanging, whereas the game's clock gains
        // only a sixtieth of a second a round.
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
        // The place is worked out after the wait, so it is where the widget stands when pressed.
        var place = Stage.WorldToScreen(widget.WorldRect.Center);
        Pointer.Down(place);
        Pointer.Up(place);
        Frame();
    }

    static void PackagePrices()
    {
        // Turns the text table of the workspace into the binary form and puts it in the packaged
        // folder.
        var prices = new DataTable<PimPurchaseInfo>();
        prices.Parse("PurchaseInfo.txt", Workspace.Find().ReadBytes("content/tables/PurchaseInfo.txt"));
        AtomicFile.Replace(
            Path.Combine(Surroundings.Current.PackagedFolder, "tables/PurchaseInfo.bytes"), BinaryTable.Write(prices), false);
    }

    /// <summary>Keeps the two answers that the game's own subclass would act on.</summary>
    protected sealed class ListeningPlatform : PlatformComponentBase
    {
        public string? PrivacyAnswer { get; private set; }

        public PimPayList? Prices { get; private set; }

        public void AgreeToPrivacy(string text) => PrivacyAnswer = text;

        public override void PaymentDataList(string text) => Prices = HostJson.Read<PimPayList>(text);
    }
}

/*
 * Runs the game's services for tests on real tables but with a clock, host, file server and
 * screens that the test controls. The constructor calls Launch, which resets the static state,
 * sets the surroundings, adds the managers, parses the tables and registers a blank form per
 * screen. What happens is gathered in events, opened and errors, which tests read through Heard,
 * Opened and TakeErrors; reading takes the entries out. Restart quits and launches again over the
 * same folder, clock and tables, so saved data survives it. Settle lets pending work finish, and
 * the helpers call it where a result depends on that.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;
using SkiaSharp;

namespace Postcard.Tests;

/// <summary>
/// The services on the shipped tables, without start-up or real screens. The clock stands unless a test moves it, the test
/// answers for the host, and every screen is a blank that notes its opening. A logged error fails the test.
/// </summary>
public abstract class ServiceRig : IDisposable
{
    /// <summary>Noon on a Wednesday of the game's calendar, which runs eight hours ahead of UTC.</summary>
    protected static readonly DateTime Start = new(2026, 3, 4, 12, 0, 0);

    /// <summary>
    /// The end of Start's day, twelve hours after Start.
    /// </summary>
    protected static readonly DateTime Midnight = Start.Date.AddDays(1);
    protected static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    protected static readonly byte[] ServedFile = TinyJpeg();

    static readonly Workspace Repository = Workspace.Find();
    /// <summary>
    /// Read from disk once and shared by the tests, so it must stay unchanged; EditTable works on
    /// the copy each rig makes.
    /// </summary>
    static readonly Dictionary<string, string> ShippedTables = PimDataTableNameList.DataTableNames
        .ToDictionary(name => name, name => Repository.ReadText($"content/tables/{name}.txt"));

    /// <summary>
    /// Lives as long as the rig, so settings and downloads outlast a Restart.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("postcard-services");
    readonly Dictionary<string, string> tables = new(ShippedTables);
    readonly StandingClock clock = new();
    readonly List<(string Name, object? Payload)> events = [];
    readonly List<(UIFormId Form, object? Data)> opened = [];
    /// <summary>
    /// Unlike events and opened, this list is not cleared by Launch, so an error from before a
    /// Restart still counts at the end.
    /// </summary>
    readonly List<string> errors = [];

    /// <summary>
    /// Field and property initializers run before this, so Host, Server and DeviceLanguage already
    /// have their first values when Launch reads them.
    /// </summary>
    protected ServiceRig() => Launch();

    /// <summary>
    /// The service is looked up at each use and not kept, so that after a Restart a test does not
    /// go on with an earlier instance.
    /// </summary>
    protected static RuxPlayerService Player => RuxPlayerService.Instance;

    protected static RuxItemService Items => RuxItemService.Instance;

    protected static RuxPhotoService Photos => RuxPhotoService.Instance;

    protected static RuxFunctionService Features => RuxFunctionService.Instance;

    protected static SettingStore Settings => PimGameEntryBase.Setting;

    protected static int Coins => Items.GetItemCount(ItemEnumType.Coin);

    protected SpyHost Host { get; } = SpyHost.Create();

    protected FileServer Server { get; } = new();

    /// <summary>Takes effect at the next restart.</summary>
    protected string DeviceLanguage { get; set; } = "en";

    public void Dispose()
    {
        Stage.Quit();
        Statics.Reset();
        folder.Delete(recursive: true);
        // Comes last, so that the folder is gone even when this fails, and so that errors logged
        // while quitting count as well.
        Assert.Empty(errors);
    }

    /// <summary>
    /// Reads the value as UTC+8, so noon becomes 04:00 UTC. The argument needs an unspecified kind,
    /// as Start has: DateTimeOffset refuses a UTC value with another offset.
    /// </summary>
    protected static long Millis(DateTime gameTime) =>
        new DateTimeOffset(gameTime, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();

    protected static string? Stored(string key) => Settings.GetString(key, null);

    protected static void ReachLevel(int level) => Player.SetGameLevel(RuxGameType.Main, level);

    /// <summary>
    /// The text is set in any case, but the flag is true only for exactly "true".
    /// </summary>
    protected static void SetRemote(string key, string value) =>
        PimGameEntryBase.PimConfig.AddRemoteConfigDic(key, new PimGroup { StrValue = value, Bool = value == "true" });

    /// <summary>Runs frames until screens have opened, events have arrived and downloads have ended.</summary>
    protected static void Settle()
    {
        // Ends after six quiet frames in a row. Pending work sets the count back, so at least five
        // more frames follow the one that deals with it. The frames are a millisecond long, so
        // timers hardly move.
        for (var quiet = 0; quiet < 6; quiet++)
        {
            Assert.True(Stage.Background.WaitForJobs(TimeSpan.FromSeconds(30)));
            if (Stage.Background.Pending > 0) quiet = 0;
            Stage.Tick(0.001);
        }
    }

    /// <summary>Runs the timers for that long.</summary>
    protected static void Run(double seconds)
    {
        // Ticks in tenths of a second, so 1.1 gives 11 frames and a part of a tenth counts as a
        // whole one. The clock is not moved by this.
        for (var frame = 0; frame < seconds * 10; frame++) Stage.Tick(0.1);
        Settle();
    }

    protected static void Close(UIFormId form)
    {
        // A form that is still on its way has to be open before it can be closed.
        Settle();
        PimGameEntryBase.UI.CloseUIForm(form);
        Settle();
    }

    protected static void Download(params IEnumerable<int> photoIds)
    {
        RuxResourceLoaderService.Instance.SilentDownLoadRes(MissingFiles.Of(photoIds));
        Settle();
    }

    /// <summary>Moves the clock on while the game runs, and lets the services notice.</summary>
    protected void At(DateTime gameTime)
    {
        clock.GameTime = gameTime;
        // Just over a second, so that a timer that repeats every second comes round at least once.
        Run(1.1);
    }

    protected void Restart(DateTime? gameTime = null)
    {
        Settle();
        // The game quits at the old time, and only then does the clock move, so whatever is saved
        // on quitting belongs to the earlier moment.
        Stage.Quit();
        clock.GameTime = gameTime ?? clock.GameTime;
        Launch();
    }

    /// <summary>Restarts with a table in which every match of the pattern is replaced.</summary>
    protected void EditTable(string name, string pattern, string replacement)
    {
        var edited = Regex.Replace(tables[name], "(?m)" + pattern, replacement);
        // A pattern that matches nothing would leave the test running on the shipped values, so it
        // fails here. Setting the value that is already there fails as well.
        Assert.NotEqual(tables[name], edited);
        tables[name] = edited;
        Restart();
    }

    /// <summary>
    /// Everything after the key on its line gives way to the value. The key goes into the pattern
    /// as it is, so it must hold no regex signs.
    /// </summary>
    protected void SetParam(string key, int value) => EditTable("CommonParamInfo", $@"\t{key}\t.*", $"\t{key}\t{value}");

    /// <summary>The payloads of the events of that name so far, which are then forgotten.</summary>
    protected object?[] Heard(string name)
    {
        Settle();
        object?[] payloads = [.. events.Where(heard => heard.Name == name).Select(heard => heard.Payload)];
        events.RemoveAll(heard => heard.Name == name);
        return payloads;
    }

    /// <summary>The open data of that screen's openings so far, which are then forgotten.</summary>
    protected object?[] Opened(UIFormId form)
    {
        Settle();
        object?[] data = [.. opened.Where(screen => screen.Form == form).Select(screen => screen.Data)];
        opened.RemoveAll(screen => screen.Form == form);
        return data;
    }

    /// <summary>No dictionary is loaded, so a message shows its key.</summary>
    protected string[] Toasts() => [.. Opened(UIFormId.MsgDialog).Cast<string>()];

    /// <summary>
    /// Fails unless exactly one reward screen has opened since the last look.
    /// </summary>
    protected (int Item, int Count)[] ShownReward() =>
        [.. ((List<RuxRewardDataItem>)Assert.Single(Opened(UIFormId.RewardForm))!)
            .Select(reward => (reward.ItemId, reward.Count))];

    /// <summary>
    /// A test that provokes errors must call this, or Dispose fails it. Leading &gt; signs and
    /// outer spaces are taken off.
    /// </summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors.Select(error => error.TrimStart('>').Trim())];
        errors.Clear();
        return taken;
    }

    /// <summary>
    /// The host notes a call as its name followed by its arguments, so the second word is the
    /// purchase id.
    /// </summary>
    protected int[] PurchasesAsked() => [.. Host.Take("ToPay").Select(call => int.Parse(call.Split(' ')[1]))];

    protected static void StoreAnswers(int payId, CallBackStatus status = CallBackStatus.CALL_SUCCESS) =>
        GameEntry.Platform.PaymentReturnData(HostJson.Write(new PimPayData { mPayId = payId, mStatus = status }));

    /// <summary>Pays for the one purchase that was asked for.</summary>
    protected void Pay(int payId)
    {
        // Checked before the answer goes out, so a test cannot pay for something the game did not
        // ask for, or asked for twice.
        Assert.Equal([payId], PurchasesAsked());
        StoreAnswers(payId);
    }

    /// <summary>Sits through the one advertisement that was asked for.</summary>
    protected void Watch(string placeId, CallBackStatus status = CallBackStatus.CALL_SUCCESS)
    {
        // Nine frames pass first, so that a request which a timer sends within that time is
        // caught.
        Run(0.9);
        // Splits at the first space only, because the JSON after the name may contain spaces of
        // its own.
        var request = HostJson.Read<AdParam>(Assert.Single(Host.Take("ShowConfigAd")).Split(' ', 2)[1])!;
        Assert.Equal(placeId, request.mCpPlaceId);
        GameEntry.Platform.OnVideoAdReward(HostJson.Write(PimAdData.Report(request.mType, placeId, status)));
    }

    static byte[] TinyJpeg()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
    }

    void Launch()
    {
        // Has to come first, as all that follows fills the static state again.
        Statics.Reset();
        events.Clear();
        opened.Clear();
        // CreateSubdirectory returns a folder that already exists, which is how files outlast a
        // Restart. The random numbers begin anew from the same seed at each launch.
        Surroundings.Current = new Surroundings
        {
            Clock = clock,
            Random = new Random(1),
            DataFolder = folder.CreateSubdirectory("data").FullName,
            CacheFolder = folder.CreateSubdirectory("cache").FullName,
            ContentFolder = folder.CreateSubdirectory("content").FullName,
            PicturesFolder = Path.Combine(folder.FullName, "Pictures"),
            Http = Server,
            LanguageTag = DeviceLanguage,
        };
        Log.Written += (message, _, level) => errors.AddRange(level >= LogLevel.Error ? [message] : []);
        Device.Reachability = () => PimEnumNetWorkState.Wifi;
        Host.Answers["CheckConfigAd"] = _ => true;
        AddManagers();
        foreach (var (name, text) in tables)
        {
            // The row class is found by name: the table CommonParamInfo needs a class
            // PimCommonParamInfo in Postcard.Game. A new table without such a class stops the
            // launch.
            var rowType = typeof(PimItemInfo).Assembly.GetType($"Postcard.Game.Pim{name}")!;
            PimGameEntryBase.DataTable.Create(rowType).Parse($"{name}.txt", Encoding.UTF8.GetBytes(text));
        }
        // Needs the parsed tables, because the screens are listed in one of them, and the UI
        // manager for the groups.
        AddBlankScreens();
        PimNotification.AddNotification(RuxConstant.Notification.EventId, (_, e) =>
            events.Add((((PimEventArgs)e).EventType, ((PimEventArgs)e).UserData)));
        Settle();
    }

    /// <summary>
    /// The order matters in places: the sound and form managers take the resource manager in their
    /// constructors, and the last line writes to the settings added above.
    /// </summary>
    void AddManagers()
    {
        var managers = new Node("Managers");
        managers.SetParent(Stage.Root);
        PimGameEntryBase.Base = managers.Add<BaseManager>();
        PimGameEntryBase.Event = managers.Add<EventManager>();
        PimGameEntryBase.DataNode = managers.Add<DataNodeManager>();
        PimGameEntryBase.DataTable = managers.Add<DataTableManager>();
        PimGameEntryBase.Setting = managers.Add<DefaultSettingHelper>();
        PimGameEntryBase.Localization = managers.Add<LocalizationManager>();
        PimGameEntryBase.Localization.Helper = new PimLocalizationJsonHelper();
        PimGameEntryBase.Resource = managers.Add<ResourceManager>();
        PimGameEntryBase.Sound = managers.Add(new SoundManager(PimGameEntryBase.Resource));
        PimGameEntryBase.UI = managers.Add(new FormManager(PimGameEntryBase.Resource, managers));
        PimGameEntryBase.PimConfig = managers.Add<PimConfigComponent>();
        PimGameEntryBase.PimConfig.Read(Repository.ReadText("content/config.json"));
        PimGameEntryBase.Platform = managers.Add(new PlatformComponent { Host = (IHostApplication)Host });
        GameEntry.Analytics = PimAnalyticsBase.Create();
        GameEntry.ResourceLoader = managers.Add<PimResourceLoaderComponent>();
        Settings.SetBool(RuxConstant.Setting.SoundMuted, true);
    }

    void AddBlankScreens()
    {
        foreach (var row in DesignRows.All<PimUIFormInfo>())
        {
            // Several screens can share a group, which must be added only once.
            if (PimGameEntryBase.UI.FindGroup(row.UIGroupName) is null)
                PimGameEntryBase.UI.AddGroup(row.UIGroupName, 0, new PimVuiGroupHelper());
            // Makes a new form at each opening, but the forms note themselves in the one list that
            // Opened reads.
            LayoutCatalog.Add(row.AssetName, () => new Node(row.AssetName).With(new BlankForm((UIFormId)row.Id, opened)));
        }
    }

    /// <summary>Serves the same tiny picture at every address.</summary>
    protected sealed class FileServer : HttpMessageHandler
    {
        /// <summary>
        /// Pictures go out encrypted with the courier's cipher. The work is done once, at the first
        /// request for one.
        /// </summary>
        static readonly Lazy<byte[]> Encrypted = new(() => MediaCourier.Cipher.Encrypt(ServedFile));

        public bool IsDown { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Comes before the check of IsDown, so JSON is answered with an empty object even
            // while pictures are missing.
            if (request.RequestUri!.AbsolutePath.EndsWith(".json")) return Answer(HttpStatusCode.OK, "{}"u8.ToArray());
            return IsDown ? Answer(HttpStatusCode.NotFound, []) : Answer(HttpStatusCode.OK, Encrypted.Value);
        }

        static Task<HttpResponseMessage> Answer(HttpStatusCode status, byte[] body) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }

    sealed class BlankForm(UIFormId id, List<(UIFormId, object?)> opened) : VuiForm
    {
        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            opened.Add((id, userData));
        }

        /// <summary>Only the screens whose closing means something to a service stay until they are closed.</summary>
        protected internal override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            // The other screens close at their first update, after OnOpen has noted them. The
            // brackets matter: without them, "not" would apply to RewardForm alone.
            if (id is not (UIFormId.RewardForm or UIFormId.AdLoadingForm)) Close(ignoreFade: true);
        }
    }

    sealed class StandingClock : IClock
    {
        public DateTime GameTime { get; set; } = Start;

        /// <summary>
        /// The game's calendar runs eight hours ahead, so noon there is 04:00 here. The kind is set
        /// explicitly because GameTime carries none.
        /// </summary>
        public DateTime UtcNow => DateTime.SpecifyKind(GameTime.AddHours(-8), DateTimeKind.Utc);

        /// <summary>
        /// Follows GameTime and not the frames: moved from Start to Midnight it reads 43200, and
        /// before Start it is negative.
        /// </summary>
        public double RealSeconds => (GameTime - Start).TotalSeconds;

        /// <summary>
        /// Differs from the game's calendar by eight hours, so code that mixes up local time and
        /// game time gets a different hour.
        /// </summary>
        public TimeZoneInfo Zone => TimeZoneInfo.Utc;
    }
}

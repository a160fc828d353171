/*
 * Tests how notifications, language changes and configuration behave on a running rig. Most tests
 * subscribe Hear to a channel, so that heard collects the event types in the order in which they
 * arrive, and then run frames to let queued events through. The language tests first call
 * ShelveDictionaries, which provides small dictionaries and a helper that reads them. Managers are
 * reached through static members, which the rig sets afresh for each test.
 */
using System.Text;
using static Postcard.Tests.RuntimeRig;

namespace Postcard.Tests;

public sealed class ChannelTests : IDisposable
{
    const int Channel = 10001;

    readonly RuntimeRig rig = new();
    readonly List<string> heard = [];

    static LocalizationManager Texts => PimGameEntryBase.Localization;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Queued_events_arrive_in_order_in_the_next_frame_and_immediate_ones_cut_in()
    {
        PimNotification.AddNotification(Channel, (_, e) =>
        {
            // Also ends the recursion: the pushes below reach this handler as well and return
            // here.
            if (((PimEventArgs)e).EventType != "first") return;
            PimNotification.Push(this, Channel, "third");
            PimNotification.PushNow(this, Channel, "now");
        });
        PimNotification.AddNotification(Channel, Hear);
        // Added twice on purpose; each event is still heard only once.
        PimNotification.AddNotification(Channel, Hear);
        PimNotification.Push(this, Channel, "first");
        PimNotification.Push(this, Channel + 1, "unheard");
        PimNotification.Push(this, Channel, "second");
        // Push only queues, so nothing is heard before a frame runs.
        Assert.Empty(heard);

        rig.Frame();

        // "now" comes before "first" because it is sent while the first handler is still working
        // on "first", before Hear has had its turn. "third", queued during the frame, still
        // arrives in that frame, behind "second".
        Assert.Equal(["now", "first", "second", "third"], heard);
    }

    [Fact]
    public void Handlers_may_leave_remove_another_or_throw_and_the_rest_still_hear()
    {
        // Kept in a variable so that the removal below names the same delegate that was added.
        GameEventHandler removed = (_, _) => heard.Add("removed");
        PimNotification.AddNotification(Channel, Leave);
        PimNotification.AddNotification(Channel, removed);
        PimNotification.AddNotification(Channel, Hear);

        PimNotification.PushNow(this, Channel, "a");
        PimNotification.PushNow(this, Channel, "b");

        Assert.Equal(["a", "b"], heard);
        // One exception only, since Leave had removed itself before "b". RemoveAll also takes it
        // out of the log, which the rig's Dispose would otherwise reject.
        Assert.Equal(1, rig.Logged.RemoveAll(entry => entry.Level == LogLevel.Exception));

        void Leave(object sender, PimGameEventArgs e)
        {
            PimNotification.RemoveNotification(Channel, Leave);
            // This handler comes after Leave in the event being delivered, and must be skipped
            // already for "a".
            PimNotification.RemoveNotification(Channel, removed);
            throw new InvalidOperationException("careless");
        }
    }

    /// <summary>
    /// With no frame between, the second choice is made while the first may still be loading; with
    /// one frame, the first has had a chance to arrive. Choosing German twice must give one
    /// announcement as well.
    /// </summary>
    [Theory]
    [InlineData(Language.German, 0, "Hallo")]
    [InlineData(Language.French, 0, "Salut")]
    [InlineData(Language.French, 1, "Salut")]
    public void The_newest_language_wins_and_is_announced(Language second, int framesBetween, string greeting)
    {
        ShelveDictionaries();
        PimGameEntryBase.SetLanguage(Language.German);
        rig.Frames(framesBetween);
        // Drops what the first choice has announced so far, so that exactly one announcement is
        // expected from here on.
        heard.Clear();
        PimGameEntryBase.SetLanguage(second);
        rig.Frames(3);

        Assert.Equal(greeting, Texts.GetString("Hello"));
        Assert.Equal(["Language"], heard);
        Assert.Empty(rig.Logged);
    }

    [Fact]
    public void A_dictionary_that_fails_is_an_error_and_its_texts_are_missed_only_from_then_on()
    {
        ShelveDictionaries();
        Texts.TextMissing += heard.Add;
        // No Korean dictionary is shelved, so this load fails.
        PimGameEntryBase.SetLanguage(Language.Korean);
        // Asked before the failure is known, so it must not be reported as missing.
        Texts.GetString("While loading");
        rig.Frames(3);

        // A text that is missing comes back as its key. As heard holds nothing else, the failed
        // language was not announced either.
        Assert.Equal("Hello", Texts.GetString("Hello"));
        Assert.Equal(["Hello"], heard);
        Assert.True(rig.HasLogged(LogLevel.Error, "Korean/Dictionaries/Default.json' with error message 'no such asset'."));
    }

    [Fact]
    public void Configuration_entries_take_their_kind_from_the_file()
    {
        Config.Read("""{"versionName":"1.4","loadType":"OnlyTextInEditor","custom":{"n":3,"x":0.5,"v":[1,2,3],"s":"text"}}""");
        // Adds a bool under a key that already holds text. The entry then answers for both, and
        // its type remains String.
        Config.AddCustomData("s", true);

        Assert.Equal((3, 0.5f, new Vector3(1, 2, 3)), (Config.CustomInt("n"), Config.CustomFloat("x"), Config.CustomVec3("v")));
        Assert.Equal((true, "text", PimGroup.DataType.String),
            (Config.CustomBool("s"), Config.CustomStr("s"), Config.CustomDic["s"].Type));
        // Absent entries differ: a custom string is empty, while a remote one is null.
        Assert.Equal(("", null), (Config.CustomStr("absent"), Config.RemoteStringValue("absent")));
        // "OnlyTextInEditor" comes out as Bytes here, and the version "1.4" gives an empty name,
        // whereas "1.4.2" below gives "1_4_2".
        Assert.Equal((PimLoadType.Bytes, ""), (Config.GetLoadType(), Config.GetDownslopeVersionName()));
        Config.VersionName = "1.4.2";
        Assert.Equal("1_4_2", Config.GetDownslopeVersionName());
    }

    [Fact]
    public void Destroying_the_entry_stops_the_managers_and_the_timers()
    {
        var entry = rig.Home.Add<PimGameEntryBase>();
        PimNotification.AddNotification(Channel, Hear);
        PimNotification.Push(this, Channel, "late");
        // Shorter than one frame of a sixtieth of a second, so the timer would fire in the first
        // frame if it were still running.
        Timer.After(0.01, () => heard.Add("timer"));

        // Comes while both the event and the timer are waiting, so neither may arrive in the
        // frames that follow.
        entry.Detach();
        rig.Frames(3);

        Assert.Empty(heard);
        Assert.True(rig.HasLogged(LogLevel.Warning, "GameEntry OnDestroy"));
    }

    void Hear(object sender, PimGameEventArgs e) => heard.Add(((PimEventArgs)e).EventType);

    /// <summary>
    /// Call this before SetLanguage, as the helper and the assets must be there when loading
    /// starts. The files hold just the greeting, not JSON, because GreetingOnly takes the whole
    /// content as the text for "Hello".
    /// </summary>
    void ShelveDictionaries()
    {
        Texts.Helper = new GreetingOnly();
        PimNotification.AddNotification(PimConstant.Notification.EID_UI_BASE, Hear);
        foreach (var (language, greeting) in new[] { ("German", "Hallo"), ("French", "Salut") })
            rig.Assets[$"Assets/GameMain/Postcard/Localization/{language}/Dictionaries/Default.json"] =
                Encoding.UTF8.GetBytes(greeting);
    }

    sealed class GreetingOnly : LocalizationHelper
    {
        public override Language SystemLanguage => Language.English;

        public override bool ParseData(LocalizationManager localizationManager, string dictionaryString, object? userData) =>
            localizationManager.AddText("Hello", dictionaryString);
    }
}

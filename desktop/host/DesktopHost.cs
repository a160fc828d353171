/*
 * Answers the calls that the game makes to its host application, using settings, local files and
 * simulated views. Connect stores the channel to the game, and InitSdk sends the starting data and
 * settles the consent question. Replies go through Send, which posts them rather than calling the
 * game directly. Desktop tasks go to DesktopServices, while CustomMethod passes the actions it
 * does not handle to HostGames. The advertisement, store and privacy code of this class shares the
 * overlay and the stored state.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Postcard.Framework.PimConstant;
using Receivers = Postcard.Framework.PlatformComponentBase;

namespace Postcard.Desktop;

/// <summary>
/// Stands in for the phone's host application. Its shop and advertisements are simulated, and it sends nothing anywhere.
/// </summary>
public sealed partial class DesktopHost(DesktopServices? services = null) : IHostApplication
{
    public const string MailAccountVariable = "POSTCARD_MAIL_ACCOUNT";
    public const string MailPasswordVariable = "POSTCARD_MAIL_PASSWORD";

    readonly DesktopServices system = services ?? new();
    readonly HostOverlay overlay = new();
    /// <summary>
    /// Null until Connect; AnswerPrivacy uses that to tell an answer given beforehand, which it
    /// stores without sending.
    /// </summary>
    HostMessage? game;

    public HostFaults Faults { get; set; }

    /// <summary>
    /// The topmost dialog or advertisement on screen: "Privacy", "Notice", "Purchase", "Ad", a banner, or none.
    /// </summary>
    public Node? TopView => overlay.Top;

    /// <summary>
    /// Loaded at first use, not on construction, because its path comes from Surroundings.Current
    /// and Program creates the host before passing the surroundings on. The one instance is then
    /// kept, and changes reach the disk only through Save.
    /// </summary>
    HostState Stored => field ??= HostState.Load();

    static PimConfigComponent Settings => PimGameEntryBase.PimConfig;

    public void Connect(HostMessage game)
    {
        this.game = game;
        DeviceGallery.Picker = system.PickPicture;
    }

    public void InitSdk(int type)
    {
        Send(nameof(Receivers.FireBaseRemoteConfigData), RemoteValues());
        Send(nameof(Receivers.OnAttributionData), new PimAttributionData { mNetwork = Settings.CustomStr("HostAttribution") });
        // Under this fault the list is left out altogether, so the game sees a shop that does not
        // report its prices.
        if (!Faults.HasFlag(HostFaults.NoPriceList)) Send(nameof(Receivers.PaymentDataList), PriceList());
        Send(nameof(Receivers.RecoveryCheckNetWork), "");
        // The game's save may be younger than the host's file, and then it would wait for an answer given long ago.
        if (Stored.Consent is { } consent) SendConsent(consent);
        else AskForConsent();
    }

    public bool IsDebug() => Settings.CustomBool("HostDebug");
    public bool IsIphoneX() => false;
    public bool IsVisitor() => false;
    public string GetChannel() => Settings.ChannelName;
    public string GetVersion() => Settings.VersionName;
    public int GetVersionCode() => Settings.CodeVersion;
    public string PackageName() => "postcard-solitaire";
    public string UniqueIdentifier() => Device.UniqueId;
    public string DataTowerId() => "";
    public string GetAlbumPath() => Surroundings.Current.PicturesFolder;

    public void OnLogin(int type) => Send(nameof(Receivers.LoginData), new PimNetLoginData(Device.UniqueId, HostGames.PlayerName)
    {
        mUid = Device.UniqueId,
        mNickName = HostGames.PlayerName,
        mType = type,
    });

    public void OnLoginOut() => Send(nameof(Receivers.LoginData), "");

    public void DownloadApp(string url)
    {
        // An address for which WebLink.Parse gives no page is dropped without a message.
        if (WebLink.Parse(url) is { } page) system.OpenUrl?.Invoke(page);
    }

    public void CustomMethod(string action, string? parameter)
    {
        switch (action)
        {
            case ActionName.CopyTextToClipboard:
                system.CopyText?.Invoke(parameter ?? "");
                break;
            case ActionName.ExitGame:
                (system.Quit ?? Stage.RequestQuit)();
                break;
            case ActionName.PrivacyPolicy:
                ShowNotice(parameter == "subscribe" ? HostLayouts.Terms() : HostLayouts.Policy());
                break;
            case ActionName.CMPPolicy:
                ManageConsent(parameter);
                break;
            case ActionName.GotoReview:
                Record("event", "review", parameter ?? "");
                break;
            // Named here to spare these calls the default case, which would parse the parameter
            // only to find no answer for them.
            case ActionName.LogNormal or ActionName.LogPerfStart or ActionName.LogPerfStop:
                break;
            default:
                // A new instance for each call loses nothing, since it works on the shared state
                // and keeps none of its own.
                new HostGames(Stored, Send).Perform(action, parameter);
                break;
        }
    }

    /// <summary>
    /// For "consentStatus" a refusal also counts as "Obtained": the reply tells whether the
    /// question is settled, not how it was answered.
    /// </summary>
    public string CustomMethodByString(string action, string parameter) => action switch
    {
        ActionName.CMPPolicy when parameter == "consentStatus" => Stored.Consent is null ? "Required" : "Obtained",
        ActionName.FeedbackEmail => system.ReadEnvironment(MailAccountVariable) ?? "",
        ActionName.FeedbackEmailPassword => system.ReadEnvironment(MailPasswordVariable) ?? "",
        _ => "",
    };

    /// <summary>Reaches the game in a later frame, as a text or as a record's JSON.</summary>
    void Send(string receiver, object message)
    {
        var text = message as string ?? HostJson.Write(message);
        // The field is read when the posted action runs, not when it is posted. A message sent
        // before Connect is therefore delivered if the game is connected by then, and dropped
        // otherwise.
        Stage.Background.Post(() => game?.Invoke(receiver, text));
    }

    /// <summary>
    /// Turns each member of the JSON object in the settings into a key, a text and a type. If no
    /// object can be read, the list is empty.
    /// </summary>
    static PimArray<PimFBCData> RemoteValues() => new(
        from member in HostJson.ReadObject(Settings.CustomStr("HostRemoteValues")) ?? []
        select new PimFBCData { mKey = member.Key, mValue = member.Value.AsText(), mDataType = KindOf(member.Value) });

    /// <summary>
    /// For example, 3 is Int, 2.5 is Double, and 3000000000 is also Double because it does not fit
    /// an int. Arrays, objects and null count as Json.
    /// </summary>
    static PimDataType KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => value.AsValue().TryGetValue(out int _) ? PimDataType.Int : PimDataType.Double,
        JsonValueKind.True or JsonValueKind.False => PimDataType.Bool,
        JsonValueKind.String => PimDataType.String,
        _ => PimDataType.Json,
    };
}

/*
 * Connects the settings list to the stored switches and to the other screens. OnInit finds the
 * nodes and attaches handlers; OnOpen then loads the stored values and decides which rows to show.
 * Each switch handler goes through Store, which saves the value, tells listeners if there is news
 * for them, and shows a toast. Two settings are stored as the opposite of what the switch shows,
 * so reading and writing must both invert them.
 */
using static Postcard.Game.RuxConstant;

namespace Postcard.Game;

/// <summary>The player's switches, and the ways to the language, feedback, rules and privacy screens.</summary>
public sealed class RuxSettingForm : VuiForm
{
    Button mBtn_PrivacyPolicy = null!, mBtn_TermsofService = null!, mBtn_Language = null!, mBtn_Feedback = null!;
    Button mBtn_HowtoPlay = null!, mBtn_QuitGame = null!;
    Button mBtn_SB = null!, mBtn_RemoveAds = null!, mBtn_CMP = null!;
    RuxSettingItem mBtn_Sound = null!, mBtn_AutoBackdrop = null!, mBtn_Hint = null!, mBtn_Draw3 = null!;
    RuxSettingItem mBtn_MagicWand = null!, mBtn_QuickMode = null!, mBtn_LeftHand = null!;
    Node mLine_HowtoPlay = null!;
    Label mText_Version = null!, mText_DeviceId = null!;
    string mDeviceId = "";

    protected override bool PausesDeal => true;

    /// <summary>
    /// Shown while the NoAds feature is on and the NoAdsId product has not been received. OnOpen
    /// calls it, and so does the purchase news, so the button goes away while the form is open.
    /// </summary>
    public void RefreshRemoveAdsState() => mBtn_RemoveAds.Node.SetActive(
        RuxFunctionService.Instance.GetFunctionShowState(RuxFunctionType.NoAds) && !RuxShopService.Instance.WasReceived(RuxShopService.NoAdsId));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_SB = Node.Bind("ContentNode/GM", OnClick_GM);

        var list = Node.Find("ContentNode/Scroll View/Viewport/Content");
        mBtn_Sound = Switch(list, "Sound", OnSwitch_Sound);
        mBtn_AutoBackdrop = Switch(list, "AutoBackdrop", OnSwitch_AutoBackdrop);
        mBtn_Hint = Switch(list, "Hint", OnSwitch_Hint);
        mBtn_Draw3 = Switch(list, "Draw3", OnSwitch_Draw3);
        mBtn_MagicWand = Switch(list, "MagicWand", OnSwitch_MagicWand);
        mBtn_QuickMode = Switch(list, "QuickMode", OnSwitch_QuickMode);
        mBtn_LeftHand = Switch(list, "LeftHand", OnSwitch_LeftHand);

        mBtn_PrivacyPolicy = list.Bind("PrivacyPolicy", GameEntry.Platform.PrivacyPolicy);
        mBtn_TermsofService = list.Bind("TermsofService", GameEntry.Platform.OpenSubscribeUrl);
        mBtn_Language = list.Bind("Language", () => Popups.Open(UIFormId.LanguageForm));
        mBtn_Feedback = list.Bind("Feedback", () => Popups.Open(UIFormId.FeedbackForm));
        mBtn_HowtoPlay = list.Bind("HowtoPlay", () => Popups.Open(UIFormId.GameRuleForm));
        mBtn_QuitGame = list.Bind("Node/QuitGame", () => Popups.Open(UIFormId.GameQuitForm, false));
        list.Bind("Node/DeviceId", OnClick_DeviceId);
        mBtn_RemoveAds = list.Bind("RemoveAds", () => Popups.Open(UIFormId.NoAdsGiftForm, RuxShopService.NoAdsId));
        mBtn_CMP = list.Bind("CMP", () => Popups.Open(UIFormId.CMPCancelForm));
        mLine_HowtoPlay = list.Find("HowtoPlay/line");
        mText_Version = list.Get<Label>("Node/Version");
        mText_DeviceId = list.Get<Label>("Node/DeviceId");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var settings = GameEntry.Setting;
        // The setting says muted while the switch says sound, hence the inversion. With nothing
        // stored, muted is false and the switch is on.
        mBtn_Sound.IsOn = !settings.GetBool(Setting.SoundMuted, false);
        mBtn_AutoBackdrop.IsOn = settings.GetBool(Setting.AtuoBackdrop, true);
        mBtn_Hint.IsOn = settings.GetBool(Setting.Hint, true);
        // Inverted too: the stored value means one card at a time. It defaults to true, so Draw3
        // starts off.
        mBtn_Draw3.IsOn = !settings.GetBool(Setting.IsOneCardSet, true);
        mBtn_MagicWand.IsOn = settings.GetBool(Setting.Magic, true);
        mBtn_QuickMode.IsOn = settings.GetBool(Setting.AutoCollect, true);
        mBtn_LeftHand.IsOn = settings.GetBool(Setting.LeftHandSet, false);

        mText_Version.Text = GameEntry.PimConfig.VersionName;
        mDeviceId = GameEntry.PimConfig.DeviceUniqueIdentifier;
        // Without an id the label stays empty instead of showing a bare "UID:".
        mText_DeviceId.Text = string.IsNullOrEmpty(mDeviceId) ? "" : $"UID:{mDeviceId}";

        RefreshRemoveAdsState();
        mBtn_SB.Node.SetActive(GameEntry.Platform.IsSB());
        // Hidden only during a running Challenge game; outside a game, or in another type, the
        // switch is there.
        mBtn_Hint.Node.SetActive(RuxGameService.Instance is not { InGaming: true, GameData.GameType: RuxGameType.Challenge });
        // Any status other than exactly "Obtained" hides the button, as there is no consent to
        // take back.
        var hasConsented = GameEntry.Platform.CMPPolicyStatus() == "Obtained";
        mBtn_CMP.Node.SetActive(hasConsented);
        // Follows the consent button, so the two appear and disappear together.
        mLine_HowtoPlay.SetActive(hasConsented);
        // Each opening starts from the same scroll position, wherever the player left the list.
        Node.Get<ScrollView>("ContentNode/Scroll View").Progress = 0;
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // Only a purchase of NoAdsId can change the button, so other products are filtered out by
        // the pattern.
        if (e is PimEventArgs { EventType: Notification.ShopBuyUpdate, UserData: RuxShopData { ShopInfo.Id: RuxShopService.NoAdsId } })
            RefreshRemoveAdsState();
    }

    /// <summary>
    /// The named child must carry a RuxSettingItem. Called from OnInit, so the handler is attached
    /// once and not at each opening.
    /// </summary>
    static RuxSettingItem Switch(Node list, string name, Action<bool> onSwitch)
    {
        var item = list.Get<RuxSettingItem>(name);
        item.AddListener(onSwitch);
        return item;
    }

    /// <summary>
    /// Builds a text key, not the text: Turned("Sound", false) gives Setting.SoundTurnOff, which
    /// must exist among the translations.
    /// </summary>
    static string Turned(string what, bool on) => $"Setting.{what}Turn{(on ? "On" : "Off")}";

    void OnSwitch_Sound(bool on)
    {
        // Mutes or unmutes at once; Store below only remembers the choice.
        GameEntry.Sound.Mute(Setting.SoundGroupName, !on);
        Store(Setting.SoundMuted, !on, Turned("Sound", on));
    }

    /// <summary>
    /// The text key says AutoBackground although the switch is named AutoBackdrop, so the two names
    /// cannot be swapped for each other.
    /// </summary>
    void OnSwitch_AutoBackdrop(bool on) => Store(Setting.AtuoBackdrop, on, Turned("AutoBackground", on), Notification.Game_UpdateAutoBack);

    void OnSwitch_Hint(bool on) => Store(Setting.Hint, on, Turned("Hint", on), Notification.Game_UpdateHintState);

    /// <summary>
    /// Stores the opposite of the switch, to match OnOpen. The same message appears for on and off,
    /// and no news is pushed.
    /// </summary>
    void OnSwitch_Draw3(bool on) => Store(Setting.IsOneCardSet, !on, "Setting.Draw3Set");

    void OnSwitch_MagicWand(bool on) => Store(Setting.Magic, on, Turned("MagicWand", on), Notification.Game_UpdateItemShowState);

    void OnSwitch_QuickMode(bool on) => Store(Setting.AutoCollect, on, Turned("QuickMode", on));

    void OnSwitch_LeftHand(bool on) => Store(Setting.LeftHandSet, on, Turned("LeftHand", on), Notification.Game_ChangeLeftHandMode);

    /// <summary>
    /// Saves before pushing, so a listener that reads the setting on hearing the news gets the new
    /// value. Without news, the change is only saved and confirmed by the toast.
    /// </summary>
    void Store(string key, bool value, string messageKey, string? news = null)
    {
        GameEntry.Setting.SetBool(key, value);
        if (news != null) Push(news);
        Popups.Toast(messageKey);
    }

    void OnClick_GM()
    {
        Close(true);
        RuxAnalyticsService.Instance.SendClickTelemetry();
        Popups.Open(UIFormId.GMForm);
    }

    void OnClick_DeviceId()
    {
        // The stored id is copied without the "UID:" prefix of the label; with no id the tap does
        // nothing.
        if (!string.IsNullOrEmpty(mDeviceId)) GameEntry.Platform.CopyToClipboard(mDeviceId);
    }
}

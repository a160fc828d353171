/*
 * Connects the rows of the developer panel to the services that change the player, the deal and
 * the board picture. OnInit finds the controls and attaches their handlers, and OnOpen fills in
 * the values that may have changed since the last time. Number rows go through NumberRow, which
 * parses the text before a handler sees it. The board picture takes a longer path: OnPicked stores
 * the path and decodes in the background, and UsePicture receives the result.
 */
using static Postcard.Game.RuxConstant;

namespace Postcard.Game;

/// <summary>The developer panel: shortcuts for testers.</summary>
public sealed class RuxGMForm : VuiForm
{
    const string LogColor = "FFCC00";

    RuxSettingItem mBtn_SwitchB = null!;
    Button mBtn_Close = null!, mBtn_AutoPass = null!, mBtn_DirectPass = null!, mBtn_SetBg = null!, mBtn_ClearBg = null!;
    RuxGMInputItem mInput_AddCoin = null!, mInput_AddDiamond = null!, mInput_JumpLevel = null!;
    RuxGMInputItem mInput_AutoPlay = null!, mInput_AutoPlayById = null!, mInput_SetLevelId = null!, mInput_Guid = null!;
    Label mText_BgPath = null!, mText_Info = null!;

    static RuxPlayerService Player => RuxPlayerService.Instance;

    static RuxGMService Service => RuxGMService.Instance;

    /// <summary>The settings close as the panel opens; the deal stays still under the panel all the same.</summary>
    protected override bool PausesDeal => true;

    /// <summary>
    /// The game menu is closed along with the panel, whichever button led here.
    /// </summary>
    public override void Close(bool ignoreFade)
    {
        base.Close(ignoreFade);
        GameEntry.UI.CheckAndCloseUIForm(UIFormId.GameMenuForm);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        // The row names looked up below are those given in GMLayout.Build.
        var list = Node.Find("ContentNode/Scroll View/Viewport/Content");
        mBtn_AutoPass = list.Bind("AutoPass", OnClick_AutoPass);
        mBtn_DirectPass = list.Bind("DirectPass", OnClick_DirectPass);
        list.Bind("RemoveAds", OnClick_RemoveAds);
        mBtn_SetBg = list.Bind("ChangeBg/SetBG", () => DeviceGallery.PickPicture(OnPicked, "Select Photo"));
        mBtn_ClearBg = list.Bind("ChangeBg/ClearBG", OnClick_ClearBg);
        // Kept in a field because OnOpen sets the switch again from the player's state.
        mBtn_SwitchB = list.Get<RuxSettingItem>("B");
        mBtn_SwitchB.AddListener(OnSwitch_B);

        mInput_AddCoin = NumberRow(list, "AddCoin", count => RuxItemService.Instance.AddItem(ItemEnumType.Coin, count));
        mInput_AddDiamond = NumberRow(list, "AddDiamond", count => RuxItemService.Instance.AddItem(ItemEnumType.Diamond, count));
        mInput_JumpLevel = NumberRow(list, "JumpLevel", JumpToLevel);
        // The auto-play rows only take text; AutoPass is what plays the deal.
        (mInput_AutoPlay, mInput_AutoPlayById) = (list.Get<RuxGMInputItem>("AutoPlay"), list.Get<RuxGMInputItem>("AutoPlayById"));
        mInput_SetLevelId = NumberRow(list, "SetLevelId", DealLevelRow);
        mInput_Guid = list.Get<RuxGMInputItem>("Guid");
        mInput_Guid.AddListener(Copy);
        (mText_BgPath, mText_Info) = (list.Get<Label>("ChangeBg/Input/Text"), list.Get<Label>("Info"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mBtn_SwitchB.IsOn = Player.IsB();
        var custom = GameEntry.DataNode.GetInt32Value(DataNote.CustomLevelId);
        // A custom level of 0 means that none was chosen, so the last level is shown: 0 and 57
        // show 57, while 12 and 57 show 12.
        mInput_SetLevelId.SetText($"{(custom != 0 ? custom : GameEntry.DataNode.GetInt32Value(DataNote.LastLevelId))}");
        mInput_Guid.SetText(GameEntry.PimConfig.DeviceUniqueIdentifier);
        var installed = PimTimeUtils.GetDateTimeM(Player.GetCreateTime());
        var server = GameEntry.PimConfig.NetConfigs.stringValue("ResourceUrl");
        mText_Info.Text = $"Install Time: {installed:yyyy.MM.dd}\nResourceUrl:{server}";
    }

    /// <summary>
    /// Tells the game to go on after the panel has closed. Handlers that call Close(true) directly
    /// do not send this message.
    /// </summary>
    protected override void OnClick_Close()
    {
        Close(true);
        Push(Notification.Game_Pause, false);
    }

    /// <summary>
    /// Text that is not a whole number in the range of int is ignored without a message: "12" calls
    /// use with 12, while "abc" and "3000000000" do nothing. Zero and negative numbers are passed
    /// on, so use has to cope with them.
    /// </summary>
    static RuxGMInputItem NumberRow(Node list, string name, Action<int> use)
    {
        var row = list.Get<RuxGMInputItem>(name);
        row.AddListener(text =>
        {
            if (int.TryParse(text, out var number)) use(number);
        });
        return row;
    }

    static void Say(string message) => Popups.Open(UIFormId.MsgDialog, message);

    static void OnClick_RemoveAds()
    {
        // Sets a mark in the data nodes; nothing in this handler changes the player's purchases.
        GameEntry.DataNode.SetInt32Value(DataNote.SkipAd, 1);
        Popups.Toast("GM.Tips");
    }

    static void JumpToLevel(int level)
    {
        // The change service is reset before the new level is set.
        RuxChangeService.Instance.Reset();
        Player.SetGameLevel(RuxGameType.Main, level);
    }

    static void Copy(string text)
    {
        // An empty row leaves the clipboard as it is.
        if (text.Length > 0) GameEntry.Platform.CopyToClipboard(text);
    }

    /// <summary>
    /// Ends both outcomes of the decoding. A null picture stands for a failure, which is logged and
    /// leaves the current board picture in place.
    /// </summary>
    static void UsePicture(string path, Texture? picture)
    {
        if (picture is null)
        {
            PimDebug.Log($"Couldn't load texture from {path}", color: LogColor);
            return;
        }
        picture.Name = Path.GetFileName(path);
        PimDebug.Log($"imgGreen Path{picture.Name}", color: LogColor);
        Service.SetBoardPicture(picture);
        Say("Game background has been successfully uploaded");
    }

    void OnClick_AutoPass()
    {
        // Closes by way of OnClick_Close, so the deal is released from its pause before auto-play
        // is asked to start.
        OnClick_Close();
        Push(Notification.Game_StartAutoPlay);
    }

    void OnClick_DirectPass()
    {
        // The win is announced while the panel is still open, and no resume message is sent.
        Push(Notification.Game_DirectPass);
        Close(true);
    }

    void OnSwitch_B(bool on)
    {
        mBtn_SwitchB.IsOn = true;
        Player.SetUserABState(true);
    }

    void DealLevelRow(int id)
    {
        // The row is looked up before anything is stored, so an unknown id leaves the current deal
        // and the custom level untouched, and the panel stays open for another try.
        if (DesignRows.Find<PimLevelInfo>(id) is null)
        {
            Say("Level Id does not exist");
            return;
        }
        // Stored before the restart, so that the id is in place when the new deal begins. OnOpen
        // also reads it to fill the row.
        GameEntry.DataNode.SetInt32Value(DataNote.CustomLevelId, id);
        RuxGameService.Instance.Restart();
        Close(true);
    }

    void OnPicked(string? path)
    {
        // An empty path is how a cancelled choice arrives; the former picture and path are kept.
        if (string.IsNullOrEmpty(path))
        {
            Say("Unselect photo or cancel");
            return;
        }
        // The path is shown before decoding has finished, so it stays visible even if the picture
        // turns out to be unreadable.
        mText_BgPath.Text = Service.mGreenPath = path;
        // Reading and decoding run away from the caller because a large photo takes time. An error
        // there, such as a missing file, reaches UsePicture as null.
        Stage.Background.Run(
            () => Texture.Decode(File.ReadAllBytes(path)), picture => UsePicture(path, picture), _ => UsePicture(path, null));
    }

    void OnClick_ClearBg()
    {
        // The label and the service hold the same path, so both are emptied together with the
        // picture.
        mText_BgPath.Text = Service.mGreenPath = "";
        Service.SetBoardPicture(null);
    }
}

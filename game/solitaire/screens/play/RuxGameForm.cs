/*
 * Runs the bars around a deal: title, move count, menu buttons, boosters and the auto-complete
 * offer. OnInit finds the nodes, then OnOpen takes the table from RuxGameService and draws
 * everything through Refresh. After that OnDevEventHandle maps each notification to a small update
 * method, which rereads mLogic, the settings or the archive instead of keeping copies. Taps travel
 * the other way, to mLogic, a dialog or the settings. The update methods need mLogic, so nothing
 * may call them before OnOpen has set it.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The bars that lie over the board. They show the table's state and pass taps on to it.</summary>
public sealed partial class RuxGameForm : VuiForm
{
    /// <summary>
    /// Positions in a ClipAnimation's clips. The top bar, the menu and the auto-complete offer must
    /// all list the showing clip first and the hiding clip second.
    /// </summary>
    const int ShowClip = 0, HideClip = 1;
    const int HintSound = 18;
    const float ButtonSpacing = 85, FewButtonsSpacing = 120;

    /// <summary>
    /// The dialogs that MakeWayForWin closes once the deal is won.
    /// </summary>
    static readonly UIFormId[] DealDialogs =
        [UIFormId.GameMenuForm, UIFormId.GameRestartForm, UIFormId.GameBackHomeForm, UIFormId.GameUseItemForm,
            UIFormId.BuyItemForm];

    ClipAnimation mTopClipAnimation = null!, mMenuClipAnimation = null!, mAutoCompleteAnimation = null!;
    Group mCanvasGroup_AutoComplete = null!;
    Node mObj_LeftItems = null!, mObj_RightItems = null!, mTitle_Normal = null!, mTitle_Change = null!, mTrans_AutoBack = null!;
    Node menuHandle = null!;
    Label mText_Name = null!, mText_Moves = null!;
    Button mBtn_Retry = null!, mBtn_Setting = null!, mBtn_Pause = null!, mBtn_Hints = null!, mBtn_Undo = null!;
    Button mBtn_AutoComplete = null!, mBtn_AutoBack = null!;
    Row mGroup = null!;
    Image mImage_Undo = null!;
    List<RuxItemButton> mItemBtns = [];
    Node[] mGo_AutoBackIcons = [];
    RuxGameLogic mLogic = null!;
    /// <summary>
    /// Null until the first Refresh and again after OnClose, which is how Localization knows
    /// whether there is a title to translate.
    /// </summary>
    RuxGameData? mGameData;
    /// <summary>
    /// Tells which menu clip was started last. ShowMenu compares against it, so it must change
    /// together with the animation.
    /// </summary>
    bool isOpenMenu;

    static SettingStore Settings => GameEntry.Setting;

    static bool IsLeftHanded => Settings.GetBool(RuxConstant.Setting.LeftHandSet, false);

    static int AutoBackIndex => Settings.GetInt(RuxConstant.Setting.AutoBackdropIndex, 0);

    public override void Localization()
    {
        base.Localization();
        if (mGameData != null) UpdateTitle(mGameData);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mTopClipAnimation = Node.Get<ClipAnimation>("Top");
        mTitle_Normal = Node.Find("Top/Info/Normal");
        mTitle_Change = Node.Find("Top/Info/Dress");
        mText_Name = mTitle_Normal.Get<Label>("Name");
        mText_Time = mTitle_Normal.Get<Label>("Time/Text");
        mText_Moves = mTitle_Normal.Get<Label>("Move/Text");

        mAutoCompleteAnimation = Node.Get<ClipAnimation>("AutoComplete");
        mCanvasGroup_AutoComplete = Node.Get<Group>("AutoComplete");
        // The lambda reads mLogic at the tap, not here: OnInit runs before OnOpen has fetched the
        // table.
        mBtn_AutoComplete = Node.Bind("AutoComplete", () => mLogic.StartAutoComplete());
        menuHandle = Node.Find("MenuHandle");
        InitMenu(Node.Find("Menu"));
    }

    void InitMenu(Node menu)
    {
        mMenuClipAnimation = menu.Get<ClipAnimation>();
        mObj_LeftItems = menu.Find("LeftItems");
        mObj_RightItems = menu.Find("RightItems");
        mItemBtns = menu.Below<RuxItemButton>();
        mItemBtns.ForEach(button => button.OnInit());
        mBtn_AutoBack = menu.Bind("Bottom/AutoBack", OnClick_AutoBack);
        mTrans_AutoBack = mBtn_AutoBack.Node;
        // The order gives the saved AutoBackIndex its meaning: 0 is Image, 1 is Day, 2 is Night.
        // The length is also the modulus in OnClick_AutoBack.
        mGo_AutoBackIcons = [mTrans_AutoBack.Find("Image"), mTrans_AutoBack.Find("Day"), mTrans_AutoBack.Find("Night")];

        var buttons = menu.Find("Bottom/Btns");
        mGroup = buttons.Get<Row>();
        mBtn_Retry = buttons.Bind("Retry", InPlay(() => Popups.Open(UIFormId.GameRestartForm)));
        mBtn_Setting = buttons.Bind("Setting", InPlay(() => Popups.Open(UIFormId.SettingForm)));
        mBtn_Pause = buttons.Bind("Pause", InPlay(() => Popups.Open(UIFormId.GameMenuForm)));
        mBtn_Hints = buttons.Bind("Hints", OnClick_Hints);
        mBtn_Undo = buttons.Bind("Undo", InPlay(() => mLogic.OnUndoPressed()));
        mImage_Undo = mBtn_Undo.Node.Get<Image>("Image");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Comes before the updates below, which all lead to code that reads mLogic. Without a
        // table the form throws here instead of failing later in a timer tick.
        mLogic = RuxGameService.Instance.GetGameLogic() ?? throw new InvalidOperationException("The game screen needs a table.");
        // Makes the offer count as hidden, so UpdateAutoComplete plays no hiding clip when the new
        // deal has nothing to offer.
        mCanvasGroup_AutoComplete.Alpha = 0;
        UpdateAutoBack();
        Refresh((RuxGameData)userData!);
        UpdateHand();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Cancels the ticking and silences the countdown loop, which would otherwise sound on
        // after the form has closed.
        StopTimer();
        mGameData = null;
        base.OnClose(isShutdown, userData);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs news) return;
        switch (news.EventType)
        {
            case Game_UpdateMoves: UpdateMoves(); break;
            // Restarts the ticking as well as redrawing the time, while a pause needs only the
            // redraw: UpdateTimes itself stops the countdown sound when the game is paused.
            case Game_UpdateTimes: InitTimer(); break;
            case Game_Pause: UpdateTimes(); break;
            case Game_UpdateUndo: UpdateUndo(); break;
            // A refresh that carries no game data redraws the deal already shown.
            case Game_RefreshGameForm: Refresh(news.UserData as RuxGameData ?? mGameData!); break;
            case Game_UpdateItemShowState: UpdateItems(); break;
            case Game_ChangeLeftHandMode: UpdateHand(); break;
            case Game_UpdateAutoBack: UpdateAutoBack(); break;
            case Game_CollectChangeCard: PresentSpecialCard((RuxGameChangePopFormData)news.UserData!); break;
            case Game_ClickBg: ToggleMenu(); break;
            case Game_NextStage or Game_HideChangeScreenPhoto: ShowBars(true); break;
            case Game_ShowChangeScreenPhoto: ShowBars(false); break;
            case Game_NewStage or Game_UpdateAutoCompleted: UpdateAutoComplete(); break;
            case Game_StageComplete or Game_PlaySuccessAnim: MakeWayForWin(); break;
            case Game_ActiveAutoComplete:
                ShowMenu(false);
                UpdateAutoComplete();
                break;
        }
    }

    void Refresh(RuxGameData game)
    {
        mGameData = game;
        InitTimer();
        UpdateMoves();
        UpdateUndo();
        UpdateAutoComplete();
        UpdateItems();
        UpdateTitle(game);
        // Forces the menu's showing clip to run for the new deal. If the flag were still true,
        // ShowMenu would take the menu for open and return early.
        isOpenMenu = false;
        ShowBars(true);

        var isChallenge = game.GameType == RuxGameType.Challenge;
        mBtn_Hints.Node.SetActive(!isChallenge);
        mBtn_Retry.Node.SetActive(!isChallenge);
        mGroup.Spacing = isChallenge ? FewButtonsSpacing : ButtonSpacing;
    }

    void UpdateTitle(RuxGameData game)
    {
        mTitle_Change.SetActive(game.GameType == RuxGameType.Change);
        // A game type outside the enum shows neither title.
        mTitle_Normal.SetActive(game.GameType != RuxGameType.Change && Enum.IsDefined(game.GameType));
        // Under GMAutoPlay the level number comes from the data node, not from the game data.
        var level = game.GMAutoPlay ? GameEntry.DataNode.GetInt32Value(RuxConstant.DataNote.CustomLevelId, 0) : game.LevelId;
        mText_Name.Text = game.GameType switch
        {
            RuxGameType.Main => GameEntry.Localization.GetString("Game.LevelText", level),
            RuxGameType.Challenge => Popups.Text("Function.Challenge"),
            _ => "",
        };
        mText_Name.Node.SetActive(mText_Name.Text != "");
    }

    /// <summary>
    /// Stops the clock first, so that no later tick can start the countdown sound again, then
    /// clears the bars and the dialogs off the board.
    /// </summary>
    void MakeWayForWin()
    {
        StopTimer();
        UpdateAutoComplete();
        ShowBars(false);
        // Auto-collect can win the deal under a dialog, which would then outlast it.
        foreach (var dialog in DealDialogs) GameEntry.UI.CheckAndCloseUIForm(dialog);
    }

    void ToggleMenu()
    {
        var mayOpen = !mLogic.isGameComplete && !mLogic.ShowAutoCompleted;
        ShowMenu(!isOpenMenu && mayOpen);
        // ShowMenu has already flipped isOpenMenu and hidden the handle, so this must follow it.
        // Closing an open menu leaves the flag false and shows the handle; opening one leaves it
        // true and keeps the handle hidden. When the menu may not open, both stay hidden.
        menuHandle.SetActive(!isOpenMenu && mayOpen);
    }

    void ShowBars(bool show)
    {
        // The top bar replays its clip on each call, whereas the menu moves only if its state
        // changes.
        mTopClipAnimation.RestartAnim(show ? ShowClip : HideClip);
        ShowMenu(show);
    }

    void ShowMenu(bool open)
    {
        // Done before the early return, so the handle disappears even when the menu is already in
        // the wanted state.
        menuHandle.SetActive(false);
        if (isOpenMenu == open) return;
        isOpenMenu = open;
        mMenuClipAnimation.RestartAnim(open ? ShowClip : HideClip);
    }

    void UpdateMoves() => mText_Moves.Text = mLogic.Data.Moves.ToString();

    /// <summary>
    /// Only the picture fades when there is nothing to take back; the button still receives taps.
    /// </summary>
    void UpdateUndo() => mImage_Undo.Alpha = RuxArchiveService.Instance.HasRecord ? 1 : 0.6f;

    /// <summary>
    /// Shows the offer while the table can complete itself, the player has not yet accepted and the
    /// deal is not won; in other cases it hides it.
    /// </summary>
    void UpdateAutoComplete()
    {
        var offered = mLogic is { isGameComplete: false, ShowAutoCompleted: true, ActiveAutoCompleted: false };
        var (wanted, opposite) = offered ? (ShowClip, HideClip) : (HideClip, ShowClip);
        if (offered) menuHandle.SetActive(false);
        mCanvasGroup_AutoComplete.TakesPointer = offered;
        // Finishes an opposite clip that is still playing, so that Alpha below holds an end value.
        // If a showing clip had just begun at Alpha 0 and the offer was withdrawn, the comparison
        // would find 0 already reached, skip the hiding clip and let the showing one run on.
        if (mAutoCompleteAnimation.Playing == mAutoCompleteAnimation.mClips[opposite])
            mAutoCompleteAnimation.JumpToLastFrame(opposite);
        if (mCanvasGroup_AutoComplete.Alpha != (offered ? 1 : 0)) mAutoCompleteAnimation.PlayAni(wanted);
    }

    void UpdateAutoBack()
    {
        mTrans_AutoBack.SetActive(Settings.GetBool(RuxConstant.Setting.AtuoBackdrop, true));
        foreach (var (index, icon) in mGo_AutoBackIcons.Index()) icon.SetActive(index == AutoBackIndex);
    }

    void UpdateHand()
    {
        mGroup.Reverse = IsLeftHanded;
        var place = mTrans_AutoBack.AnchoredPosition;
        // Taking the absolute value first lets this run any number of times. An X of 40 or -40
        // becomes 40 for the left hand and -40 for the right.
        mTrans_AutoBack.AnchoredPosition = place with { X = Math.Abs(place.X) * (IsLeftHanded ? 1 : -1) };
        UpdateItems();
    }

    void UpdateItems()
    {
        var shown = Settings.GetBool(RuxConstant.Setting.Magic, true);
        mObj_LeftItems.SetActive(shown && IsLeftHanded);
        mObj_RightItems.SetActive(shown && !IsLeftHanded);
        mItemBtns.ForEach(button => button.UpdateItem());
    }

    void PresentSpecialCard(RuxGameChangePopFormData card)
    {
        (card.GameType, card.PhotoId) = (mGameData!.GameType, mGameData.PhotoId);
        // The incoming card data is completed in place with the deal's type, photo and stage
        // before it is handed to the dialog.
        card.Stage = mLogic.GetChangeLevelCompleteCardsCount();
        Popups.Open(UIFormId.GameChangePopForm, card);
    }

    /// <summary>A won deal opens no dialog either: a restart from there would take the win away.</summary>
    Action InPlay(Action action) => () =>
    {
        // Checked at each tap, not when the button is bound, since the table's state changes
        // during the deal. A tap that fails the test does nothing.
        if (mLogic is { isGameStart: true, isGameComplete: false, IsUsingSkill: false }) action();
    };

    void OnClick_Hints()
    {
        mLogic.OnHintsPressed();
        GameEntry.Sound.PlaySoundById(HintSound);
    }

    void OnClick_AutoBack()
    {
        // Steps through the icons and wraps round: with three of them, index 2 goes to (2 + 1) % 3
        // = 0. It is saved before the push, so a listener that reads the setting finds the new
        // index.
        Settings.SetInt(RuxConstant.Setting.AutoBackdropIndex, (AutoBackIndex + 1) % mGo_AutoBackIcons.Length);
        Push(Game_UpdateAutoBackIndex);
        UpdateAutoBack();
        Popups.Toast("AutoBackground.Tips");
    }
}

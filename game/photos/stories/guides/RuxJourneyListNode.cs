/*
 * Lists the guides and keeps one of them selected. Open takes the guides and the stored selection
 * from the story service, then sets the row count, and CellForRowAtIndexPath fills the cells. A
 * pressed cell calls Select, which changes only this page; the service learns of the choice when
 * the visit button is pressed. Unlock notifications end in ShowUnlocked, which refreshes the
 * buttons before the padlocks open.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The list of guides, with one button that visits or unlocks the selected one.</summary>
public sealed class RuxJourneyListNode : VuiFormNode
{
    Button mBtn_ButtonRule = null!;
    /// <summary>
    /// Cells met since the last Open. As a set it holds a cell once even when the list hands it
    /// over for several rows, so a padlock is not started twice by one unlock.
    /// </summary>
    readonly HashSet<RuxJourneyListItem> mJourneyListItemList = [];
    Node mBtn_BuyAll = null!, mBtn_Date = null!, mBtn_Unlock = null!;
    Label mText_UnlockCoin = null!;
    PimScrollList mScrollList = null!;
    List<PimJourneyActor201> mJourneyActor201List = [];
    int mSeletId;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    PimJourneyActor201 mSelectJourneyActor201 => Stories.GetJourneyActor201(mSeletId)!;

    /// <summary>
    /// Also asked by the cells, so the button and the padlock follow one rule.
    /// </summary>
    public static bool IsUnlocked(PimJourneyActor201 actor) =>
        actor.UnlockType == JourneyUnlockType.Free || Stories.IsUnlock(actor.Id) || Stories.IsBuyAll();

    /// <summary>
    /// For a guide that waits for a level, Price holds that level and not a sum of coins.
    /// </summary>
    public static string LevelNeededBy(PimJourneyActor201 actor) =>
        PimString.Format(Popups.Text("FunctionUnlock.Text"), actor.Price);

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mBtn_BuyAll = Node.Bind("Btn_BuyAll", OnClick_BuyAll).Node;
        mBtn_Date = Node.Bind("Btn_Date", OnClick_Date).Node;
        // Both buttons run the same handler, which looks at the lock itself; RefreshButtonState
        // keeps one of the two visible.
        mBtn_Unlock = Node.Bind("Btn_Unlock", OnClick_Date).Node;
        mText_UnlockCoin = mBtn_Unlock.Get<Label>("Text");
        mBtn_ButtonRule = Node.Bind("Button_Rule", () => Popups.Open(UIFormId.JourneyRuleForm));
        mScrollList = Node.Get<PimScrollList>("Scroll View");
        mScrollList.onCellForRowAtIndexPath = CellForRowAtIndexPath;
        mScrollList.onInitPimScrollList = mScrollList.BackTop;
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        mJourneyListItemList.Clear();
        mJourneyActor201List = Stories.GetJourneyActorList();
        // A stored 7 selects guide 7, while a stored 0 means none and falls back to the first
        // guide, so the list must not be empty.
        mSeletId = Stories.CurSelectId() is not 0 and var saved ? saved : mJourneyActor201List[0].Id;
        // Set after the guides and the selection, because filling a row reads both.
        mScrollList.ChildCount = mJourneyActor201List.Count;
        RefreshButtonState();
        RefreshBuyState();
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: UpdateLevel }) RefreshBuyState();
        // The id hardly matters here, since isAll makes every known cell open its padlock.
        if (e is PimEventArgs { EventType: JourneyUnlockAll }) ShowUnlocked(mSeletId, isAll: true);
        if (e is PimEventArgs { EventType: JourneyUnlockActor, UserData: int actorId }) BuySuccess(actorId);
    }

    public void BuySuccess(int actorId) => ShowUnlocked(actorId, isAll: false);

    static bool CanBeBought(PimJourneyActor201 actor) =>
        actor.UnlockType is JourneyUnlockType.Coins or JourneyUnlockType.Ads or JourneyUnlockType.Purchase;

    void ShowUnlocked(int actorId, bool isAll)
    {
        RefreshBuyState();
        RefreshButtonState();
        foreach (var item in mJourneyListItemList) item.SetLockState(actorId, isAll);
    }

    void RefreshBuyState() => mBtn_BuyAll.SetActive(false);

    /// <summary>Every story is sold by its own dialog, never from this list, so its button stays hidden.</summary>
    public void OnClick_BuyAll() { }

    void RefreshButtonState()
    {
        var actor = mSelectJourneyActor201;
        var unlocked = IsUnlocked(actor);
        mBtn_Date.SetActive(unlocked);
        mBtn_Unlock.SetActive(!unlocked);
        if (unlocked) return;
        var waitsForLevel = actor.UnlockType == JourneyUnlockType.Level;
        // Called for both outcomes, because the guide selected before may have left the button
        // gray.
        UIUtils.SetGray(mBtn_Unlock, waitsForLevel);
        if (waitsForLevel) mText_UnlockCoin.Text = LevelNeededBy(actor);
        else if (CanBeBought(actor)) mText_UnlockCoin.Text = Popups.Text("Journey.UnlockBtn");
    }

    void CellForRowAtIndexPath(int index, Node child, UICell? cell)
    {
        var item = (RuxJourneyListItem)cell!;
        mJourneyListItemList.Add(item);
        item.SetData(mVuiFormBase, index, mSeletId, mJourneyActor201List[index], Select);
    }

    void Select(int actorId)
    {
        mSeletId = actorId;
        RefreshButtonState();
        foreach (var item in mJourneyListItemList) item.UpdateSelectState(actorId);
    }

    void OnClick_Date()
    {
        // An open guide is visited and one that can be bought leads to its dialog; a guide that
        // waits for a level does nothing.
        if (IsUnlocked(mSelectJourneyActor201))
        {
            // Stored before the push, so that listeners can already read the new selection.
            Stories.SetSeletId(mSeletId);
            PimNotification.Push(this, EventId, JourneySelect, null);
        }
        else if (CanBeBought(mSelectJourneyActor201)) Popups.Open(UIFormId.JourneyUnlockForm, mSeletId);
    }
}

/*
 * Runs the chapter page of the selected guide. Init finds the nodes once, Open builds the cards by
 * cloning a template, and Close destroys them again. In between, OnUpdate tells the cards whether
 * they can be seen, and OnDevEventHandle turns notifications into refreshes. The guide is read
 * from the story service in Open, so it must be selected before that; afterwards the page works
 * from mJourneyActor201. A pressed card comes back through ShowPhoto, which checks the lock and
 * the files before the story form opens.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The chosen guide's chapters, climbing from the first to the last, and the offer of the guide's pass.</summary>
public sealed class RuxJourneyInfoNode : VuiFormNode
{
    /// <summary>
    /// Filled by Open from the highest chapter index down, so a position in this list is not a
    /// chapter index: of three cards, the first has index 2.
    /// </summary>
    readonly List<RuxJourneyInfoItem> mJourneyInfoItemList = [];
    ScrollView mScrollView = null!;
    Node mLevelListNode = null!;
    Node mBtn_BuyAll = null!, mGo_UnlockTips = null!;
    Button mBtn_List = null!;
    RuxJourneyInfoItem mJourneyInfiItem = null!;
    Node mRectT_JourneyInfoItem = null!;
    RuxPayButton mBtn_Unlock = null!;
    PimJourneyActor201 mJourneyActor201 = null!;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    int ActorId => mJourneyActor201.Id;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mScrollView = Node.Get<ScrollView>("Scroll View");
        mLevelListNode = Node.Find("Scroll View/Viewport/LevelListNode");
        mBtn_List = Node.Bind("Btn_Close", OnClick_List);
        mJourneyInfiItem = Node.Get<RuxJourneyInfoItem>("ItemNode/JourneyInfoItem");
        // The template for the cards. It is cloned and never filled with a chapter itself.
        mRectT_JourneyInfoItem = mJourneyInfiItem.Node;
        mGo_UnlockTips = Node.Find("UnlockTips");
        mBtn_BuyAll = Node.Bind("Btn_BuyAll", OnClick_BuyAll).Node;
        mBtn_Unlock = Node.Get<RuxPayButton>("Btn_Unlock");
        mBtn_Unlock.Init(OnBuySuccess);
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        mJourneyActor201 = Stories.GetJourneyActor201(Stories.CurSelectId())!;
        Node.Get<Label>("Title").Text = Popups.Text(mJourneyActor201.InfoA);
        for (var index = mJourneyActor201.PhotoReward.Length - 1; index >= 0; index--)
        {
            var card = mRectT_JourneyInfoItem.Clone(mLevelListNode).Get<RuxJourneyInfoItem>();
            card.SetData(mVuiFormBase, index, ShowPhoto);
            mJourneyInfoItemList.Add(card);
        }
        // Has to follow the loop, because it runs UpdateState on the cards and SetData alone
        // leaves their masks unset.
        RefreshBuyState();
        RefreshUnlockButton();
        // Comes last, since both the cards and the padding set by RefreshUnlockButton change the
        // length of the list.
        mScrollView.Progress = 1;
    }

    public override void Close()
    {
        base.Close();
        // The clones belong to this page; left in place, they would stand beside the new ones
        // after the next Open.
        foreach (var card in mJourneyInfoItemList) card.Node.Destroy();
        mJourneyInfoItemList.Clear();
    }

    /// <summary>Only the videos that can be seen keep a decoder.</summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        var view = mScrollView.Viewport.WorldRect;
        var isCovered = mVuiFormBase is VuiForm { isCover: true };
        foreach (var card in mJourneyInfoItemList)
        {
            var place = card.Node.WorldRect;
            // The overlap is strict: in a view from 0 to 1000, a card from 900 to 1300 is seen and
            // one from 1000 to 1400 is not. A covered form counts all its cards as unseen.
            card.SetInView(!isCovered && place.Min.Y < view.Max.Y && place.Max.Y > view.Min.Y);
        }
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // Arguments of another type become null here and match no case.
        switch (e as PimEventArgs)
        {
            case { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel { PhotoType: RuxPhotoType.Journey } file }:
                mJourneyInfoItemList.ForEach(card => card.UpdateDownRes(file.ResPath));
                break;
            case { EventType: UpdateLevel or JourneyRedDotUpdate }:
                RefreshBuyState();
                break;
            case { EventType: JourneyUnlockAll }:
                RefreshBuyState();
                RefreshUnlockButton();
                break;
            case { EventType: JourneyUnlockPhoto }:
                // UpdateState does not touch the reading progress, so it is refreshed separately.
                mJourneyInfoItemList.ForEach(card => card.RefreshTalkProgress());
                RefreshItemState();
                break;
        }
    }

    void RefreshItemState() => mJourneyInfoItemList.ForEach(card => card.UpdateState());

    void RefreshBuyState()
    {
        mBtn_BuyAll.SetActive(false);
        RefreshItemState();
    }

    void RefreshUnlockButton()
    {
        // The pass is offered until the guide has it or has all its photos unlocked. The list's
        // padding follows the same flag, and the pay button is opened only while it can be seen.
        var isOffered = !Stories.GetUnlimitState(ActorId) && !Stories.GetActorPhotoAllUnlock(ActorId);
        mGo_UnlockTips.SetActive(isOffered);
        mBtn_Unlock.Node.SetActive(isOffered);
        mLevelListNode.Get<Column>().Padding = ChaptersLayout.ListPadding(isOffered);
        if (isOffered) mBtn_Unlock.Open(mJourneyActor201.UnlimitGiftId);
    }

    void ShowPhoto(int index)
    {
        if (!Stories.IsIndexUnlock(ActorId, index))
        {
            Popups.Open(UIFormId.MsgDialog, RuxJourneyInfoItem.LockTips(ActorId, index));
            return;
        }
        var photoIds = Stories.GetJourneyStory201List(ActorId, index).Select(step => step.StoryRes);
        // Photos already collected are left out of the check. ToList fixes the result, so the list
        // that is counted is the one handed to the loader.
        var missing = MissingFiles.Of(photoIds.Where(id => !RuxPhotoService.Instance.IsPhotoCollect(id))).ToList();
        if (missing.Count == 0) StartPhoto(index);
        else RuxResourceLoaderService.Instance.HandDownLoadRes(missing, null, () => StartPhoto(index));
    }

    void StartPhoto(int index)
    {
        // Marking waits until the story really starts, so a press on a locked chapter or an
        // unfinished download does not count as a visit.
        Stories.MarkChapterAsVisited(ActorId, index);
        Popups.Open(UIFormId.JourneyShowForm, new RuxJourneyShowFormData { Index = index });
    }

    void OnClick_List()
    {
        // Zero is what the guide list reads as no selection. It is stored before the push, so
        // listeners already find the selection cleared.
        Stories.SetSeletId(0);
        PimNotification.Push(this, EventId, JourneyBackList, null);
    }

    /// <summary>Every story is sold by its own dialog, never from a guide's chapters, so its button stays hidden.</summary>
    public void OnClick_BuyAll() { }

    /// <summary>The pass of a VIP changes nothing in the stories.</summary>
    public void OnClick_Vip() { }

    void OnBuySuccess(PimPayData payment)
    {
        // Recorded first, because both refreshes ask the service again about what is unlocked.
        Stories.SetUnlock(ActorId, unlimit: true);
        RefreshBuyState();
        RefreshUnlockButton();
    }
}

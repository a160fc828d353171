/*
 * Lists the player's photos for one page at a time and opens the one that is tapped. Init finds
 * the nodes and must run before Open, which returns to the page remembered in RuxPhotoService.
 * Each choice of page ends in SelectPhotoType, which rebuilds mPhotoList and sets the list's
 * count; the cells are then filled by index from mPhotoList. As the page number is kept in the
 * service, the home page and the separate screen share it.
 */
namespace Postcard.Game;

/// <summary>One entry of the album.</summary>
public sealed class RuxPhotoSortModel
{
    /// <summary>Larger numbers come first.</summary>
    public int No;

    /// <summary>The photo of a dated pack whose deal is still to be played.</summary>
    public bool NeedPlay;

    public required RuxPhotoModel PhotoModel;
}

/// <summary>The album: the player's photos, newest first, on a page each for pictures, videos and liked ones.</summary>
public sealed class RuxPhotoNode : VuiFormNode
{
    /// <summary>
    /// Each number is one more than the page's index in PageNames and mToggles, so their order must
    /// match.
    /// </summary>
    public const int PicturePage = 1, VideoPage = 2, LikedPage = 3;
    /// <summary>
    /// Puts liked videos ahead of liked pictures: video 3 becomes 1,000,003 and beats picture 900.
    /// This holds while the album has no more than a million photos.
    /// </summary>
    const int LikedVideoLead = 1_000_000;
    const int CloseClip = 1;

    static readonly string[] PageNames = ["Photo", "Video", "Like"];

    Toggle[] mToggles = [];
    PimScrollList mScrollList = null!;
    Node mGo_NotItemNode = null!;
    List<RuxPhotoSortModel> mPhotoList = [];

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        Node.Bind("Button_Setting", OnClick_Setting);
        mToggles = [.. PageNames.Select(name => Node.Get<Toggle>($"ToggleGroup/Toggle_{name}"))];
        foreach (var (index, toggle) in mToggles.Index()) toggle.SetListener(isOn => OnSelected(index + 1, isOn));
        mScrollList = Node.Get<PimScrollList>("ScrollView");
        mScrollList.onInitPimScrollList = mScrollList.BackTop;
        // The lambda reads the mPhotoList field when a cell is filled, so it finds the list that
        // SelectPhotoType last put there.
        mScrollList.onCellForRowAtIndexPath =
            (index, _, cell) => ((RuxPhotoItem)cell!).SetData(mVuiFormBase, index, mPhotoList[index], OnClick_Photo);
        mGo_NotItemNode = mScrollList.Node.Find("Viewport/NotItemNode");
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        var page = Photos.CurrentSelectedPageIndex;
        // Set without calling the listeners, as the page is selected once, below.
        foreach (var (index, toggle) in mToggles.Index()) toggle.SetSilently(index + 1 == page);
        OnSelected(page, true);
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs { EventType: RuxConstant.Notification.PhotoDataUpdateLike }) return;
        // Likes change the content of this page alone. Calling SelectPhotoType directly leaves out
        // the BackTop of OnSelected.
        if (Photos.CurrentSelectedPageIndex == LikedPage) SelectPhotoType(LikedPage);
    }

    /// <summary>The panel stays shown, since the home screen slides it out of view.</summary>
    public override void Close() => mClipAnimation?.PlayAni(CloseClip);

    public void OnSelected(int page, bool isOn)
    {
        // Changing tabs also reports the toggle that goes off, which must not select its page.
        if (!isOn) return;
        SelectPhotoType(page);
        mScrollList.BackTop();
    }

    public void OnClick_Photo(int index)
    {
        // A download may finish after the list has changed, so the index can be past its end,
        // which gives null here and opens nothing.
        if (mPhotoList.ElementAtOrDefault(index)?.PhotoModel is { } model && Photos.IsResExist(model.Id, isBg: true))
            Popups.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = model });
    }

    public void OnClick_Setting() => Popups.Open(UIFormId.SettingForm);

    /// <summary>
    /// Numbers are given before the page filter, so they follow the place in the whole album: if
    /// photos 2 and 5 of five are videos, the video page has 5 and then 2.
    /// </summary>
    static IEnumerable<RuxPhotoSortModel> EntriesOf(int page) => Photos.GetAllHavePhotoList()
        .Select(model => (Model: model, Row: Photos.GetPhotoDataTable(model.Id)!))
        .Where(photo => Photos.IsAlbumShowType(photo.Row.PhotoType))
        .Select((photo, index) => (photo.Model, photo.Row, No: index + 1))
        .Where(photo => page switch
        {
            VideoPage => photo.Row.IsVideo,
            LikedPage => photo.Model.IsLike,
            _ => photo.Row.ResType == RuxPhotoResType.Picture,
        })
        .Select(photo => new RuxPhotoSortModel
        {
            No = photo.No + (page == LikedPage && photo.Row.IsVideo ? LikedVideoLead : 0),
            NeedPlay = RuxPhotoItem.AwaitsDeal(photo.Row),
            PhotoModel = photo.Model,
        });

    void SelectPhotoType(int page)
    {
        Photos.CurrentSelectedPageIndex = page;
        // Tuples compare NeedPlay first, so a photo with a deal to play at (true, 4) comes before
        // a liked video at (false, 1000009).
        mPhotoList = [.. EntriesOf(page).OrderByDescending(entry => (entry.NeedPlay, entry.No))];
        // Set after mPhotoList, since the cells index into that list and the count must not exceed
        // it.
        mScrollList.ChildCount = mPhotoList.Count;
        mGo_NotItemNode.SetActive(mPhotoList.Count == 0);
        foreach (var (index, name) in PageNames.Index()) mGo_NotItemNode.Find(name).SetActive(index + 1 == page);
    }
}

/*
 * Finds the page's nodes and icons once in Init, then fills them in Open and again in Localization
 * when texts must change. Init has to come first, since the other two use the nodes and the icon
 * dictionary it sets. RefreshHeader serves both paths and ends by fitting the icon column to the
 * space left over.
 */
namespace Postcard.Game;

/// <summary>The home page: the feature icons, the chapter's postcards in a carousel, and the Play button.</summary>
public sealed partial class RuxHomeNode : VuiFormNode
{
    /// <summary>
    /// Heights taken from the stage to size the left icon column: on a stage 1920 high it gets
    /// 1485, or 1300 while the preview is active.
    /// </summary>
    const float RoomAroundIcons = 435, RoomForPreview = 185;

    RuxFunctionPreviewItem mPreviewItem = null!;
    Node mHomeIconGroup = null!;
    Label mText_Chapter = null!;

    static RuxPlayerService Player => RuxPlayerService.Instance;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        Node.Bind("Button_Setting", OnClick_Setting);
        Node.Bind("Play", OnClick_Play);
        (mGo_MainPlay, mGo_ChangePlay) = (Node.Find("Play/Main"), Node.Find("Play/Makeover"));
        (mText_Level, mText_Chapter) = (Node.Get<Label>("Play/Main/Text"), Node.Get<Label>("PhotoList/Chapter"));
        mPhotoList = Node.Get<RecyclingList>("PhotoList/ScrollView_LeftToRight");
        mPreviewItem = Node.Get<RuxFunctionPreviewItem>("TopLeftNode/PreviewNode");
        mPreviewItem.Init(owner);
        mHomeIconGroup = Node.Find("TopLeftNode/HomeIconGroup");
        // Left icons are looked up inside the group whose height is adjusted, right ones under
        // TopRightNode, where the height is left alone.
        foreach (var type in PlayIcons) mHomeIconDic[type] = mHomeIconGroup.Get<RuxHomeIcon>(IconName(type));
        foreach (var type in OfferIcons) mHomeIconDic[type] = Node.Get<RuxHomeIcon>($"TopRightNode/{IconName(type)}");
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        UpdatePhotoList();
        RefreshHeader();
        // Each icon gets its feature along with the shared handler, which is how one method can
        // serve them all.
        foreach (var (type, icon) in mHomeIconDic) icon.Init(mVuiFormBase, type, OnClickHomeIcon);
    }

    /// <summary>The page stays in view while it slides away.</summary>
    public override void Close()
    {
    }

    public override void Localization()
    {
        base.Localization();
        RefreshHeader();
        foreach (var icon in mHomeIconDic.Values) icon.Refresh();
        // Cells whose index has no data behind it are skipped, as there is no item content to
        // translate.
        foreach (var cell in mPhotoList.Shown.Where(cell => DataAt(cell.Index) != null)) ItemOf(cell).Localization();
        ScrollPageViewChange();
    }

    static void OnClick_Setting() => Popups.Open(UIFormId.SettingForm);

    void RefreshHeader()
    {
        mText_Chapter.Text = GameEntry.Localization.GetString("Home.Chapter", Player.GetCurChapter());
        // Refreshed before the height is worked out, because that calculation asks whether the
        // preview is active.
        mPreviewItem.RefreshView();
        RefreshHomeIconGroupHeight();
    }

    void RefreshHomeIconGroupHeight() =>
        mHomeIconGroup.Height = Stage.Height - RoomAroundIcons - (mPreviewItem.Node.ActiveSelf ? RoomForPreview : 0);
}

/*
 * Plays the photo or video of one step of a makeover, and lets the player change steps, hide the
 * controls and save. Select is the centre: it sets the index from which PhotoId follows, starts
 * the player, renews the save price and tells each small picture which step is chosen. A tapped
 * picture does not call the form; it pushes Change_Photo_SelectedChanged, which OnDevEventHandle
 * turns into a call of Select.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Shows the steps of a won makeover, whose row is its open data, and saves them to the gallery.</summary>
public sealed class RuxChangePhotoForm : VuiForm
{
    /// <summary>
    /// Places in the list of clips on this form's ClipAnimation, so the two must be changed
    /// together.
    /// </summary>
    const int ShowControlsClip = 0, HideControlsClip = 1;

    RuxPhotoVideoNode mPhotoVideoNode = null!;
    List<RuxChangePhotoItem> mPhotoItems = [];
    ClipAnimation mClipAnimation = null!;
    Node mBtn_Download = null!;
    Button mBtn_ShowUI = null!, mBtn_Hide = null!;
    PimChangeInfoMain mChangeInfoMain = null!;
    /// <summary>
    /// Filled by the player's callback for the chosen step; null until that callback has come.
    /// </summary>
    string? mVideosPath;
    int mSelectedIndex;
    bool mShowUI;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    int PhotoId => mChangeInfoMain.Photos[mSelectedIndex];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mClipAnimation = Node.Get<ClipAnimation>();
        mPhotoVideoNode = Node.Get<RuxPhotoVideoNode>("ContentNode/PhotoVideoNode");
        mPhotoVideoNode.Init(this);
        mPhotoItems = Node.Find("ContentNode/Photos").Below<RuxChangePhotoItem>();
        mBtn_Download = Node.Bind("ContentNode/Btns/Download", OnClick_Download).Node;
        Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_ShowUI = Node.Bind("ContentNode/ShowUI", OnClick_ShowUI);
        mBtn_Hide = Node.Bind("ContentNode/Btns/Hide", OnClick_Hide);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (mChangeInfoMain, mShowUI) = ((PimChangeInfoMain)userData!, false);
        // The flag was just set to false, so this call gets past the comparison in ShowControls
        // and plays the opening clip even if the controls were on show at the last closing.
        ShowControls(true);
        // Each slot takes the photo at its own index, so a chapter needs at least as many photos
        // as there are slots.
        foreach (var (index, slot) in mPhotoItems.Index()) slot.UpdatePhoto(Name, index, mChangeInfoMain.Photos[index]);
        // Comes after the slots are filled, because UpdateSelected compares against the index that
        // UpdatePhoto stores.
        Select(0);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        // A tap on the step already on show is ignored, so its playback does not start over.
        if (e is PimEventArgs { EventType: Change_Photo_SelectedChanged, UserData: int index } && index != mSelectedIndex)
            Select(index);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mPhotoVideoNode.Close();
        base.OnClose(isShutdown, userData);
    }

    void Select(int index)
    {
        (mSelectedIndex, mVideosPath) = (index, null);
        // The path was cleared just before, so a save made ahead of this callback passes null and
        // not the path of the previous step.
        mPhotoVideoNode.Play(Photos.GetPhotoDataTable(PhotoId), returnLocalPath: path => mVideosPath = path);
        RefreshSavePrice();
        mPhotoItems.ForEach(slot => slot.UpdateSelected(index));
    }

    void RefreshSavePrice() => SavePrice.Show(mBtn_Download, Photos.GetPhotoModel(PhotoId)!);

    void ShowControls(bool isShown)
    {
        if (mShowUI == isShown) return;
        mShowUI = isShown;
        mClipAnimation.RestartAnim(isShown ? ShowControlsClip : HideControlsClip);
    }

    void OnClick_ShowUI() => ShowControls(true);

    void OnClick_Hide() => ShowControls(false);

    void OnClick_Download() =>
        Photos.SaveImageOrVideoToPhoto(Photos.GetPhotoModel(PhotoId)!, mVideosPath, null, RefreshSavePrice);
}

/// <summary>The small picture of one step of a makeover, which rises while it is the one on show.</summary>
public sealed class RuxChangePhotoItem : Component
{
    /// <summary>
    /// Places in the list of clips on the small picture's own ClipAnimation.
    /// </summary>
    const int SinkClip = 0, RiseClip = 1;

    int mIndex;
    bool mSelected;

    Node mBg_Normal => field ??= Node.Find("Bg1");
    Node mBg_Select => field ??= Node.Find("Bg2");

    public void UpdatePhoto(string formName, int index, int photoId)
    {
        mIndex = index;
        Node.Get<PhotoThumbnail>("Photo").Show(formName, RuxPhotoService.Instance.GetPhotoDataTable(photoId));
    }

    public void UpdateSelected(int selectedIndex)
    {
        // Only a change of state goes on. When the choice moves from step 0 to step 2, picture 0
        // sinks, picture 2 rises and picture 1 stays still.
        if (mSelected == (selectedIndex == mIndex)) return;
        // ShowFrame also flips mSelected, so the next line already chooses the clip by the new
        // state.
        ShowFrame(!mSelected);
        Node.Get<ClipAnimation>().RestartAnim(mSelected ? RiseClip : SinkClip);
    }

    protected override void OnWake() => Node.Bind("", OnClick);

    protected override void OnEnable()
    {
        // Puts flag, frame and position back together. Otherwise a picture left raised would be
        // taken for selected at the next opening, and UpdateSelected would skip its rise.
        ShowFrame(isSelected: false);
        Node.Shift = Vector2.Zero;
    }

    void ShowFrame(bool isSelected)
    {
        mSelected = isSelected;
        mBg_Normal.SetActive(!isSelected);
        mBg_Select.SetActive(isSelected);
    }

    void OnClick() => PimNotification.Push(this, EventId, Change_Photo_SelectedChanged, mIndex);
}

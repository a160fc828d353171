/*
 * Shows the item of one feature, given as a number on opening, and on a press of the button sends
 * it to its home icon. OnOpen fills the item and plays the Show clip; the button starts the Flight
 * clip together with a position tween, and Land ends both by revealing the icon, sending the
 * notification and closing. The items are prepared once in OnInit, while mIsMoving and target
 * start afresh with each announced feature.
 */
namespace Postcard.Game;

/// <summary>Announces a newly unlocked feature, whose picture then flies to its place on the home screen.</summary>
public sealed class RuxFunctionUnlockForm : VuiForm
{
    /// <summary>
    /// Also the length of the Flight clip, so that moving and shrinking end together.
    /// </summary>
    public const float FlightSeconds = 1;
    /// <summary>
    /// Indexes into the clips of the layout, which lists Show first and Flight second.
    /// </summary>
    const int ShowClip = 0, FlightClip = 1;

    /// <summary>The features that can be announced, with the names of their items.</summary>
    public static readonly (RuxFunctionType Type, string Item)[] Announceable =
    [
        (RuxFunctionType.LimitTheme, "Theme"), (RuxFunctionType.MusePack, "MusePack"), (RuxFunctionType.Show, "Show"),
        (RuxFunctionType.Holiday, "Holiday"), (RuxFunctionType.Journey, "Journey"), (RuxFunctionType.Challenge, "Challenge"),
        (RuxFunctionType.DatePack, "DataPack"), (RuxFunctionType.LoginGifts, "LoginGifts"),
    ];

    /// <summary>
    /// Used by the layout to place the picture and its halo, and by ShowUnlockFunction to bring the
    /// picture back after a flight.
    /// </summary>
    public static readonly Vector2 RestPlace = new(0, 148);

    readonly Dictionary<RuxFunctionType, RuxFunctionUnlockItem> mFuncDic = [];
    Node mRectT_Func = null!;
    bool mIsMoving;
    RuxFunctionType mFunctionType;
    ClipAnimation mClipAnimation = null!;
    FlightTarget? target;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mRectT_Func = Node.Find("ContentNode/Func");
        foreach (var (type, name) in Announceable)
        {
            // The item names in Announceable are also the node names in the layout, so a changed
            // name takes effect in both.
            mFuncDic[type] = mRectT_Func.Get<RuxFunctionUnlockItem>(name);
            mFuncDic[type].Init(this, type);
        }
        mClipAnimation = Node.Get<ClipAnimation>();
        Node.Bind("ContentNode/Button_Unlock", OnClick_Unlcok);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The caller has to pass a number; null cannot be unboxed and throws.
        mFunctionType = (RuxFunctionType)(int)userData!;
        // A feature missing from Announceable has no item to show, so the form closes again
        // without playing anything.
        if (!mFuncDic.TryGetValue(mFunctionType, out var item))
        {
            Log.Warning($"The feature '{mFunctionType}' has no announcement.");
            Close(true);
            return;
        }
        item.RefreshIcon();
        item.RefreshNameText();
        ShowUnlockFunction(mFunctionType);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mRectT_Func.KillTweens();
        // After a full flight Land has already done this. Here it serves a form closed on the way;
        // without a press of the button the target is null and nothing happens.
        target?.Reveal();
        base.OnClose(isShutdown, userData);
    }

    void ShowUnlockFunction(RuxFunctionType type)
    {
        (mIsMoving, target) = (false, null);
        Play(ShowClip);
        foreach (var (other, item) in mFuncDic) item.Node.SetActive(other == type);
        (mRectT_Func.AnchoredPosition, mRectT_Func.Scale) = (RestPlace, Vector2.One);
        Node.Get<Label>("ContentNode/Words/Tip").Text = Popups.Text(FeatureLooks.TipKeyOf(type));
    }

    void OnClick_Unlcok()
    {
        // A second press would start another tween and another landing.
        if (mIsMoving) return;
        mIsMoving = true;
        Play(FlightClip);
        // Taken before the tween is made, because a hidden icon gets its place in the layout only
        // once it is active.
        target = FlightTarget.Of(mFunctionType);
        mRectT_Func.TweenLocalPosition(target.PlaceFor(mRectT_Func), FlightSeconds).Eased(Ease.InOutSine).OnComplete(Land);
    }

    void Land()
    {
        target?.Reveal();
        // Sent after the icon is visible, so listeners find the home screen complete.
        Push(RuxConstant.Notification.FunctionUnlockPopShowEnd, mFunctionType);
        Close(true);
    }

    /// <summary>A clip that still runs is finished first, or it would swallow the new one.</summary>
    void Play(int clip)
    {
        // With a press during the half second of the Show clip, this sets its end state, full
        // size, from which Flight then starts.
        mClipAnimation.JumpToLastFrame(ShowClip);
        mClipAnimation.PlayAni(clip);
    }
}

/// <summary>The picture and the name of one feature that can be announced.</summary>
public sealed class RuxFunctionUnlockItem : Component
{
    Label mText_Name = null!;
    Image mImage_Icon = null!;
    RuxFunctionType mFunctionType;
    PimVuiFormBase mGuiForm = null!;

    public void Init(PimVuiFormBase owner, RuxFunctionType type)
    {
        (mGuiForm, mFunctionType) = (owner, type);
        (mText_Name, mImage_Icon) = (Node.Get<Label>("Text_Name"), Node.Get<Image>("Image"));
    }

    public void RefreshIcon() => FeatureLooks.RefreshIcon(mGuiForm, mImage_Icon, mFunctionType);

    public void RefreshNameText() => mText_Name.Text = FeatureLooks.NameOf(mFunctionType);

    public void Open()
    {
        RefreshIcon();
        RefreshNameText();
    }
}

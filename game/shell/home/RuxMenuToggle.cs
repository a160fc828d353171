/*
 * Drives one tab of the home bar. OnWake collects the parts by name, Init ties the tab to a
 * feature and a callback, and from then on the toggle's own changes and game news keep it current.
 * RefreshShowState decides whether the tab is there at all, and passes on to RefreshToggleState
 * for the face and RefreshRedPoint for the dot.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>One tab of the home screen: selected, not selected or locked, perhaps with a red dot.</summary>
public sealed class RuxMenuToggle : NewsListener
{
    Toggle mToggle = null!;
    Node mGo_Background = null!, mGo_Checkmark = null!, mGo_Lock = null!, mGo_RedPoint = null!;
    Label mText_BackgroundLabel = null!, mText_CheckmarkLabel = null!, mText_LockLabel = null!, mText_Lock = null!;
    Button mBtn_Lock = null!;
    RuxFunctionType mType;
    PimFunctionInfo? mFunctionInfo;
    Action<RuxFunctionType, bool>? mOnValueChanged;

    static RuxFunctionService Features => RuxFunctionService.Instance;

    /// <summary>
    /// Runs at each opening of the home screen, so it has to undo the previous selection.
    /// </summary>
    public void Init(RuxFunctionType type, Action<RuxFunctionType, bool> onValueChanged)
    {
        // Switched off before the new callback is stored, so that this change is not reported to
        // it.
        mToggle.IsOn = false;
        (mOnValueChanged, mType, mFunctionInfo) = (onValueChanged, type, DesignRows.Find<PimFunctionInfo>((int)type));
        Localization();
        RefreshShowState();
    }

    public void SetSelect() => mToggle.IsOn = true;

    public void Localization()
    {
        foreach (var label in (Label[])[mText_BackgroundLabel, mText_CheckmarkLabel, mText_LockLabel])
            label.Text = FeatureLooks.NameOf(mType);
    }

    public void RefreshShowState()
    {
        // An unlock level of -1 takes the tab off the bar, as does a feature that its review state
        // hides.
        Node.SetActive(Features.GetFunctionReviewShowState(mType) && Features.GetFunctionUnlockLevel(mType) != -1);
        if (!Node.ActiveSelf) return;
        RefreshToggleState();
        RefreshRedPoint();
    }

    /// <summary>
    /// Shows exactly one face: Lock while the feature is locked, whatever the toggle says,
    /// otherwise Checkmark or Background by selection. A feature that unlocks at level 12 reads
    /// "Lv.12".
    /// </summary>
    public void RefreshToggleState()
    {
        var isUnlocked = Features.CheckFunctionUnlock(mType);
        mGo_Background.SetActive(isUnlocked && !mToggle.IsOn);
        mGo_Checkmark.SetActive(isUnlocked && mToggle.IsOn);
        mGo_Lock.SetActive(!isUnlocked);
        if (!isUnlocked) mText_Lock.Text = $"Lv.{Features.GetFunctionUnlockLevel(mType)}";
    }

    public void RefreshRedPoint() => mGo_RedPoint.SetActive(Features.GetFunctionRedPointState(mType));

    protected override void OnWake()
    {
        mToggle = Node.Get<Toggle>();
        (mGo_Background, mGo_Checkmark) = (Node.Find("Background"), Node.Find("Checkmark"));
        (mGo_Lock, mGo_RedPoint) = (Node.Find("Lock"), Node.Find("RedPoint"));
        mText_BackgroundLabel = mGo_Background.Get<Label>("Label");
        mText_CheckmarkLabel = mGo_Checkmark.Get<Label>("Label");
        mText_LockLabel = mGo_Lock.Get<Label>("Label");
        mText_Lock = mGo_Lock.Get<Label>("Lock/Text");
        mBtn_Lock = mGo_Lock.Bind("Lock", OnClick_Lock);
        mToggle.SetListener(OnValueChanged);
    }

    protected override void OnNews(PimEventArgs news)
    {
        // A new level can reveal or unlock the feature, so everything is refreshed. Red dot news
        // counts only for this tab's own type; Equals also turns down null or data of another type
        // without a cast.
        if (news.EventType == UpdateLevel) RefreshShowState();
        else if (news.EventType == FunctionRedPointRefresh && mType.Equals(news.UserData)) RefreshRedPoint();
    }

    void OnValueChanged(bool isOn)
    {
        // The face changes first, then RuxHomeForm hears of it and switches pages.
        RefreshToggleState();
        mOnValueChanged?.Invoke(mType, isOn);
    }

    /// <summary>
    /// A tap on a locked tab opens a message that tells how to unlock it, and leaves the selection
    /// alone.
    /// </summary>
    void OnClick_Lock() => Popups.Open(UIFormId.MsgDialog, FeatureLooks.UnlockTextOf(mType));
}

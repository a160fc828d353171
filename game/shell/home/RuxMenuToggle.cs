using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>One tab of the home screen: selected, not selected or locked, perhaps with a red dot.</summary>
public sealed class RuxMenuToggle : NewsListener
{
    Toggle mToggle = null!;
    Node mGo_Background = null!, mGo_Checkmark = null!, mGo_Lock = null!, mGo_RedPoint = null!;
    Label mText_Lock = null!;
    RuxFunctionType mType;
    Action<RuxFunctionType, bool>? mOnValueChanged;

    static RuxFunctionService Features => RuxFunctionService.Instance;

    public void Init(RuxFunctionType type, Action<RuxFunctionType, bool> onValueChanged)
    {
        mToggle.IsOn = false;
        (mOnValueChanged, mType) = (onValueChanged, type);
        Localization();
        RefreshShowState();
    }

    public void SetSelect() => mToggle.IsOn = true;

    public void Localization()
    {
        foreach (var look in (Node[])[mGo_Background, mGo_Checkmark, mGo_Lock])
            look.Get<Label>("Label").Text = FeatureLooks.NameOf(mType);
    }

    public void RefreshShowState()
    {
        Node.SetActive(Features.GetFunctionReviewShowState(mType) && Features.GetFunctionUnlockLevel(mType) != -1);
        if (!Node.ActiveSelf) return;
        RefreshToggleState();
        RefreshRedPoint();
    }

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
        mText_Lock = mGo_Lock.Get<Label>("Lock/Text");
        mGo_Lock.Bind("Lock", OnClick_Lock);
        mToggle.SetListener(OnValueChanged);
    }

    protected override void OnNews(PimEventArgs news)
    {
        if (news.EventType == UpdateLevel) RefreshShowState();
        else if (news.EventType == FunctionRedPointRefresh && mType.Equals(news.UserData)) RefreshRedPoint();
    }

    void OnValueChanged(bool isOn)
    {
        RefreshToggleState();
        mOnValueChanged?.Invoke(mType, isOn);
    }

    void OnClick_Lock() => Popups.Open(UIFormId.MsgDialog, FeatureLooks.UnlockTextOf(mType));
}

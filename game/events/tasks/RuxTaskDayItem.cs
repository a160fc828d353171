/*
 * Draws the tab of one day and remembers whether it is selected. RuxTaskForm fills it through
 * SetData and selects it through ShowClick, the same path that a tap takes. The callback then lets
 * the form lower the other tabs with HideClick and load that day's tasks.
 */
namespace Postcard.Game;

/// <summary>The tab of one day: locked, with a count of tasks to claim, or ticked off.</summary>
public sealed class RuxTaskDayItem : Component
{
    public static readonly Color RestingInk = Color.Hex(0xF5AAFE);

    const float mEndY = 19.5f, MoveSeconds = 0.2f;

    int mDay;
    string mFormName = "";
    Action<int>? mOnClick;
    bool mIsClick;

    public void SetData(string formName, int day, Action<int> onClick)
    {
        (mFormName, mDay, mOnClick) = (formName, day, onClick);
        Node.Get<Label>("Text").Text = day.ToString();
        RefreshUI();
    }

    public void RefreshUI()
    {
        var tasks = RuxTaskService.Instance;
        var ready = tasks.GetReadyToClaimTaskCount(mDay);
        Node.Find("LockImage").SetActive(mDay > tasks.GetCurrentDay());
        Node.Find("OKImage").SetActive(tasks.IsDayAllCompletedAndClaimed(mDay));
        Node.Find("NumBg").SetActive(ready > 0);
        Node.Get<Label>("NumBg/Num").Text = ready.ToString();
    }

    public void ShowClick()
    {
        // A selected tab stops here, so the form can call this after each refresh without running
        // the tween and the callback again.
        if (mIsClick) return;
        Select(true);
        mOnClick?.Invoke(mDay);
    }

    public void HideClick()
    {
        if (mIsClick) Select(false);
    }

    protected override void OnWake() => Node.Bind("", ShowClick);

    /// <summary>
    /// Ends a running shift at its goal, so a tab hidden midway is not left between its two places.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens(complete: true);

    void Select(bool selected)
    {
        mIsClick = selected;
        Node.KillTweens();
        Node.TweenShift(new(0, selected ? -mEndY : 0), MoveSeconds);
        UIUtils.ReplaceImageSpriteAsset(mFormName, Node.Get<Image>(), "Task", selected ? "ui_Tasks_btn_1" : "ui_Tasks_btn_2");
        Node.Get<Label>("Day").Color = Node.Get<Label>("Text").Color = selected ? Color.White : RestingInk;
    }
}

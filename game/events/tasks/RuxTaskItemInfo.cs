/*
 * Draws one task row according to the state that RuxTaskService reports. SetData stores the task,
 * and RefreshUI shows the child nodes that fit its state, then fills in the progress and the
 * reward. A claim goes straight to the service and leaves the row as it is until the next refresh.
 */
namespace Postcard.Game;

/// <summary>One task of the selected day, with its progress, its rewards or its claim button.</summary>
public sealed class RuxTaskItemInfo : Component
{
    RuxTaskDisplayData mInfo = new();
    string mFormName = "";

    string Description => PimString.Format(Popups.Text(mInfo.DescKey), mInfo.TargetProgress);

    public void SetData(string formName, RuxTaskDisplayData info)
    {
        (mFormName, mInfo) = (formName, info);
        RefreshUI();
    }

    public void RefreshUI()
    {
        Node.SetActive(mInfo.AShow || RuxPlayerService.Instance.IsB());
        // Asked of the service rather than taken from mInfo.State, which dates from when the list
        // was built. The counts below do come from mInfo.
        var state = RuxTaskService.Instance.GetTaskState(mInfo.TaskId, mInfo.Day);
        var isDone = state is TaskState.ReadyToClaim or TaskState.Claimed;
        Node.Find("LockMask").SetActive(state == TaskState.Locked);
        Node.Find("TaskProgress").SetActive(!isDone);
        // A locked task shows its progress under the mask but no rewards, a ready one its rewards
        // and the claim button, and a claimed one only ClaimOK.
        Node.Find("RewardList").SetActive(state is TaskState.Unfinished or TaskState.ReadyToClaim);
        Node.Find("ClaimNode").SetActive(state == TaskState.ReadyToClaim);
        Node.Find("ClaimOK").SetActive(state == TaskState.Claimed);
        Node.Get<Label>("ClaimNode/ClaimDesc").Text = Node.Get<Label>("ClaimOK/ClaimDesc").Text = Description;
        UIUtils.ReplaceImageSpriteAsset(mFormName, Node.Get<Image>(), "Task", isDone ? "ui_Tasks_box_7" : "ui_Tasks_box_8");
        ShowProgress();
        ShowRewardList();
    }

    public void ShowProgress()
    {
        var progress = Node.Find("TaskProgress");
        progress.Get<Label>("ClaimDesc").Text = Description;
        progress.Get<Label>("ProgressText").Text = $"{mInfo.CurrentProgress}/{mInfo.TargetProgress}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75 and not 0. It relies on a target above
        // 0.
        progress.Get<RuxRectMaskProgressBar>("Progress/Mask").progress = (float)mInfo.CurrentProgress / mInfo.TargetProgress;
    }

    public void ShowRewardList()
    {
        Node.Get<Label>("RewardList/MedalInfo/Num").Text = $"x{mInfo.Experience}";
        var item = Node.Find("RewardList/ItemInfo");
        item.SetActive(mInfo.Rewards.Count > 0);
        // The row has room for one item, so only the first reward is drawn; without any, the item
        // stays hidden and there is nothing to fill in.
        if (mInfo.Rewards is not [var reward, ..]) return;
        UIUtils.ReplaceImageSpriteAsset(mFormName, item.Get<Image>("Icon"), "Common_Item", reward.Icon);
        item.Get<Label>("Num").Text = $"x{reward.Count}";
    }

    public void OnClick_Claim() => RuxTaskService.Instance.ClaimTaskReward(mInfo.TaskId, mInfo.Day);

    protected override void OnWake() => Node.Bind("ClaimNode", OnClick_Claim);
}

/*
 * Redraws the experience bar from RuxTaskService whenever SetData or RefreshUI is called, and
 * keeps no values of its own. Cells and labels are matched to milestones by position, the first
 * child showing milestone 1, so their order in the layout must follow the milestone ids.
 */
namespace Postcard.Game;

/// <summary>The experience bar, with the reward and the threshold of each milestone along it.</summary>
public sealed class RuxTaskTotalProgress : Component
{
    const string mIconName = "Icon", mNumName = "Num", mOkName = "OKIcon";
    const float ClaimedAlpha = 0.4f;

    /// <summary>The milestones after these are chests, which keep their picture.</summary>
    const int ItemCells = 3;

    static RuxTaskService Tasks => RuxTaskService.Instance;

    public void SetData() => RefreshUI();

    public void RefreshUI()
    {
        Node.Get<Label>("TotalNum/Num").Text = Tasks.GetCurrentExp().ToString();
        Node.Get<RuxRectMaskProgressBar>("Progress/Mask").progress = Tasks.GetMilestoneVisualProgress();
        var cells = Node.Find("RewardList").Children;
        foreach (var (index, cell) in cells.Index()) ShowMilestone(cell, index + 1);
        foreach (var (index, text) in Node.Find("ExperienceList").Below<Label>().Index())
            text.Text = Tasks.GetMilestone(index + 1) is { } milestone ? Tasks.GetMilestoneThreshold(milestone).ToString() : "";
        // The number of cells is also the id of the last milestone, to which this mark belongs.
        Node.Find("BoxOk").SetActive(IsClaimed(cells.Count));
    }

    static bool IsClaimed(int id) => Tasks.GetMilestoneState(id) == TaskState.Claimed;

    void ShowMilestone(Node cell, int id)
    {
        var icon = cell.Get<Image>(mIconName);
        icon.Alpha = IsClaimed(id) ? ClaimedAlpha : 1;
        cell.Find(mOkName).SetActive(IsClaimed(id));
        // The chest cells are built without a Num label, so this return must stay ahead of the
        // lookup below.
        if (id > ItemCells) return;

        var reward = FirstReward(id);
        // Item id 0 stands for no reward, and hides the cell.
        cell.SetActive(reward.ItemId != 0);
        if (reward.ItemId == 0) return;
        UIUtils.ReplaceImageSpriteAsset(Node.Above<VuiForm>()!, icon, "Common_Item", reward.Icon);
        cell.Get<Label>(mNumName).Text = $"x{reward.Count}";
    }

    static RuxRewardDataItem FirstReward(int id)
    {
        var milestone = Tasks.GetMilestone(id);
        // Shows just the first entry of each list: "7;9" with "2;5" gives item 7 and x2. Null or
        // unreadable text gives 0.
        return new(First(milestone?.RewardList), First(milestone?.RewardNum));

        static int First(string? list) => int.TryParse(list?.Split(';')[0], out var number) ? number : 0;
    }
}

namespace Postcard.Game;

/// <summary>Shows rewards in the children of its grid, as many as it has children for.</summary>
public sealed class RuxItemList : Component
{
    public void SetData(IReadOnlyList<RuxRewardDataItem?> rewards)
    {
        foreach (var (index, cell) in Node.Children.Index())
        {
            var reward = rewards.ElementAtOrDefault(index);
            cell.SetActive(reward is not null);
            if (reward is null) continue;
            cell.Below<Label>()[0].Text = $"+{reward.Count}";
            UIUtils.ReplaceImageSpriteAsset(Node.Name, cell.Get<Image>("Image"), "Common_Item", reward.Icon);
        }
    }
}

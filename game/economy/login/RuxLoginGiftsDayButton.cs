/*
 * Fills one day button from its reward row through SetData, which must come first, because the
 * claimed and selected states compare against the day of that row.
 */
namespace Postcard.Game;

/// <summary>One day of the login pass: what it brings, and whether that has been claimed.</summary>
public sealed class RuxLoginGiftsDayButton : Component
{
    static readonly Color SelectedColor = Color.Hex(0xFBEB68);

    PimLoginGiftsReward mRewardInfo = null!;

    public void SetData(RuxLoginGiftsForm form, PimLoginGiftsReward reward, Action<int> onClick)
    {
        mRewardInfo = reward;
        Node.Bind("", () => onClick(reward.DayIndex));
        Node.Find("Photo").SetActive(reward.ResReward > 0);
        Node.Find("Item").SetActive(reward.ResReward == 0);
        // A row with both a photo and an item shows the photo without a label.
        Node.Get<Label>("Photo/Tag/Text").Text = reward is { Reward: <= 0, ResReward: > 0 } ? KindOf(reward.ResReward) : "";
        Node.Get<Label>("Item/Tag/Text").Text = reward.Reward > 0 ? $"x{reward.Count}" : "";
        Node.Get<Label>("Text").Text = $"Day {reward.DayIndex}";
    }

    /// <summary>
    /// The service's DayIndex is a count of claimed days, so a count of 3 marks days 1 to 3.
    /// </summary>
    public void UpdateGainState() => Node.Find("Gained").SetActive(RuxLoginGiftsService.Instance.DayIndex >= mRewardInfo.DayIndex);

    public void SetSelectedState(int selectedDay)
    {
        var isSelected = selectedDay == mRewardInfo.DayIndex;
        Node.Find("Select").SetActive(isSelected);
        Node.Get<Label>("Text").Color = isSelected ? SelectedColor : Color.White;
    }

    /// <summary>
    /// An id without a table row is labeled as a picture.
    /// </summary>
    static string KindOf(int photoId) => RuxPhotoService.Instance.GetPhotoDataTable(photoId) is { IsVideo: true } ? "MP4" : "JPG";
}

/*
 * Shows one day of the challenge week and pays its special reward when claimed. SetData takes a
 * weekday number, fetches that day's record from the service and keeps it, so later state changes
 * are read from the same object. RefreshRewardState can then run alone after a state change, and
 * SetSelect only moves the highlight. Clicks on the cell go back to the page through the callback,
 * while a claim goes straight to the service.
 */
namespace Postcard.Game;

/// <summary>One day of the challenge week, with its free reward and its special one.</summary>
public sealed class RuxChallengeItem : Component
{
    RuxChallengeDayData mChallengeDayData = new();
    PimChallengeInfoReward mChallengeInfoReward = null!;
    PimVuiFormBase mFormBase = null!;
    Action<int>? OnSelectItem;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    bool CanClaimSpecials => mChallengeDayData.AreSpecialsWaiting && Challenge.IsBuyWeekGift();

    public void SetData(PimVuiFormBase form, int dayOfWeek, Action<int> onSelectItem)
    {
        (mFormBase, mChallengeDayData, OnSelectItem) = (form, Challenge.GetDayData(dayOfWeek)!, onSelectItem);
        // Rows are keyed Monday 1 to Sunday 7, so Sunday, stored as 0, reads row 7.
        var row = mChallengeInfoReward = GameEntry.DataTable.Get<PimChallengeInfoReward>()[mChallengeDayData.WeekValue];
        Node.Find("Lock").SetActive(mChallengeDayData.IsStillToCome);
        ShowReward("Free", row.FreeShowIcon, row.FreeGoldNum);
        ShowReward("WeekSpecials", row.SpecialsShowIcon, row.SpecialsGoldNum);
        RefreshRewardState();
    }

    public void RefreshRewardState()
    {
        // The states rise in order, so the free tick stays on when the day moves from 2 to 3.
        Node.Find("FreeState").SetActive(mChallengeDayData.RewardState >= RuxChallengeDayData.FreeRewardGranted);
        Node.Find("WeekSpecialsState").SetActive(mChallengeDayData.RewardState == RuxChallengeDayData.SpecialsGranted);
        Node.Find("WeekSpecialsLock").SetActive(!Challenge.IsBuyWeekGift());
        Node.Find("Btn_WeekSpecialsClaimReward").SetActive(CanClaimSpecials);
    }

    public void SetSelect(int dayOfWeek) => Node.Find("Select").SetActive(dayOfWeek == mChallengeDayData.DayOfWeek);

    public void OnClick()
    {
        if (!mChallengeDayData.IsStillToCome) OnSelectItem?.Invoke(mChallengeDayData.DayOfWeek);
    }

    public void OnClick_WeekSpecialsClaimReward()
    {
        // Once the state is SpecialsGranted this is false, so a second click pays nothing more.
        if (!CanClaimSpecials) return;
        // Saving the state also announces it, and the page answers by refreshing its cells, which
        // hides this button.
        Challenge.SetDayState(mChallengeDayData.DayOfWeek, RuxChallengeDayData.SpecialsGranted);
        Popups.Reward([new(mChallengeInfoReward.SpecialsItem, mChallengeInfoReward.SpecialsGoldNum)]);
    }

    protected override void OnWake()
    {
        Node.Bind("", OnClick);
        Node.Bind("Btn_WeekSpecialsClaimReward", OnClick_WeekSpecialsClaimReward);
    }

    void ShowReward(string kind, string icon, int count)
    {
        UIUtils.ReplaceImageSpriteAsset(mFormBase, Node.Get<Image>($"Image_{kind}Icon"), "Common_Item", icon);
        Node.Get<Label>($"Text_{kind}Num").Text = $"x{count}";
    }
}

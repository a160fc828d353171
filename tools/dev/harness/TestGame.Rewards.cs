namespace Postcard.Dev;

// Taking what a settlement or a reward pop-up hands out.
public sealed partial class TestGame
{
    /// <summary>Takes the plain coins, sits through an advertisement if one comes, and waits until the settlement has gone.</summary>
    public void CollectWin()
    {
        WaitForSettlement();
        Wait(0.3);
        Tap($"{Settlements.First(IsOpen)}/Normal");
        WaitUntil(() => !IsSettling || Host.TopView != null);
        if (IsSettling) WatchAd();
        WaitUntil(() => !IsSettling);
        Settle();
    }

    /// <summary>Waits for the reward pop-up, confirms it, and waits until it has gone.</summary>
    public void CollectReward()
    {
        WaitUntil(() => IsOpen(UIFormId.RewardForm));
        var opening = Screen(UIFormId.RewardForm).SerialId;
        Wait(0.3);
        Tap("RewardForm/Button_OK");
        WaitUntil(() => GameEntry.UI.GetUIForm(UIFormId.RewardForm)?.SerialId != opening);
        Settle();
    }
}

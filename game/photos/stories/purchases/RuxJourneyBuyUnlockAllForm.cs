/*
 * Offers the purchase that opens all stories and plays its icons on opening. The pay button drives
 * the sale and calls OnBuySuccess when it is done.
 */
namespace Postcard.Game;

/// <summary>Sells every guide, chapter and choice at once.</summary>
public sealed class RuxJourneyBuyUnlockAllForm : VuiForm
{
    const int RewardSound = 6;

    RuxPayButton mBtn_Buy = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Btn_Close", OnClick_Close);
        mBtn_Buy = Node.Get<RuxPayButton>("ContentNode/Btn_Buy");
        mBtn_Buy.Init(OnBuySuccess);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var icon in Node.Below<Rig>())
        {
            icon.Play("Show");
            // Queued behind Show, so the icon begins to float only after it has sprung up.
            icon.Queue("Idle", loop: true);
        }
        mBtn_Buy.Open(RuxJourneyService.Instance.UnlockAllPayId);
    }

    void OnBuySuccess(PimPayData payment)
    {
        // Stored before the push, because the pages that hear it ask the service what is unlocked.
        RuxJourneyService.Instance.SetBuyAll(true);
        Push(RuxConstant.Notification.JourneyUnlockAll);
        Popups.Toast("Journey.BuyTips");
        GameEntry.Sound.PlaySoundById(RewardSound);
        Close(true);
    }
}

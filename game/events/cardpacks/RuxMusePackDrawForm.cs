namespace Postcard.Game;

/// <summary>A sealed pack, which a swipe to the right tears open. Its card is drawn and granted already.</summary>
public sealed class RuxMusePackDrawForm : VuiForm
{
    const int TearSound = 25;

    Rig mPack = null!;
    RuxSwipeInteractionListener m_SwipeListener = null!;
    RuxMusePackDrawData? mDrawData;
    Node mTrans_TouchNode = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPack = Node.Get<Rig>("ContentNode/Pack");
        mTrans_TouchNode = Node.Find("ContentNode/TouchNode");
        m_SwipeListener = mTrans_TouchNode.GetOrAdd<RuxSwipeInteractionListener>();
        (m_SwipeListener.SwipeThreshold, m_SwipeListener.OnSwipeRightSuccess) = (150, OnPackTearTriggered);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mDrawData = userData as RuxMusePackDrawData;
        // The first pose of the tearing is the sealed pack.
        mPack.Play("Show");
        mPack.Play("Idle", loop: true);
        m_SwipeListener.ResetState();
    }

    void OnPackTearTriggered()
    {
        PimDebug.Log("[MusePack] OnPackTearTriggered...", "FFCC00");
        GameEntry.Sound.PlaySoundById(TearSound);
        mPack.Play("Show").Completed += () =>
        {
            Popups.Open(UIFormId.MusePackRewardForm, mDrawData);
            Close(true);
        };
    }
}

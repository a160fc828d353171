/*
 * Shows the chest being filled, with its keys, rewards and time left, and the row of stage chests
 * with a tip for each. RuxTreasureService holds the progress; RefreshUI reads it on opening and
 * after each Streak_DataChanged message, so a claim made here returns as a redraw. OnInit finds
 * its nodes by the names that TreasureLayout gives them, so the two must change together.
 */
namespace Postcard.Game;

/// <summary>The chest that the win streak is filling, and the row of all five.</summary>
public sealed class RuxTreasureForm : VuiForm
{
    /// <summary>Where the tip of each stage's chest stands.</summary>
    public static readonly Vector2[] mBoxPositions =
        [new(-377, -422), new(-228, -422), new(-64, -422), new(116, -422), new(315, -422)];

    Node mChest = null!, mStages = null!, mRewardTip = null!;
    Label mText_Time = null!, mText_Play = null!;
    HomeItemData? mPhotoItemData;
    int stage = 1;
    /// <summary>
    /// The box whose tip is open, counted from 1; 0 means that none is.
    /// </summary>
    int clickBoxIndex;

    static RuxTreasureService Chests => RuxTreasureService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mChest = Node.Find("ContentNode/BoxRewardNode");
        mChest.Bind("Tips", () => Popups.Open(UIFormId.TreasureRuleForm));
        mChest.Bind("BoxIcon", ClaimReward);
        mText_Time = mChest.Get<Label>("Time/Time");
        mStages = Node.Find("ContentNode/BoxProgressNode");
        // The foreach variable is new on each pass, so each handler keeps its own box number.
        foreach (var box in Enumerable.Range(1, mBoxPositions.Length)) mStages.Bind($"Box{box}", () => ClickBoxInfo(box));
        mRewardTip = Node.Bind("ContentNode/RewardTipNode", ClickBoxInfoBg).Node;
        mText_Play = Node.Bind("ContentNode/Button_Play", ClickPlay).Node.Get<Label>("Text");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Chests.CheckIsFirstEnter();
        // Becomes null when the form is opened without a photo item, and ClickPlay then starts an
        // endless level.
        mPhotoItemData = userData as HomeItemData;
        RefreshUI();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshTime();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ClickBoxInfoBg();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: RuxConstant.Notification.Streak_DataChanged }) RefreshUI();
    }

    static void ClaimReward() => Chests.ClaimReward();

    void RefreshUI()
    {
        stage = Chests.GetCurrentStage();
        // An empty name means that the stage has no chest row or icon, and the picture is then
        // left as it was.
        if (Chests.GetChestIcon(stage) is not "" and var icon)
            UIUtils.ReplaceImageSpriteAsset(this, mChest.Get<Image>("BoxIcon"), "Common_Box", icon);
        RefreshTime();
        mChest.Get<RuxItemList>("ItemList").SetData(Chests.GetRewardList(stage));
        mChest.Get<RuxRectMaskProgressBar>("Progress/Mask").progress = Chests.GetCurrentStageProgress();
        mChest.Get<Label>("ProgressText").Text = $"{Chests.GetCurrentKeys()}/{Chests.GetTargetKeys(stage)}";
        // At stage 3 the third glow is lit and segments 2 and 3 are filled; box 1 has no segment
        // leading to it. Once all five chests are claimed the stage is 6, which fills the segments
        // and lights no glow.
        for (var box = 1; box <= mBoxPositions.Length; box++)
        {
            mStages.Find($"BoxGuang{box}").SetActive(stage == box);
            if (box > 1) mStages.Find($"Progress{box}/Fill").SetActive(stage >= box);
        }
        mText_Play.Text = Popups.Text(Chests.HasUnclaimedReward() ? "Treasure.Claim" : "Treasure.Play");
    }

    void RefreshTime()
    {
        // Part minutes are dropped: 5430 seconds make 90 minutes, shown as 01h30m, and the last 59
        // seconds read 00h00m.
        var minutes = Chests.GetTimeLeftSeconds() / 60;
        mText_Time.Text = $"{minutes / 60:D2}h{minutes % 60:D2}m";
    }

    void ClickBoxInfo(int box)
    {
        // The order of the cases matters: tapping a full chest claims it even if its tip is open,
        // while a second tap on any other box closes the tip.
        if (box == stage && Chests.HasUnclaimedReward()) ClaimReward();
        else if (box == clickBoxIndex) ClickBoxInfoBg();
        else
        {
            clickBoxIndex = box;
            mRewardTip.SetActive(true);
            mRewardTip.Get<RuxItemList>("Bg/ItemList").SetData(Chests.GetRewardList(box));
            mRewardTip.Find("Bg").LocalPosition = mBoxPositions[box - 1];
        }
    }

    void ClickBoxInfoBg()
    {
        mRewardTip.SetActive(false);
        clickBoxIndex = 0;
    }

    void ClickPlay()
    {
        ClickBoxInfoBg();
        // RefreshUI picks the button's text by the same test, so the two must agree. A waiting
        // reward comes before any level, and a photo type of 0 leads to the endless level.
        if (Chests.HasUnclaimedReward()) ClaimReward();
        else if (mPhotoItemData is { PhotoType: not 0 } level) RuxMainLevelService.Instance.CheckOpenSelectPhoto(level.LevelId);
        else RuxMainLevelService.Instance.StartEndlessLevel();
    }
}

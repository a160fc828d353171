/*
 * Runs the reward part of a settlement screen. OnOpen pays the plain coins at once, ShowAnim
 * swings the arrow, and OnUpdate turns the arrow's place into mMultiple. Claim goes through a
 * rewarded advertisement and pays the extra coins if that succeeds; Normal pays nothing more. Both
 * paths end in FlyCoins, whose arrival calls the listener. OnInit must run before the rest, as it
 * finds the nodes.
 */
namespace Postcard.Game;

/// <summary>Pays a win's coins: plain, or after an advertisement multiplied by the band under the arrow.</summary>
public sealed class RuxRewardMultipleItem : Component
{
    public const float mMultipleMaxPosX = 360;
    const string mMultipleStr = "x{0}";
    const int FirstMultiple = 2;
    const int FirstLevelWithAds = 3;
    /// <summary>
    /// These count the icons that fly, not the coins paid, which come from mCoinNum.
    /// </summary>
    const int PlainCoins = 5, MultipliedCoins = 10;

    /// <summary>How far from the middle each band begins, the outermost first.</summary>
    public static readonly int[] mMultiplePosX = [220, 70, 0];

    Button mBtn_Claim = null!, mBtn_Normal = null!;
    Label mText_Multiple = null!, mText_CoinNum = null!;
    Node mRect_Arrow = null!, mTran_RewardCoin = null!, mTran_TargetCoin = null!;
    Tween? mTween;
    CoinFlight? flight;
    int[] mMultiples = [];
    int mMultiple, mCoinNum;
    /// <summary>
    /// Set from the first click on either button, so that neither can pay again; a refused or
    /// failed advertisement clears it.
    /// </summary>
    bool mGetRewards;
    Action? mGetRewardCallback;

    static RuxAdService Ads => RuxAdService.Instance;

    public void OnInit()
    {
        mText_Multiple = Node.Get<Label>("Claim/Text");
        mText_CoinNum = Node.Get<Label>("RewardCoin/Num");
        mRect_Arrow = Node.Find("Slider/Arrow");
        mTran_RewardCoin = Node.Find("RewardCoin/Coin");
        mTran_TargetCoin = Node.Parent!.Find("CoinNode/Image_Icon");
        mMultiples = ReadMultiples();
        // Three values fill five labels by mirroring all but the middle one: 2, 3, 5 reads x2, x3,
        // x5, x3, x2.
        foreach (var (index, multiple) in mMultiples.Concat(Enumerable.Reverse(mMultiples).Skip(1)).Index())
            Node.Get<Label>($"Slider/Text{index + 1}").Text = string.Format(mMultipleStr, multiple);
        mBtn_Claim = Node.Bind("Claim", OnClick_Claim);
        mBtn_Normal = Node.Bind("Normal", OnClick_Normal);
    }

    /// <summary>The plain coins are the player's from here on, though the counter does not show them yet.</summary>
    public void OnOpen()
    {
        (mGetRewards, flight) = (false, null);
        SetMultiple(FirstMultiple);
        mRect_Arrow.LocalPosition = mRect_Arrow.LocalPosition with { X = -mMultipleMaxPosX };
        mCoinNum = RuxCommonParamService.Instance.GetIntValue("Game_Success_Gold");
        mText_CoinNum.Text = $"+{mCoinNum}";
        Node.Get<Label>("Normal/Text").Text = GameEntry.Localization.GetString("Game.CollectCoins", mCoinNum);
        RuxItemService.Instance.AddItem(ItemEnumType.Coin, mCoinNum, push: false);
    }

    public void AddOnGetRewardListener(Action callback) => mGetRewardCallback = callback;

    public void ShowAnim()
    {
        // A claim made while the screen was still opening keeps the multiplier that it was made at.
        if (mGetRewards) return;
        CloseAnim();
        mRect_Arrow.LocalPosition = mRect_Arrow.LocalPosition with { X = -mMultipleMaxPosX };
        mTween = mRect_Arrow.TweenLocalX(mMultipleMaxPosX, 1).Eased(Ease.Linear).Looped(backAndForth: true).OnStep(OnUpdate);
    }

    public void OnUpdate()
    {
        if (mTween == null) return;
        var distance = Math.Abs(mRect_Arrow.LocalPosition.X);
        // The starts run from the outermost down to 0, so a band is found for any distance: at X =
        // -150 the distance 150 misses 220 but reaches 70, which gives index 1.
        var multiple = mMultiples[Array.FindIndex(mMultiplePosX, start => distance >= start)];
        if (multiple != mMultiple) SetMultiple(multiple);
    }

    public void CloseAnim()
    {
        mTween?.Kill();
        mTween = null;
    }

    public void OnClose()
    {
        flight?.Stop();
        Utils.ClearFlyAni(mTran_TargetCoin);
        // If no flight has announced the coins, as when the screen closes early, it is done here,
        // since OnOpen added them with push off.
        if (flight is not { HasAnnounced: true }) CoinFlight.Announce(this);
    }

    /// <summary>One for each band; a band without a usable value doubles.</summary>
    static int[] ReadMultiples()
    {
        var parts = (RuxCommonParamService.Instance.GetStringValue("LevelEnd_Multiple1") ?? "").Split('|');
        return [.. mMultiplePosX.Select((_, band) =>
            int.TryParse(parts.ElementAtOrDefault(band), out var value) ? value : FirstMultiple)];
    }

    void SetMultiple(int multiple) => mText_Multiple.Text = string.Format(mMultipleStr, mMultiple = multiple);

    void OnClick_Claim()
    {
        if (mGetRewards) return;
        mGetRewards = true;
        Ads.CheckAndShowVideoAd(AdsType.AT_RewardVideo, AdPlacement.LevelCoins, OnAdChecked, OnAdEnded);
    }

    /// <summary>
    /// An allowed advertisement stops the arrow, which freezes mMultiple until OnAdEnded reads it.
    /// A refused one frees the buttons and leaves the arrow swinging.
    /// </summary>
    void OnAdChecked(bool allowed)
    {
        if (allowed) CloseAnim();
        else mGetRewards = false;
    }

    void OnAdEnded(PimAdData result)
    {
        if (result.mStatus != CallBackStatus.CALL_SUCCESS)
        {
            // The lock is released first, because ShowAnim returns at once while it is set.
            mGetRewards = false;
            ShowAnim();
            return;
        }
        // OnOpen has already paid one share, so only the rest is due: 20 coins at x3 add 40 here,
        // 60 in all.
        RuxItemService.Instance.AddItem(ItemEnumType.Coin, mCoinNum * (mMultiple - 1));
        FlyCoins(MultipliedCoins);
    }

    void OnClick_Normal()
    {
        if (mGetRewards) return;
        mGetRewards = true;
        // The interstitial's result is ignored, so the coins fly whatever it reports.
        if (RuxPlayerService.Instance.GetLevel() < FirstLevelWithAds) FlyCoins(PlainCoins);
        else Ads.ShowInterstitialAd(AdPlacement.BetweenLevels, _ => FlyCoins(PlainCoins), Ads.GetCurrentLevelJson());
    }

    void FlyCoins(int count)
    {
        CloseAnim();
        flight = new(mTran_RewardCoin, mTran_TargetCoin, count, onArrival: OnCoinFlyComplete);
    }

    void OnCoinFlyComplete()
    {
        // The listener is taken out before it runs, so a second arrival finds none and cannot
        // close the screen twice.
        var callback = mGetRewardCallback;
        mGetRewardCallback = null;
        callback?.Invoke();
    }
}

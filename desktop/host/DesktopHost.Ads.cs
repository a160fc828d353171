/*
 * Answers the game's advertisement requests with simulated views on the overlay. ShowAd checks a
 * request, reports it through AdStatusListen and passes it to ShowFullScreen or ShowBanner;
 * AnswerAd then sends the outcome. A banner is answered at once, a full-screen advertisement when
 * it ends: with success by its own button, with CALL_CLOSE by CloseAd or by a later request for
 * another place.
 */
using Receivers = Postcard.Framework.PlatformComponentBase;

namespace Postcard.Desktop;

// Simulated advertisements. Each request gets exactly one final answer, echoing its kind and place.
public sealed partial class DesktopHost
{
    readonly Dictionary<AdsType, Node> banners = [];
    Node? fullScreenAd;
    PimAdData? runningAd;

    /// <summary>
    /// The AdFails fault is not looked at here: under it the check still passes, and ShowAd then
    /// answers with a failure.
    /// </summary>
    public bool CheckAd(int type, string placeId) =>
        !Faults.HasFlag(HostFaults.NoAd) && (((AdsType)type).IsFullScreen() || ((AdsType)type).IsBanner());

    public bool CheckConfigAd(string json) => HostJson.Read<AdParam>(json) is { } ad && CheckAd((int)ad.mType, ad.mCpPlaceId);

    public void ShowConfigAd(string json)
    {
        if (HostJson.Read<AdParam>(json) is { } ad) ShowAd((int)ad.mType, ad.mCpPlaceId, ad.mPosX, ad.mPosY);
    }

    public void CloseConfigAd(string json)
    {
        if (HostJson.Read<AdParam>(json) is { } ad) CloseAd((int)ad.mType);
    }

    public void ShowAd(int type, string placeId, int x, int y)
    {
        var ad = PimAdData.Report((AdsType)type, placeId, CallBackStatus.CALL_AD_SHOW);
        if (!CheckAd(type, placeId) || Faults.HasFlag(HostFaults.AdFails))
        {
            ad.mErrorMessage = "No advertisement could be shown.";
            AnswerAd(ad, CallBackStatus.CALL_FALIED);
            return;
        }
        Send(nameof(Receivers.AdStatusListen), ad);
        if (ad.mType.IsFullScreen()) ShowFullScreen(ad);
        else ShowBanner(ad);
    }

    public void CloseAd(int type)
    {
        var kind = (AdsType)type;
        if (runningAd?.mType == kind) EndFullScreen(CallBackStatus.CALL_CLOSE);
        // Full-screen kinds have no entry among the banners, so for them the method ends here.
        if (!banners.Remove(kind, out var banner)) return;
        banner.Destroy();
        Send(nameof(Receivers.AdStatusListen), PimAdData.Report(kind, "", CallBackStatus.CALL_CLOSE));
    }

    void ShowFullScreen(PimAdData ad)
    {
        // An answer for the same place would reach the new request's callback, which has replaced the old one.
        if (runningAd?.mPlaceId == ad.mPlaceId) runningAd = null;
        // Must run before runningAd is set, or the new request would be the one answered and
        // cleared.
        EndFullScreen(CallBackStatus.CALL_CLOSE);
        runningAd = ad;
        // A timed deal must not run out behind the advertisement.
        Send(nameof(Receivers.SimulateBackgroundAction), "1");
        fullScreenAd = overlay.Open(AdViewLayouts.Video(), ("CloseButton", () => EndFullScreen(CallBackStatus.CALL_SUCCESS)));
    }

    void EndFullScreen(CallBackStatus status)
    {
        // Sent only if a view was up, so that closing with nothing shown sends no "0" without its
        // "1".
        if (fullScreenAd is not null) Send(nameof(Receivers.SimulateBackgroundAction), "0");
        overlay.Close(ref fullScreenAd);
        if (runningAd is not null) AnswerAd(runningAd, status);
        runningAd = null;
    }

    void ShowBanner(PimAdData ad)
    {
        Func<Node> layout = ad.mType == AdsType.AT_Banner_Top ? AdViewLayouts.TopBanner : AdViewLayouts.BottomBanner;
        // A repeated request for a banner that is already up keeps the one view and is still
        // answered with success.
        if (!banners.ContainsKey(ad.mType)) banners[ad.mType] = overlay.Open(layout());
        AnswerAd(ad, CallBackStatus.CALL_SUCCESS);
    }

    void AnswerAd(PimAdData ad, CallBackStatus status)
    {
        // ShowAd may have sent this same record as a status message. Send has already written that
        // one out as text, so the change does not reach it.
        ad.mStatus = status;
        Send(nameof(Receivers.OnVideoAdReward), ad);
    }
}

/*
 * Keeps one entry per open screen in ShowBannerFormList, whose last entry decides what is
 * displayed. ShowBottomBanner and NotShowBanner push an entry, and CloseBottomBanner removes the
 * top one after HandBannerDown has settled what the screen below gets. An entry's TargetAdsType is
 * the kind its screen asked for, while ShowAdsType is the kind it was actually given. The host
 * reports appearances and closings to AdStatusListen, which updates the flags and closes a banner
 * that arrives after the top screen has asked for none.
 */
namespace Postcard.Framework;

// The banner stack: each screen pushes its wish for a banner, and the wish below it comes back when the screen closes.
public partial class PlatformComponentBase
{
    const AdsType Bottom = AdsType.AT_Banner_Bottom;
    const AdsType Native = AdsType.AT_NativeBanner;

    public List<PimShowBannerData> ShowBannerFormList { get; } = [];
    /// <summary>
    /// Set when ShowBottomBanner requests this kind and cleared by the next host report about it,
    /// so true means requested but not yet reported. DoShowBanner works the same way for the bottom
    /// kind.
    /// </summary>
    public bool DoShowNativeBanner { get; private set; }
    public bool DoShowBanner { get; private set; }
    /// <summary>
    /// Follows the host's reports, not the requests made here.
    /// </summary>
    public bool BannerIsShowed { get; private set; }
    public bool NativeBannerIsShowed { get; private set; }
    public string BannerPlaceId { get; private set; } = "";
    public string NativeBannerPlaceId { get; private set; } = "";

    PimShowBannerData? TopBanner => ShowBannerFormList.LastOrDefault();

    public virtual void ShowBanner(AdsType type)
    {
    }

    public void SetChangeBannerCpPlaceId(string bottomPlaceId, string nativePlaceId) =>
        (BannerPlaceId, NativeBannerPlaceId) = (bottomPlaceId, nativePlaceId);

    public string GetBannerCpPlaceId(AdsType type) =>
        type switch { Native => NativeBannerPlaceId, Bottom => BannerPlaceId, _ => "" };

    /// <summary>Receiver of the host's reports that a banner appeared or went.</summary>
    public virtual void AdStatusListen(string text)
    {
        if (HostJson.Read<PimAdData>(text) is not { mType: Bottom or Native } report) return;
        if (report.mStatus is not (CallBackStatus.CALL_AD_SHOW or CallBackStatus.CALL_CLOSE)) return;
        var shown = report.mStatus == CallBackStatus.CALL_AD_SHOW;
        if (report.mType == Bottom) (DoShowBanner, BannerIsShowed) = (false, shown);
        else (DoShowNativeBanner, NativeBannerIsShowed) = (false, shown);
        // A request can be answered after another screen has opened, so the wish of the current
        // top entry is checked again.
        if (shown && TopBanner is { NotShowBanner: true }) CloseUnwantedBanner(report.mType);
    }

    public void ShowBottomBanner(int formId, AdsType wanted, string sceneId, int gameCount = 0, int roundCount = 0, int stage = 0)
    {
        var entry = PimShowBannerData.CreateParam();
        (entry.UIFormId, entry.TargetAdsType, entry.SceneId) = (formId, wanted, sceneId);
        (entry.GameCount, entry.RoundCount, entry.Stage) = (gameCount, roundCount, stage);
        // The new entry isn't on the list yet, so TopBanner is still the previous screen's.
        var onScreen = TopBanner?.ShowAdsType ?? AdsType.None;
        var chosen = ChooseBanner(entry);
        // When the right kind is already up, it stays and nothing is requested; the new entry
        // merely records it.
        if (chosen != onScreen)
        {
            // Closes only the opposite kind. With Native up and Bottom chosen, Native is closed;
            // with None, there is nothing to close.
            if (onScreen == (chosen == Bottom ? Native : Bottom)) CloseBanner(onScreen);
            if (chosen == Bottom) DoShowBanner = true;
            else DoShowNativeBanner = true;
            RequestBanner(entry, chosen);
        }
        entry.ShowAdsType = chosen;
        ShowBannerFormList.Add(entry);
    }

    public void NotShowBanner(int formId)
    {
        if (TopBanner is { ShowAdsType: not AdsType.None } top) CloseBanner(top.ShowAdsType);
        // The host's flags also catch a banner that is on screen though the top entry has no
        // record of it.
        if (NativeBannerIsShowed) CloseUnwantedBanner(Native);
        if (BannerIsShowed) CloseUnwantedBanner(Bottom);
        var entry = PimShowBannerData.CreateParam();
        entry.UIFormId = formId;
        entry.NotShowBanner = true;
        ShowBannerFormList.Add(entry);
    }

    public void CloseBottomBanner(int formId)
    {
        if (TopBanner is not { } top)
        {
            PimDebug.Log("Not had show banner list");
            return;
        }
        // Only the top screen can withdraw its wish; a call for any other screen is logged and
        // changes nothing.
        if (top.UIFormId != formId)
        {
            PimDebug.LogD("last Formid is not same lastData.UIFormId: {0}  uiFormId: {1}", top.UIFormId, formId);
            return;
        }
        // Needs both entries, so it runs before the removal. The release comes last, once the list
        // no longer refers to the pooled entry.
        if (ShowBannerFormList is [.., var below, _]) HandBannerDown(top, below);
        else if (!top.NotShowBanner) CloseBanner(top.ShowAdsType);
        ShowBannerFormList.RemoveAt(ShowBannerFormList.Count - 1);
        top.Release();
    }

    /// <summary>The wanted kind, unless only the other one is ready.</summary>
    AdsType ChooseBanner(PimShowBannerData entry)
    {
        var bottomReady = IsBannerReady(entry, Bottom);
        var nativeReady = IsBannerReady(entry, Native);
        // Readiness decides only when exactly one kind is ready. If both or neither are, the
        // wanted kind is taken, and any target other than Native counts as Bottom.
        if (bottomReady != nativeReady) return bottomReady ? Bottom : Native;
        return entry.TargetAdsType == Native ? Native : Bottom;
    }

    /// <summary>
    /// Say the leaving screen shows Bottom and the one below wants Native. If Native is ready,
    /// Bottom is closed, Native is requested and recorded; if not, Bottom stays and the lower entry
    /// records Bottom. If the lower screen wants no banner, the leaving one's is closed and nothing
    /// is requested.
    /// </summary>
    void HandBannerDown(PimShowBannerData leaving, PimShowBannerData below)
    {
        // Compared now, because the next line overwrites the lower entry's kind.
        var sameKind = leaving.ShowAdsType == below.ShowAdsType;
        if (!below.NotShowBanner) below.ShowAdsType = leaving.ShowAdsType;
        if (leaving.ShowAdsType == below.TargetAdsType) return;
        // A banner that is on screen serves better than one that is not ready.
        if (!below.NotShowBanner && !IsBannerReady(below, below.TargetAdsType) && (sameKind || !leaving.NotShowBanner)) return;
        if (!leaving.NotShowBanner) CloseBanner(leaving.ShowAdsType);
        if (below.NotShowBanner) return;
        RequestBanner(below, below.TargetAdsType);
        below.ShowAdsType = below.TargetAdsType;
    }

    AdParam BannerRequest(PimShowBannerData entry, AdsType kind) =>
        AdParam.CreateParam(kind, GetBannerCpPlaceId(kind), entry.GameCount, entry.RoundCount, entry.Stage);

    /// <summary>
    /// No release is needed here, as CheckConfigAd releases the request itself.
    /// </summary>
    bool IsBannerReady(PimShowBannerData entry, AdsType kind) => CheckConfigAd(BannerRequest(entry, kind));

    /// <summary>
    /// Goes straight to Platform, so no callback is filed and the full-screen lock is not
    /// consulted.
    /// </summary>
    void RequestBanner(PimShowBannerData entry, AdsType kind)
    {
        var request = BannerRequest(entry, kind);
        Platform.ShowConfigAd(request);
        request.Release();
    }

    void CloseBanner(AdsType kind) => CloseConfigAd(kind, GetBannerCpPlaceId(kind));

    void CloseUnwantedBanner(AdsType kind)
    {
        PimDebug.Log("Close banner by is not show banner");
        CloseBanner(kind);
    }
}

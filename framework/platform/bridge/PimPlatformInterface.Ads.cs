namespace Postcard.Framework;

public partial class PimPlatformInterface
{
    public virtual void InitSdk(int type) { }
    public virtual bool CheckAd(AdsType type, string placeId) => false;
    public virtual void ShowAd(AdsType type, string placeId, int x, int y) { }
    public virtual void CloseAd(AdsType type) { }
    public virtual bool CheckConfigAd(AdParam request) => false;
    public virtual void LoadConfigAd(AdParam request) { }
    public virtual void ShowConfigAd(AdParam request) { }
    public virtual void CloseConfigAd(AdParam request) { }
}

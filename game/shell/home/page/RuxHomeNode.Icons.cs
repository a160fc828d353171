/*
 * Ties the home page's feature icons to the screens they open and the news that changes them. Both
 * directions meet in mHomeIconDic, which Init fills from PlayIcons and OfferIcons and which must
 * be full before news or taps arrive. Open hands OnClickHomeIcon to the icons as their tap
 * handler, and that method picks the screen by feature. News comes in through OnDevEventHandle,
 * which redraws just the icon concerned, its red dot, or the photo list.
 */
using static Postcard.Game.RuxConstant.Notification;
using Feature = Postcard.Game.RuxFunctionType;

namespace Postcard.Game;

// The feature icons: what each opens, and which news concerns it.
public sealed partial class RuxHomeNode
{
    /// <summary>On the left, from the corner inward.</summary>
    public static readonly Feature[] PlayIcons =
        [Feature.DailyTask, Feature.Change, Feature.Journey, Feature.Show, Feature.MusePack, Feature.Holiday];

    /// <summary>On the right, from the corner inward.</summary>
    public static readonly Feature[] OfferIcons =
    [
        Feature.NoAds, Feature.NewPack, Feature.FreeBonus, Feature.LoginGifts,
        Feature.DatePack, Feature.LimitArtistic, Feature.LimitTheme, Feature.TreasureChallenge,
    ];

    /// <summary>What the icons, the settings button and the banners of home open, built ahead while home is still.</summary>
    public static readonly UIFormId[] LeadsTo =
    [
        UIFormId.SettingForm, UIFormId.TaskForm, UIFormId.ChangeListForm, UIFormId.JourneyForm, UIFormId.ShowtimeForm,
        UIFormId.MusePackListForm, UIFormId.HolidayListForm, UIFormId.LoginGiftsForm, UIFormId.NoAdsGiftForm,
        UIFormId.NewPackGiftForm, UIFormId.FreeGiftForm, UIFormId.DatePackForm, UIFormId.LimitArtisticForm,
        UIFormId.LimitThemeGiftForm, UIFormId.TreasureForm, UIFormId.ExternalVipForm,
    ];

    /// <summary>
    /// Holds an entry for each feature in PlayIcons and OfferIcons. Code that indexes it directly
    /// relies on the feature being in one of those arrays and throws otherwise; code that uses
    /// GetValueOrDefault accepts a feature without an icon.
    /// </summary>
    readonly Dictionary<Feature, RuxHomeIcon> mHomeIconDic = [];

    /// <summary>
    /// Init finds the icon nodes by this name, so renaming a feature also means renaming its node.
    /// DailyTask gives HomeIcon_DailyTask, while TreasureChallenge is the exception and lives in a
    /// node called HomeIcon_Streak.
    /// </summary>
    public static string IconName(Feature type) => type == Feature.TreasureChallenge ? "HomeIcon_Streak" : $"HomeIcon_{type}";

    /// <summary>
    /// Null when the feature has no icon here, so callers must be ready for that.
    /// </summary>
    public Node? GetFunctionTransform(Feature type) => mHomeIconDic.GetValueOrDefault(type)?.Node;

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // Events of other classes carry no EventType to switch on and are dropped here.
        if (e is not PimEventArgs news) return;
        switch (news.EventType)
        {
            // Skipping or playing a Change level affects the carousel, not an icon, hence the
            // photo list.
            case Change_Skip or Change_Play: UpdatePhotoList(); break;
            case Change_RefreshState: RefreshWithDot(Feature.Change); break;
            case MusePack_GetReward or MusePack_CountDownRefresh or MusePack_Draw: RefreshWithDot(Feature.MusePack); break;
            case SevenDaysTask_Update or SevenDaysTask_Reset: RefreshWithDot(Feature.DailyTask); break;
            // IconSelling turns the product id into an icon. It gives null for products without
            // one, and the purchase is then ignored. News without a RuxShopData payload does not
            // match this case at all.
            case ShopBuyUpdate when news.UserData is RuxShopData bought: IconSelling(bought.ShopInfo.Id)?.Refresh(); break;
            case DatePack_Get: mHomeIconDic[Feature.DatePack].Refresh(); break;
            case Holiday_RefreshShowHoliday: mHomeIconDic[Feature.Holiday].Refresh(); break;
            case LimitArtistic_BuySuccess or LimitArtistic_Ref: mHomeIconDic[Feature.LimitArtistic].Refresh(); break;
            case LimitTheme_BuySuccess or LimitTheme_Ref: mHomeIconDic[Feature.LimitTheme].Refresh(); break;
            case LoginGifts_GainGifts: mHomeIconDic[Feature.LoginGifts].RefreshShowState(); break;
            case Streak_DataChanged: mHomeIconDic[Feature.TreasureChallenge].RefreshShowState(); break;
            // The feature comes from the sender and may have no icon on this page, which
            // RefreshDot tolerates.
            case FunctionRedPointRefresh when news.UserData is Feature type: RefreshDot(type); break;
            // The payload may hold the item type as the enum or as a plain int. A boxed value
            // matches only a constant of its own type, so both forms are listed. Among the items,
            // just coins touch a dot here.
            case RefreshItemData when news.UserData is ItemEnumType.Coin or (int)ItemEnumType.Coin:
                RefreshDot(Feature.MusePack);
                break;
            case JourneyRedDotUpdate or JourneyUnlockAdCount or JourneyUnlockActor or JourneyUnlockAll or JourneyUnlockPhoto:
                RefreshDot(Feature.Journey);
                break;
        }
    }

    /// <summary>
    /// Static, because it needs nothing from the page: the icon passes its own feature. A feature
    /// without a case does nothing when tapped, so a new icon needs a line here as well as a place
    /// in one of the arrays.
    /// </summary>
    static void OnClickHomeIcon(Feature type)
    {
        switch (type)
        {
            case Feature.Change: Popups.Open(UIFormId.ChangeListForm); break;
            case Feature.Show: RuxShowtimeService.Instance.CheckAndOpenShowtimeForm(); break;
            case Feature.DatePack: RuxDatePackService.Instance.CheckAndOpenForm(); break;
            case Feature.NoAds: Popups.Open(UIFormId.NoAdsGiftForm); break;
            case Feature.NewPack: Popups.Open(UIFormId.NewPackGiftForm); break;
            case Feature.FreeBonus: Popups.Open(UIFormId.FreeGiftForm, 1); break;
            case Feature.Holiday: RuxHolidayService.Instance.CheckAndOpenForm(); break;
            case Feature.Journey: Popups.Open(UIFormId.JourneyForm); break;
            case Feature.LoginGifts: Popups.Open(UIFormId.LoginGiftsForm); break;
            case Feature.LimitArtistic: Popups.Open(UIFormId.LimitArtisticForm); break;
            case Feature.LimitTheme: Popups.Open(UIFormId.LimitThemeGiftForm); break;
            case Feature.MusePack: RuxMusePackService.Instance.CheckAndOpenForm(); break;
            case Feature.DailyTask: Popups.Open(UIFormId.TaskForm); break;
            // The level is read at the moment of the tap, so the form gets the current one and not
            // the one from when the page opened.
            case Feature.TreasureChallenge: Popups.Open(UIFormId.TreasureForm, HomeItemData.Level(Player.GetLevel())); break;
        }
    }

    /// <summary>
    /// Two products share the NoAds icon, so buying either refreshes it. Other ids give null.
    /// </summary>
    RuxHomeIcon? IconSelling(int shopId) => shopId switch
    {
        RuxShopService.FreeBonusId => mHomeIconDic[Feature.FreeBonus],
        RuxShopService.NoAdsId or RuxShopService.NoAdsGiftId => mHomeIconDic[Feature.NoAds],
        RuxShopService.NewPackId => mHomeIconDic[Feature.NewPack],
        _ => null,
    };

    /// <summary>
    /// Looks the icon up leniently, since the type can come straight from a news payload.
    /// </summary>
    void RefreshDot(Feature type) => mHomeIconDic.GetValueOrDefault(type)?.RefreshRedPoint();

    /// <summary>
    /// For features known to have an icon: the lookup by index throws for one that is in neither
    /// array.
    /// </summary>
    void RefreshWithDot(Feature type)
    {
        mHomeIconDic[type].Refresh();
        RefreshDot(type);
    }
}

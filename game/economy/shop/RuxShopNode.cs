/*
 * Fills the shop page with cells for the offers on sale, sorted into three sections, and reuses
 * the cells between openings. Open calls InitShop, which hides the pooled cells, places one per
 * listed offer, and adds a "more" cell where offers are held back. CreateItem chooses the template
 * and Place takes a cell from the pool and counts it. RefreshPage then shows the sections that
 * received cells. Later changes in the list arrive as ShopListAdaptationRefresh and cause a new
 * layout.
 */
using static Postcard.Game.RuxShopService;

namespace Postcard.Game;

/// <summary>The shop's list: free offers, bundles and coin packs, each section with its own "more".</summary>
public sealed class RuxShopNode : VuiFormNode
{
    /// <summary>
    /// These equal the Module of an offer's row, and they also form the node names Title1 to Title3
    /// and Node1 to Node3.
    /// </summary>
    const int FreeSection = 1, GiftSection = 2, CoinSection = 3;
    static readonly int[] Sections = [FreeSection, GiftSection, CoinSection];

    readonly Dictionary<int, Node> mPageDic = [], mCellNodeDic = [];
    /// <summary>
    /// Counts the cells placed in each section since the last InitShop; RefreshPage reads it to
    /// hide empty sections.
    /// </summary>
    readonly Dictionary<int, int> mPageCellNumDic = [];
    /// <summary>
    /// Keyed by template, so a cell is only reused for the style it was cloned from.
    /// </summary>
    readonly Dictionary<Node, List<Node>> mItemPool = [];
    readonly List<RuxShopItemBase> mActiveShopItems = [];
    readonly List<RuxShopDisplayItem> mActiveDisplayItems = [];
    ScrollView mScrollView = null!;
    Node mTemplates = null!;

    static RuxShopService Shop => RuxShopService.Instance;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mScrollView = Node.Get<ScrollView>("Scroll View");
        mTemplates = Node.Find("ItemNode");
        foreach (var section in Sections)
        {
            mPageDic[section] = mScrollView.Content!.Find($"Title{section}");
            mCellNodeDic[section] = mScrollView.Content.Find($"Node{section}");
        }
        Node.Bind("Button_Setting", () => Popups.Open(UIFormId.SettingForm));
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        InitShop();
        mVuiFormBase.ReLocalization();
        // Comes after InitShop has laid out the new cells, so the list opens at its start.
        mScrollView.Progress = 0;
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        if (e is PimEventArgs { EventType: RuxConstant.Notification.ShopListAdaptationRefresh }) Stage.UpdateLayout();
    }

    public override void Localization()
    {
        base.Localization();
        foreach (var cell in mActiveShopItems) cell.Localization();
    }

    public void InitShop()
    {
        // Being inactive is what marks a cell as free, so all are hidden before any is placed;
        // otherwise each opening would clone new ones.
        foreach (var cell in mItemPool.Values.SelectMany(cells => cells)) cell.SetActive(false);
        mActiveShopItems.Clear();
        mActiveDisplayItems.Clear();
        mPageCellNumDic.Clear();
        foreach (var offer in Shop.GetShopDataListByOrder().Where(IsListed)) CreateItem(offer);
        // Runs after the listed offers, which puts "more" at the end of its section.
        foreach (var section in Sections.Where(section => HeldBack(section).Any()))
        {
            var more = Place("ShopDisplayItem", section).Get<RuxShopDisplayItem>();
            more.Init(section, OnClickDisplay);
            mActiveDisplayItems.Add(more);
        }
        RefreshPage();
        Stage.UpdateLayout();
    }

    public void CreateItem(RuxShopData offer)
    {
        var section = offer.ShopInfo.Module;
        if (!Sections.Contains(section))
        {
            PimDebug.LogE($"Module type not supported: {section}");
            return;
        }
        // No style means that the offer gets no cell, such as a bundle whose feature is not shown
        // at present.
        if (StyleOf(offer) is not { } style) return;
        var cell = Place(style, section).Get<RuxShopItemBase>();
        cell.Init(offer, mVuiFormBase.Name);
        mActiveShopItems.Add(cell);
    }

    public Node GetFromPool(Node template, Node parent)
    {
        if (!mItemPool.TryGetValue(template, out var cells)) mItemPool[template] = cells = [];
        // The cell is still inactive when it is returned. The caller must activate it before the
        // next request, or the same cell would be handed out twice.
        var cell = cells.Find(made => !made.ActiveSelf);
        if (cell is null) cells.Add(cell = template.Clone(parent));
        cell.SetParent(parent);
        // A reused cell keeps its old place among its siblings, so it is moved last to make the
        // order follow the order of placing.
        cell.BringToFront();
        // A grid may have given it another size the last time.
        return cell.Sized(template.Width, template.Height);
    }

    public void RefreshPage()
    {
        foreach (var section in Sections)
        {
            var hasCells = mPageCellNumDic.GetValueOrDefault(section) > 0;
            mPageDic[section].SetActive(hasCells);
            mCellNodeDic[section].SetActive(hasCells);
        }
    }

    public void OnClickDisplay(RuxShopDisplayItem cell, int section)
    {
        // Frees the "more" cell for the pool before the offers it stood for are appended in its
        // section.
        cell.Node.SetActive(false);
        mActiveDisplayItems.Remove(cell);
        foreach (var offer in HeldBack(section)) CreateItem(offer);
        RefreshPage();
        mVuiFormBase.ReLocalization();
        PimNotification.Push(this, RuxConstant.Notification.EventId, RuxConstant.Notification.ShopListAdaptationRefresh, section);
    }

    /// <summary>
    /// A used-up offer stays listed if its Reset is 0 or more, since it will come back. Once the
    /// gift is bought, both no-ads offers drop out.
    /// </summary>
    static bool IsListed(RuxShopData offer) =>
        offer.ShopInfo.Display
        && (offer.IsBuy() || offer.ShopInfo.Reset >= 0)
        && !(offer.InfoId is NoAdsId or NoAdsGiftId && Shop.IsBuyRemoveAdGift());

    /// <summary>
    /// Offers that are not displayed at first but can still be bought; used-up ones are left out
    /// even if they reset.
    /// </summary>
    static IEnumerable<RuxShopData> HeldBack(int section) =>
        Shop.GetShopDataListByOrder().Where(offer => offer.ShopInfo.Module == section && !offer.ShopInfo.Display && offer.IsBuy());

    /// <summary>
    /// The exact ids stand before the catch-all of their section. The last arm serves the coin
    /// section, as CreateItem has already turned away unknown modules.
    /// </summary>
    static string? StyleOf(RuxShopData offer) => (offer.ShopInfo.Module, offer.InfoId) switch
    {
        (FreeSection, FreeCoinsId) => "ShopFreeCoinStyleItem",
        (FreeSection, FreeBonusId) => WhileShown(RuxFunctionType.FreeBonus, "ShopFreeGiftStyleItem"),
        (FreeSection, _) => null,
        (GiftSection, NoAdsId) => "ShopNoAdsStyleItem",
        (GiftSection, NoAdsGiftId) => WhileShown(RuxFunctionType.NoAds, "ShopNoAdsGiftStyleItem"),
        (GiftSection, NewPackId) => WhileShown(RuxFunctionType.NewPack, "ShopNewPackGiftStyleItem"),
        (GiftSection, _) => "ShopGiftStyleItem",
        _ => "ShopCoinStyleItem",
    };

    static string? WhileShown(RuxFunctionType feature, string style) =>
        RuxFunctionService.Instance.GetFunctionShowState(feature) ? style : null;

    Node Place(string style, int section)
    {
        var cell = GetFromPool(mTemplates.Find(style), mCellNodeDic[section]);
        // Takes the cell out of the pool's free ones.
        cell.SetActive(true);
        mPageCellNumDic[section] = mPageCellNumDic.GetValueOrDefault(section) + 1;
        return cell;
    }
}

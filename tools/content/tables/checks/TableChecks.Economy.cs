/*
 * Holds the tables for items, shop offers, VIP, limited offers and login passes against one
 * another and against the sprites and texts that exist. CheckEconomy runs the checks in turn. Each
 * check walks its table with Each, which remembers the row in hand so that Require and the helpers
 * built on it can name it in a breach. Questions about other rows go through tables.Rows, which
 * leaves the remembered row alone. A breach is only recorded, so the checks carry on and one run
 * reports them together.
 */
namespace Postcard.Content;

// Items, the shop, VIP, the limited offers and the login passes.
public sealed partial class TableChecks
{
    const string ItemAtlas = "Common_Item";
    /// <summary>
    /// Sets both the length of a VIP row's Permission list and the number of rows in the benefits
    /// table, so the two can only change together.
    /// </summary>
    const int VipPerks = 6;

    /// <summary>
    /// A key here makes the shop row compulsory, and its value pins how the row is paid and where
    /// it stands. Except for 1001, it also ties the row to LimitCount 1 and Reset -1.
    /// </summary>
    static readonly Dictionary<int, (RuxPayType PayType, int Module)> FixedOffers = new()
    {
        [1001] = (RuxPayType.AD, 1),
        [1002] = (RuxPayType.AccumulatePurchase, 1),
        [2001] = (RuxPayType.Purchase, 2),
        [2002] = (RuxPayType.Purchase, 2),
        [2010] = (RuxPayType.Purchase, 2),
    };

    void CheckEconomy()
    {
        CheckItems();
        CheckShop();
        CheckVip();
        CheckLimitedOffers();
        CheckLoginGifts();
        AtLeast<PimAdsRewardInfo>(1);
        // Rising starts from 0, so the first milestone must be above 0 and no two may be equal: 3,
        // 5, 5 is a breach at the third row.
        Rising<PimAdsRewardInfo>(milestone => milestone.Progress);
        foreach (var milestone in Each<PimAdsRewardInfo>())
            Rewards([milestone.RewardId], [milestone.RewardCount], "RewardId", "RewardCount");
    }

    void CheckItems()
    {
        HasRows<PimItemInfo>(IdsOf<ItemEnumType>());
        foreach (var item in Each<PimItemInfo>())
        {
            Sprite(ItemAtlas, item.Icon);
            Text(item.ItemName);
            Text(item.ItemExplain);
        }
        foreach (var buff in Each<PimItemBuffInfo>())
        {
            Item(buff.ItemId);
            Within(buff.BuffType, 1, 2);
        }
        foreach (var bundle in Each<PimItemInfoStreakBroken>())
        {
            Item(bundle.Item1);
            Item(bundle.Item2);
            Product(bundle.PayId);
        }
    }

    void CheckShop()
    {
        HasRows<PimShopInfo>(FixedOffers.Keys);
        // Rows is used instead of Each because this asks about the table as a whole, and a breach
        // names no row.
        var sellsCoins = tables.Rows<PimShopInfo>().Any(offer => offer.Module == 3);
        RequireOfTable<PimShopInfo>(sellsCoins, "Module", "there is no coin pack");
        foreach (var offer in Each<PimShopInfo>())
        {
            if (offer.Name != "-1")
                Text(offer.Name);
            if (offer.FuncJumpFormId != None)
                Form(offer.FuncJumpFormId);
            CheckOfferTerms(offer);
            CheckOfferGoods(offer);
        }
    }

    void CheckOfferTerms(PimShopInfo offer)
    {
        // The cast accepts any number, so an unknown type is only caught by the Require below.
        var payType = (RuxPayType)offer.PayType;
        var sold = payType is RuxPayType.Purchase or RuxPayType.AD or RuxPayType.AccumulatePurchase;
        Require(sold, "PayType", "the shop takes only 1, 3 and 5");
        // What PayParam means depends on the type: for a purchase it is the id of a product,
        // otherwise a plain number that must be above 0.
        if (payType == RuxPayType.Purchase)
            Product(offer.PayParam);
        else
            Positive(offer.PayParam);
        // Offers that are not fixed may stand only in sections 2 and 3, and their check ends here.
        // Section 1 is thus open only to rows listed in FixedOffers.
        if (!FixedOffers.TryGetValue(offer.Id, out var terms))
        {
            Within(offer.Module, 2, 3);
            return;
        }
        Require(payType == terms.PayType, "PayType", $"this row is paid by type {terms.PayType:D}");
        Require(offer.Module == terms.Module, "Module", $"this row stands in section {terms.Module}");
        Require(offer.Id == 1001 || offer is { LimitCount: 1, Reset: None }, "LimitCount", "this row needs 1, with Reset -1");
    }

    void CheckOfferGoods(PimShopInfo offer)
    {
        // A single 0 marks an offer without items, and its counts are then not looked at. Any
        // other list must pair each item with a count.
        if (offer.Packitem is not [0])
            Rewards(offer.Packitem, offer.Itemcount, "Packitem", "Itemcount");
        Require(offer.Id is not (1002 or 2002) || offer.Packitem.Length == 3, "Packitem", "this row's pop-up shows three items");
        // Each "-1" is left out on its own. The column is named outright because the argument's
        // own text would put "icon" in the breach.
        foreach (var icon in offer.Showicon.Where(icon => icon != "-1"))
            Sprite(ItemAtlas, icon, "Showicon");
        // Only a list that is exactly [-1] means no photo. A -1 beside real ids is looked up like
        // them and reported.
        foreach (var photo in offer.Photo is [None] ? [] : offer.Photo)
            Photo(photo, "Photo");
    }

    void CheckVip()
    {
        HasRows<PimVIPInfoMain>(2, 3, 4);
        foreach (var vip in Each<PimVIPInfoMain>())
        {
            Require(vip.VipType == vip.Id, "VipType", "the type must equal the id");
            // Type 4 with a VipTime of 30 is a breach, and so is type 2 with 0.
            Require(vip.VipType == 4 ? vip.VipTime == None : vip.VipTime > 0, "VipTime", "type 4 takes -1, the others days");
            Require(vip.Permission.Length == VipPerks, "Permission", $"each of the {VipPerks} perks needs an entry");
            Product(vip.PayId);
            // -1 means that there is no such product. Any other number, 0 included, must be a row
            // of the purchase table.
            if (vip.Day1PayId != None)
                Product(vip.Day1PayId);
            if (vip.Day2PayId != None)
                Product(vip.Day2PayId);
            Text(vip.VipTitle);
            Text(vip.VipSubscribe);
        }
        Numbered<PimVIPInfoBenefits>(VipPerks);
        foreach (var perk in Each<PimVIPInfoBenefits>())
        {
            Text(perk.VIPKey);
            Sprite("Vip", perk.VIPIcon);
        }
    }

    void CheckLimitedOffers()
    {
        foreach (var price in Each<LimitedOfferRow>())
            Product(price.PayId);
        // The artistic offer needs a price for both kinds, the theme offer only for pictures,
        // since CheckOfferPhotos allows no video there.
        HasPrice<PimLimitArtisticB320>(Picture);
        HasPrice<PimLimitArtisticB320>(Video);
        HasPrice<PimLimitThemeB330>(Picture);

        void HasPrice<T>(int kind) where T : LimitedOfferRow =>
            RequireOfTable<T>(tables.Rows<T>().Any(row => row.ResourcesType == kind), "ResourcesType", $"{kind} has no price");
    }

    void CheckLoginGifts()
    {
        AtLeast<PimLoginGiftsMain>(1);
        Numbered<PimLoginGiftsMain>();
        foreach (var pass in Each<PimLoginGiftsMain>())
        {
            Product(pass.PayId);
            // Read through Rows so that the breach below still names the pass. The days may stand
            // in any order, but a missing, doubled or eighth day fails.
            var days = tables.Rows<PimLoginGiftsReward>().Where(day => day.GiftId == pass.Id).Select(day => day.DayIndex);
            Require(IsOneTo(7, days), "Id", "LoginGiftsReward needs days 1 to 7 of this pass");
        }
        foreach (var day in Each<PimLoginGiftsReward>())
        {
            RowOf<PimLoginGiftsMain>(day.GiftId);
            // ResReward decides the kind of day: 0 or less means an item with its count, anything
            // above is a photo id. A photo day must leave Reward at 0 or below, so that no day
            // grants both.
            if (day.ResReward <= 0)
            {
                Rewards([day.Reward], [day.Count], "Reward", "Count");
                continue;
            }
            Photo(day.ResReward);
            Require(day.Reward <= 0, "Reward", "a day with a photo grants no item");
        }
    }
}

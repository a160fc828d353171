/*
 * Checks what the two wands do to the cards, the score, the undo record and the player's stock of
 * items. The deals are arranged so that the needed card lies in a known place, and Layout gives
 * the result as text, with hidden cards in brackets. Engine and table are compared after a wand
 * has acted, because it moves cards outside the normal moves and both sides have to follow.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>The magic wand, the refresh wand and what they cost.</summary>
public sealed class BoosterTests : TableTest
{
    /// <summary>
    /// No card here can be laid on another, so play hangs on an ace that lies elsewhere.
    /// </summary>
    const string Kings = "KS KH KC KD 9S 9H 9C";

    /// <summary>
    /// AS is fetched in turn from under KC, from the top of a column, from a column that is then
    /// empty, from the undrawn stock and from the waste. In the second row 6D is turned up in its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(Kings, "5D AS 6D", "AH AC AD", 0, 20, "| (6D) KC |")]
    [InlineData("KS KH AS KD 9S 9H 9C", "5D 7D 6D", "AH AC AD", 0, 20, "| (7D) 6D |")]
    [InlineData("AS KH KC KD 9S 9H 9C", "5D", "AH AC AD", 0, 15, "|  | (5D) KH |")]
    [InlineData(Kings, "", "QD AH AC AD AS JD", 0, 10, "(JD) (AD) (AC) (AH) (QD) |")]
    [InlineData(Kings, "", "AS AH AC AD QD", 5, 10, "| AH AC AD QD |")]
    public void The_magic_wand_fetches_the_needed_card_from_anywhere(
        string tops, string hidden, string stock, int draws, int score, string left)
    {
        Deal(Deals.Arranged(tops, hidden, stock));
        while (draws-- > 0) Game.TapStock();

        Game.UseBooster(ItemEnumType.Magic);
        Game.Wait(0.3);

        // A wand cannot be undone: no record may remain, even after the draws of the last row.
        Assert.Equal(("AS", score, false), (Game.Pile(Foundation(0)), Table.Data.Score, RuxArchiveService.Instance.HasRecord));
        Assert.Contains(left, Layout());
        AssertEngineAndTableAgree();
        AssertCardsAreTidy();
    }

    [Fact]
    public void The_refresh_wand_redeals_the_hidden_cards_into_the_same_places_with_the_needed_one_first()
    {
        Deal(Deals.Arranged(Kings, "5D AH"));
        Game.Play("D D D");
        var before = Layout();

        Game.UseBooster(ItemEnumType.Refresh);

        Assert.NotEqual(before, Layout());
        Assert.Equal(Shape(before), Shape(Layout()));
        Assert.StartsWith("AH", Game.Pile(Waste));
        Assert.Equal(Kings, string.Join(' ', Table.GetCardAutoMove().Select(card => Move.NameOf(card.CardId))));
        Assert.False(RuxArchiveService.Instance.HasRecord);
        AssertEngineAndTableAgree();
        AssertCardsAreTidy();

        // Turns each letter and digit into #, so only the brackets and dividers, meaning the
        // places and hidden states, are compared.
        static string Shape(string layout) => string.Concat(layout.Select(sign => char.IsLetterOrDigit(sign) ? '#' : sign));
    }

    [Theory]
    [InlineData(ItemEnumType.Magic)]
    [InlineData(ItemEnumType.Refresh)]
    public void A_booster_stops_a_pending_auto_collect_and_is_paid_once(ItemEnumType item)
    {
        Deal(Deals.InOrder);
        Set(RuxConstant.Setting.AutoCollect, true);
        Hold((int)item, 3);
        var acted = 0;
        Game.Tap(Table.CardItemDeck!.Node);

        Game.Send(Game_UseItem, new RuxGameUseItemData { Item = item, OnActed = () => acted++ });
        // Sent again at once, while the first is still at work: it must neither act nor cost
        // anything.
        Game.Send(Game_UseItem, new RuxGameUseItemData { Item = item, OnActed = () => acted++ });
        Game.Wait(3);

        // The two moves are the draw and the wand. An auto-collect that still went through would
        // make a third.
        Assert.Equal((2, 1, 2), (Game.Moves, acted, RuxItemService.Instance.GetItemCount(item)));
        AssertEngineAndTableAgree();
    }

    [Fact]
    public void A_refresh_with_nothing_hidden_says_so_and_costs_nothing()
    {
        // At this point no card is hidden, so a refresh has nothing to deal again.
        ReachAutoComplete();
        Hold(Refresh, 1);
        Game.Send(Game_UseItem, new RuxGameUseItemData { Item = ItemEnumType.Refresh, OnActed = () => Assert.Fail("It acted.") });
        Assert.Equal(GameEntry.Localization.GetString("Item.Disabled"), OpenDataOf<string>(UIFormId.MsgDialog));
        Assert.Equal(1, RuxItemService.Instance.GetItemCount(Refresh));
    }

    [Fact]
    public void Counted_free_uses_run_out_and_the_tutorials_wands_never_do()
    {
        Load();
        Game.StartDeal(RuxGameType.Newbie, 0);
        Table.AddBuff(Magic, 1);
        Table.AddBuff(Refresh, 2);
        // Refresh was added with two uses and has one left after this. Magic was given a count of
        // 1 but outlasts two uses, and its limit reads -1 at the end.
        foreach (var item in (int[])[Magic, Magic, Refresh]) Table.UseBuffItem(item);
        Assert.NotNull(Table.GetBuffData(Refresh));

        Table.UseBuffItem(Refresh);

        Assert.Null(Table.GetBuffData(Refresh));
        Assert.Equal(-1, Table.GetBuffData(Magic)!.LimitUseTimes);
    }
}

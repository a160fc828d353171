/*
 * Exercises the purchase button as the player sees it: price text, spinner and grey look, then
 * taps and the store's answers. The constructor builds one button on the stage and wires both
 * callbacks to a shared list. Opening it with a product reads the price, so a price that arrives
 * later needs another Open.
 */
namespace Postcard.Tests;

public sealed class PayButtonTests : ServiceRig
{
    const int CoinPack = 101;

    readonly Node button;
    readonly List<string> outcomes = [];

    public PayButtonTests()
    {
        AtomicFile.Replace($"{Surroundings.Current.PackagedFolder}/art/Icons/spinner.jpg", ServedFile, flushToDisk: false);
        button = PayButtonLayout.Build("Buy");
        button.SetParent(Stage.Root);
        button.Get<RuxPayButton>().Init(_ => outcomes.Add("paid"), _ => outcomes.Add("failed"));
    }

    [Fact]
    public void It_is_grey_and_spins_until_it_is_opened_with_the_stores_latest_price()
    {
        Assert.Equal(("", true, true), Open(CoinPack));
        // Two prices for one product in the same answer: the later one, 2 €, counts.
        GameEntry.Platform.PaymentDataList("""{"mValue":[{"mPayId":101,"mPrice":"1 €"},{"mPayId":101,"mPrice":"2 €"}]}""");
        Assert.Equal("", button.Get<Label>("Text").Text);
        Assert.Equal(("2 €", false, false), Open(CoinPack));
    }

    [Fact]
    public void In_developer_mode_the_table_stands_in_for_the_store()
    {
        PimGameEntryBase.PimConfig.Read("""{"custom":{"IsGM":true}}""");
        Assert.Equal((DesignRows.Find<PimPurchaseInfo>(CoinPack)!.Price, false, false), Open(CoinPack));
        // No table row has the id -5, so the text stays empty, yet the button neither spins nor
        // turns grey.
        Assert.Equal(("", false, false), Open(-5));
    }

    [Fact]
    public void Even_while_grey_it_buys_and_reports_each_outcome()
    {
        // No price has arrived, so the button is grey during both taps.
        Open(CoinPack);
        foreach (var status in new[] { CallBackStatus.CALL_FALIED, CallBackStatus.CALL_SUCCESS })
        {
            var place = Stage.WorldToScreen(button.WorldRect.Center);
            Pointer.Down(place);
            Pointer.Up(place);
            Run(1);
            StoreAnswers(Assert.Single(PurchasesAsked()), status);
        }
        Assert.Equal(["failed", "paid"], outcomes);
    }

    (string Text, bool Spins, bool IsGrey) Open(int payId)
    {
        button.Get<RuxPayButton>().Open(payId);
        Settle();
        // A box without a material counts as not grey.
        return (button.Get<Label>("Text").Text, button.Find("Loading").ActiveSelf, button.Get<Box>().Material is { Gray: true });
    }
}

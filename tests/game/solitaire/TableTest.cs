/*
 * Gives the table's tests a running game and ways to read it. A test calls Load for a game at
 * level 13 or Deal for a given order of cards; both set Game, on which Table and the other helpers
 * rely. Layout and CardsOf read the piles, while the two asserts compare the table with its engine
 * and with its own layout rules. Dispose ends the game after the test.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Tests;

/// <summary>A game on the real table under blank screens, and the ways in which the table's tests look at it.</summary>
public abstract class TableTest : IDisposable
{
    protected const int Stock = DECK_PIVOT, Waste = DECK_PIVOT_OPEN;
    protected const int Magic = (int)ItemEnumType.Magic, Refresh = (int)ItemEnumType.Refresh;

    static readonly TestOptions Blank = new() { BlankScreens = true };

    /// <summary>
    /// Null until Load or Deal has run, which is why Dispose allows for a test that failed before
    /// either.
    /// </summary>
    protected TestGame Game { get; private set; } = null!;

    protected RuxGameLogic Table => Game.Table;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Column(int index) => COMMUNITY_PIVOTS[index];

    protected static int Foundation(int index) => THRON_PIVOTS[index];

    protected static void Set(string setting, bool on) => GameEntry.Setting.SetBool(setting, on);

    /// <summary>
    /// Adds the difference, so the count ends at the wanted number whatever was held: 3 held and 1
    /// wanted adds -2.
    /// </summary>
    protected static void Hold(int item, int count) =>
        RuxItemService.Instance.AddItem(item, count - RuxItemService.Instance.GetItemCount(item), false);

    protected static List<T> Shown<T>() => [.. GameEntry.Entity.Loaded.OfType<T>()];

    /// <summary>
    /// Screens stay blank even when a test passes options of its own, such as a seed.
    /// </summary>
    protected void Load(TestOptions? options = null) =>
        Game = TestGame.AtLevel(13, (options ?? Blank) with { BlankScreens = true });

    protected void Deal(int[] cards, bool drawThree = false) => Game = TestGame.InDeal(cards, Blank, drawThree);

    /// <summary>Level 1 with every tableau card just turned up.</summary>
    protected void ReachAutoComplete()
    {
        Load();
        // Set before the deal starts, so auto collect does not take cards away while the solution
        // is being played.
        Set(RuxConstant.Setting.AutoCollect, false);
        Game.StartDeal(levelId: 1);
        Game.PlaySolution(until: () => Table.ShowAutoCompleted);
    }

    protected int Heard(string name) => Game.Events.Count(news => news.Name == name);

    /// <summary>
    /// Works only for blank screens, since the cast to BlankScreen fails on any other.
    /// </summary>
    protected T OpenDataOf<T>(UIFormId id) => (T)((BlankScreen)Game.Screen(id)).UserData!;

    /// <summary>Every pile of the table, with face-down cards in brackets.</summary>
    protected string Layout()
    {
        // The order is stock, waste, foundations, columns. An empty pile still gets its place
        // between the bars, so positions in the string stay comparable.
        int[] piles = [Stock, Waste, .. THRON_PIVOTS, .. COMMUNITY_PIVOTS];
        return string.Join(" | ", piles.Select(pile => string.Join(' ', CardsOf(pile).Select(Name))));

        static string Name(RuxCardItem card) => card.isOppened ? Move.NameOf(card.CardId) : $"({Move.NameOf(card.CardId)})";
    }

    /// <summary>
    /// Runs from the bottom card to the top one and leaves out the pile's own root item.
    /// </summary>
    protected List<RuxCardItem> CardsOf(int pile) => Table.FindCardItem(pile)!.GetChildCardsWithSelfList(false);

    protected void AssertEngineAndTableAgree()
    {
        var piles = Table.Solitaire.GetCurrentSnapshot()!;
        foreach (var pile in piles)
        {
            var cards = CardsOf(pile.ContainerId);
            // The engine keeps stock and waste as one pile, with drawn cards at its front, latest
            // first. After drawing 3C and 4C it begins 4C 3C and ends with 5C, the next to be
            // drawn.
            if (pile.ContainerId == Stock) cards.InsertRange(0, Enumerable.Reverse(CardsOf(Waste)));
            Assert.Equal(
                pile.Cards.Select(card => (card.CardId, card.IsOpened)), cards.Select(card => (card.CardId, card.isOppened)));
        }
        // Sorted together, the piles must give the full deck, so a lost or doubled card shows even
        // where both sides agree on it.
        Assert.Equal(Deals.InOrder, piles.SelectMany(pile => pile.Cards).Select(card => card.CardId).Order());
    }

    /// <summary>Each card lies in its place, at its size and depth, and shows the side that it should.</summary>
    protected void AssertCardsAreTidy()
    {
        // Places are compared exactly, so the cards must be at rest when this is called.
        foreach (var card in Enum.GetValues<Card>().Select(Game.CardOf))
        {
            var below = Table.FindCardItem(card.PreId)!;
            var seen = (card.Place, card.Node.Scale.X, card.Node.Rotation, card.CardImage.bg.Node.ActiveSelf, card.allowClick);
            Assert.Equal((Table.GetCardPosition(card, card.rootCard!), 1, 0, card.isOppened, card.isOppened), seen);
            // A card is drawn at least 4 above the one it lies on, and below FlightOrder, so none
            // may keep the depth it had in flight.
            Assert.InRange(card.CardImage.bg.Order, below.isRoot ? 0 : below.CardImage.bg.Order + 4, RuxCardItem.FlightOrder - 1);
        }
    }
}

/*
 * Puts a test game into moments of play on the board: a deal under way, a card in the hand, a
 * hint, a booster or a wipe halfway through. Every scene goes through Start, which writes the
 * settings and deals, then acts on that deal and ends by playing a fixed stretch of frames. That
 * stretch decides how far an effect has got, so a change to an effect's timing calls for a look at
 * the matching number here.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Dev;

/// <summary>The board and its effects, without the game screen over them.</summary>
static class BoardScreens
{
    [Screen("Board")]
    static void InPlay(TestGame game)
    {
        Start(game);
        game.PlaySolution(until: () => game.Moves >= 24);
        game.Wait(1);
    }

    [Screen("Board-dealing")]
    static void Dealing(TestGame game)
    {
        Start(game);
        RuxGameService.Instance.Restart();
        game.Wait(1);
    }

    [Screen("Board-drag")]
    static void Dragging(TestGame game)
    {
        Start(game, Deals.InOrder, backdrop: 1);
        game.Play("D D D 2H>3S");
        // Read after the plays, which may have moved the card. No Pointer.Up follows, so the card
        // is still held when the scene ends.
        var from = game.PlaceOf(game.CardOf(Card.ThreeOfSpades).Node);
        Pointer.Down(from);
        Pointer.Move(from + new Vector2(300, -560));
        game.Frame(7);
    }

    [Screen("Board-hint")]
    static void Hint(TestGame game)
    {
        Start(game, Deals.InOrder, backdrop: 2);
        game.Table.OnHintsPressed();
        game.Wait(0.7);
    }

    [Screen("Board-turn-over-hint")]
    static void FingerHint(TestGame game)
    {
        GameEntry.Setting.SetBool(RuxConstant.Setting.LeftHandSet, true);
        Start(game, Deals.Arranged("2S 2H 2C 2D KS KC KH", stock: "AS"));
        while (game.Table.DeckHiddenContainer.hasChildCard) game.Table.OnClickDeck();
        // Asked for only when the hidden deck is empty, the state in which the loop above ends.
        game.Table.OnHintsPressed();
        game.Wait(0.55);
    }

    [Screen("Board-salute")]
    static void Salute(TestGame game)
    {
        Start(game, Deals.InOrder);
        game.Play("2H>3S AS AH");
        // 0.12 s is 7.2 frames, which Wait rounds up to 8.
        game.Wait(0.12);
    }

    [Screen("Board-wand")]
    static void Wand(TestGame game) => Booster(game, ItemEnumType.Magic, 0.55);

    [Screen("Board-shuffle")]
    static void Shuffle(TestGame game) => Booster(game, ItemEnumType.Refresh, 0.65);

    [Screen("Board-makeover-wipe")]
    static void MakeoverWipe(TestGame game)
    {
        Start(game, type: RuxGameType.Change);
        game.Table.AddChangeLevelCompleteList(game.Table.FindCardItem(game.Table.Data.TriggerChangeCardIds[0])!);
        game.Send(Game_CollectChangeCard_Complete);
        game.Wait(2.1);
    }

    [Screen("Board-showtime-wipe")]
    static void ShowtimeWipe(TestGame game)
    {
        Start(game, type: RuxGameType.ShowTime);
        game.Send(Game_DirectPass);
        // The 1.3 s below count from the change of background, not from the pass, so a longer
        // lead-in does not shift the moment.
        game.WaitUntil(() => game.Events.Any(news => news.Name == Game_ChangeBg));
        game.Wait(1.3);
    }

    static void Booster(TestGame game, ItemEnumType item, double seconds)
    {
        Start(game);
        game.Send(Game_UseItem, new RuxGameUseItemData { Item = item, Free = true });
        game.Wait(seconds);
    }

    static void Start(TestGame game, int[]? cards = null, RuxGameType type = RuxGameType.Main, int backdrop = 0)
    {
        game.StandIn(UIFormId.GameForm, UIFormId.ChangeRuleForm);
        GameEntry.Setting.SetBool(RuxConstant.Setting.AutoCollect, false);
        GameEntry.Setting.SetInt(RuxConstant.Setting.AutoBackdropIndex, backdrop);
        // A main deal takes a still photo here, while the makeover and showtime deals take the
        // number 1.
        var photoOrChapter = type == RuxGameType.Main ? TestGame.MainPhoto(video: false) : 1;
        game.StartDeal(type, cards == null ? null : TestGame.AddLevel(cards), photoOrChapter);
    }
}

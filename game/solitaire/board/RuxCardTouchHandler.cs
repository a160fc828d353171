namespace Postcard.Game;

/// <summary>Turns the pointer on a card into presses, taps, drags and drops for the table.</summary>
public sealed class RuxCardTouchHandler : Component, IPressHandler, IDragHandler
{
    public bool draggable = true;

    RuxCardItem mCard = null!;
    RuxGameLogic? mLogic;
    bool pressedIn;

    /// <summary>Called at every show, because a card is reused from one table to the next.</summary>
    public void Init(RuxCardItem card, RuxGameLogic? logic) => (mCard, mLogic, pressedIn) = (card, logic, false);

    /// <summary>Only in a column may a card be taken from under others.</summary>
    public bool CheckCard() =>
        mLogic is { AcceptsInput: true } && mCard.rootCard is { } pile && (pile.isTableu || !mCard.hasChildCard);

    public void OnPointerDown(PointerEvent e)
    {
        pressedIn = CheckCard();
        if (pressedIn) mLogic!.HandlePressByCard(mCard);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (pressedIn && CheckCard()) mLogic!.HandleClickByCard(mCard);
        RuxGameLogic.HandleReleaseByCard(mCard);
        pressedIn = false;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        // From where it was pressed, so that the card stays under the same point of the pointer.
        if (pressedIn && draggable && CheckCard()) mLogic!.HandleStartDragCard(mCard, e.PressPosition);
        pressedIn = false;
    }

    public void OnDrag(PointerEvent e)
    {
        if (CheckCard()) mLogic!.HandleDragCard(e.Position);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (CheckCard()) mLogic!.HandleEndDragCard(mCard);
    }
}

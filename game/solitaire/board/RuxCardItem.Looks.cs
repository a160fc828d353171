/*
 * Handles what is seen of a card or a root, and the state that changes with it. A flip goes from
 * OpenCardAnim to OpenCard at its midpoint, and OpenCard also reports to the table once the game
 * has started. The flip, glow and shake tweens are kept in fields so that a new request can end or
 * respect the one under way. Roots lack the card image, so the methods that touch it are for
 * playing cards unless they check isRoot.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// A card's face, flip, glow and shake; a root's outline and salute.
public sealed partial class RuxCardItem
{
    public const float FadeTime = 0.1f;

    /// <summary>
    /// Pairs of time in seconds and sideways shift in board units; the last time, 0.16, is also the
    /// length of the shake.
    /// </summary>
    static readonly Curve ShakeCurve = new((0, 0), (0.02f, 0.06f), (0.06f, -0.06f), (0.1f, 0.06f), (0.14f, -0.03f), (0.16f, 0));

    Tween? flip;
    Tween? glow;
    Tween? shake;

    public bool MaskShown
    {
        get => Node.TryFind("Mask")?.ActiveSelf ?? false;
        set => Node.TryFind("Mask")?.SetActive(value);
    }

    /// <summary>
    /// False during the deal and for ghosts, so neither makes a flip sound or counts towards the
    /// game's progress.
    /// </summary>
    bool IsInPlay => mLogic is { isGameStart: true } && !IsGhost;

    Node Outline => Node.Find("Bg");

    /// <summary>
    /// The first child is the outline, Bg; the rest are the salutes in suit order.
    /// </summary>
    IEnumerable<Node> Salutes => Node.Children.Skip(1);

    public void UpdateCardBack()
    {
        if (isRoot) PimDebug.Log("Root card hasn't back image");
        else CardImage.SetCard(Suit, Rank, mLogic?.IsChangeLevelTag(CardId) ?? false);
    }

    public void OpenCard(bool isOpen)
    {
        // The card data is kept in step with the entity, and only a face-up card can be touched.
        isOppened = mData.CardItemData.IsOpened = allowClick = isOpen;
        ShowBack(!isOpen);
        if (!isOpen || !IsInPlay) return;
        if (mLogic!.IsChangeLevelTag(CardId)) mLogic.AddChangeLevelCompleteList(this);
        mLogic.CheckCommunityCardsAllOpen();
    }

    /// <summary>The card counts as turned at once; its face changes when it stands on edge.</summary>
    public void OpenCardAnim(bool isOpen, float delay)
    {
        if (isOpen == isOppened) return;
        flip?.Kill();
        if (IsInPlay) BoardSound.Flip.Play();
        // Set before the turn begins, so that code asking during the animation already gets the
        // new state and a repeated call returns early.
        isOppened = mData.CardItemData.IsOpened = isOpen;
        // No touch until OpenCard, at the midpoint, sets it again from the new state.
        allowClick = false;
        // A flip that was broken off may have left the card partly turned.
        Node.Turn = 0;
        flip = Tween.Sequence(this).Wait(delay)
            .Then(Node.TweenTurn(90, CardTurnTime / 2).Eased(Ease.InCirc))
            .Call(() => OpenCard(isOpen))
            .Then(Node.TweenTurn(0, CardTurnTime / 2).Eased(Ease.OutCirc));
    }

    public void FinishFlip() => flip?.Complete();

    public void ShowBack(bool visible)
    {
        CardImage.back.Node.SetActive(visible);
        CardImage.SetActive(!visible);
    }

    public void SetAlpha(float alpha)
    {
        if (!isRoot) CardImage.SetAlpha(alpha);
    }

    public void ShowHintEffect(bool isShow)
    {
        // Ends the timer of an earlier ShowHintInterval, which would otherwise put out a glow that
        // has just been lit.
        glow?.Kill();
        Node.TryFind("Hint")?.SetActive(isShow);
    }

    public void ShowHintInterval()
    {
        ShowHintEffect(true);
        glow = After(1, () => ShowHintEffect(false));
    }

    public void FadeHide(Action? callback)
    {
        CardImage.KillTweens();
        SetAlpha(1);
        CardImage.FadeToAlpha(0, FadeTime).OnComplete(() => callback?.Invoke());
    }

    public void Shake()
    {
        if (shake is { IsRunning: true } || CardMove.IsClickMoving()) return;
        // Moves Shift rather than Place, so the card's position in its pile is untouched.
        shake = Tween.Value(0, ShakeCurve.Length, ShakeCurve.Length, time => Node.Shift = new(ShakeCurve.At(time), 0))
            .Eased(Ease.Linear).For(this).OnEnd(() => Node.Shift = Vector2.Zero);
    }

    public void ResetShake() => shake?.Kill();

    /// <summary>A card squarely under two others is not drawn: a pile's shadows would add up to a black rim.</summary>
    protected override void OnLateFrame()
    {
        // Two covering cards are needed, so the top two of a stack stay drawn and lifting the top
        // one uncovers a card that is already visible.
        if (CardImage != null)
            CardImage.Buried = Above is { Above: { } second } first && first.Covers(this) && second.Covers(this);
    }

    /// <summary>
    /// A card that is offset, turning, shrunk or locked in its order does not hide what is beneath
    /// it. Places are compared exactly, so even a slight offset keeps the lower card drawn.
    /// </summary>
    bool Covers(RuxCardItem card) => Place == card.Place && Node is { Turn: 0, Rotation: 0, Scale.X: >= 1 } && !LockSortingOrder;

    void HideOutline()
    {
        // Invisible and half a unit low, the starting point from which ShowRootBgAnimation raises
        // it.
        Outline.Get<Group>().Alpha = 0;
        Outline.LocalPosition = new(0, -0.5f);
    }

    public void ShowRootBgAnimation(float time, float delay)
    {
        this.KillTweens();
        Outline.Get<Group>().TweenAlpha(1, time).Delayed(delay).For(this);
        Outline.TweenLocalY(0, time).Delayed(delay).For(this);
    }

    public void ShowRootBgDirect()
    {
        Outline.Get<Group>().Alpha = 1;
        Outline.LocalPosition = Vector2.Zero;
    }

    public void ShowSalute()
    {
        if (rootCard is not { isFoundation: true } foundation) return;
        foreach (var (suit, salute) in foundation.Salutes.Index())
        {
            // Other suits are switched off too, which clears what an earlier salute on this
            // foundation left active.
            salute.SetActive(suit == Suit);
            if (suit != Suit) continue;
            salute.Get<Rig>().Play("Show");
            salute.Below<Particles>().ForEach(particles => particles.Play());
        }
        BoardSound.Salute.Play();
    }

    void StopRootEffects()
    {
        foreach (var salute in Salutes) salute.SetActive(false);
    }
}

/*
 * Plays a hint by spawning ghost copies of a run, laying them over the real cards and gliding them
 * to the target. OnShow keeps the data and attaches to the table; OnAttachTo finds the run and
 * asks for one ghost per card; OnAttached counts them in. The late frame that finds the count at
 * zero places the ghosts and calls Begin, where a subclass chains Glide and then FadeOutAndHide,
 * which ends by hiding the hint.
 */
namespace Postcard.Game;

/// <summary>A hint made of ghost copies of a run, which start on the real cards and glide to where those could go.</summary>
public abstract class GhostRunHint : BoardEntity
{
    const int GhostOrder = 20000;

    readonly List<int> mHintCardIds = [];
    RuxMoveHintData mData = null!;
    List<RuxCardItem> run = [];
    int mAttachedCount;

    List<RuxCardItem> Ghosts => [.. mHintCardIds.Select(Entities.GetGameEntity).OfType<RuxCardItem>()];

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        mData = (RuxMoveHintData)userData!;
        AttachTo(mData.OwnerId, GameNodePath);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        run = ((RuxGameLogic)owner).FindCardItem(mData.CardId)?.GetChildCardsWithSelfList(true) ?? [];
        // Set before the first ghost is requested, so that an attachment arriving at once is still
        // subtracted from the full count.
        mAttachedCount = run.Count;
        foreach (var card in run)
        {
            var id =
                Entities.ShowCardItem(Id, mData.OwnerId, card.CardId, card.Suit, card.Rank, card.isOppened, Vector2.Zero, -1);
            mHintCardIds.Add(id);
        }
    }

    protected override void OnAttached(EntityLogic child, Node parent, object? userData)
    {
        base.OnAttached(child, parent, userData);
        if (child is RuxCardItem ghost)
        {
            ghost.SetAlpha(0);
            ghost.allowClick = false;
        }
        mAttachedCount--;
    }

    protected override void OnLateFrame()
    {
        if (mAttachedCount != 0 || run.Count == 0) return;
        // The value -1 marks the hint as begun, so later frames return above. Waiting for zero
        // also keeps the ghosts' indexes in step with the run.
        mAttachedCount = -1;
        Place = run[0].Place;
        foreach (var (index, ghost) in Ghosts.Index())
        {
            // An offset from the hint, which has just moved onto the first card: that ghost gets
            // zero, and tweening the hint's node alone then carries them all. Sorting orders run
            // 20000, 20010, 20020.
            ghost.Place = run[index].Place - Place;
            ghost.SetAlpha(1);
            ghost.CardImage.UpdateSortingOrder(GhostOrder + 10 * index);
        }
        Begin();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        run = [];
        Entities.HideAll(mHintCardIds);
        base.OnHide(isShutdown, userData);
    }

    /// <summary>The ghosts lie on the real cards.</summary>
    protected abstract void Begin();

    protected Sequence Glide()
    {
        Ghosts.ForEach(ghost => ghost.ShowHintEffect(true));
        return Tween.Sequence(this).Wait(0.1f).Then(Node.TweenLocalPosition(mData.TargetPos, 1).Eased(Ease.InOutSine));
    }

    protected Tween FadeOutAndHide()
    {
        foreach (var ghost in Ghosts)
        {
            ghost.ShowHintEffect(false);
            ghost.FadeHide(null);
        }
        return After(RuxCardItem.FadeTime, HideSelf);
    }
}

/// <summary>The hint that shows a move.</summary>
public sealed class RuxMoveHint : GhostRunHint
{
    /// <summary>
    /// Fading starts after 0.1 + 1 + 0.2, and the notification goes out only once the fade is over.
    /// </summary>
    protected override void Begin() => Glide().Wait(0.2f).OnComplete(() =>
        FadeOutAndHide().OnComplete(() => NotifyNow(RuxConstant.Notification.Game_ShowHintComplete)));
}

/// <summary>A move hint in which a finger takes hold of the cards and lets them go.</summary>
public sealed class RuxFingerMoveHint : GhostRunHint
{
    Rig Finger => Node.Get<Rig>("FingerHint");

    protected override void OnShow(object? userData)
    {
        Finger.Node.SetActive(false);
        base.OnShow(userData);
    }

    protected override void Begin()
    {
        Finger.Node.SetActive(true);
        Finger.Play("Press").Completed += () => Glide().OnComplete(LetGo);
    }

    void LetGo() => Finger.Play("LiftUp").Completed += () => FadeOutAndHide();

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Finger.ClearAll();
        base.OnHide(isShutdown, userData);
    }
}

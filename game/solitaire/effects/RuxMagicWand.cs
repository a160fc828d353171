namespace Postcard.Game;

/// <summary>An effect that plays its "Show" animation once at a place on the board, and goes.</summary>
public abstract class OneShotEffect<TData> : BoardEntity where TData : RuxSubNodeData
{
    protected TData mData = null!;

    protected Rig Animation => field ??= Node.Below<Rig>()[0];

    protected abstract Vector2 Spot { get; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        mData = (TData)userData!;
        AttachTo(mData.OwnerId, GameNodePath);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        Place = Spot;
        Animation.Play("Show").Completed += Finish;
    }

    protected virtual void Finish() => HideSelf();

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Animation.ClearAll();
        base.OnHide(isShutdown, userData);
    }
}

/// <summary>A finger that taps the empty stock, to say that the waste should be turned over.</summary>
public sealed class RuxFingerHint : OneShotEffect<RuxSubNodeData>
{
    protected override Vector2 Spot => mData.Position;
}

/// <summary>The wand that strikes a card, from the side nearer the board's middle, before the table moves it.</summary>
public sealed class RuxMagicWand : OneShotEffect<RuxMagicWandData>
{
    protected override Vector2 Spot => mData.ToPos;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var wand = Animation.Node;
        var facing = Spot.X > 5 ? 1 : -1;
        wand.Scale = new(facing, 1);
        wand.LocalPosition = wand.LocalPosition with { X = -facing * Math.Abs(wand.LocalPosition.X) };
    }

    protected override void Finish()
    {
        NotifyNow(RuxConstant.Notification.Game_MagicWandAnimationEnd, mData);
        base.Finish();
    }
}

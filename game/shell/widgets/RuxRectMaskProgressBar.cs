namespace Postcard.Game;

/// <summary>A bar that shows progress by uncovering its fill, so that the fill is never squeezed.</summary>
public sealed class RuxRectMaskProgressBar : Component
{
    public enum ProgressDirection { LeftToRight, RightToLeft, TopToBottom, BottomToTop }

    public ProgressDirection direction;

    public float progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Uncover();
        }
    } = 1;

    public Tween DoProgress(float to, float seconds)
    {
        ClearTween();
        return Tween.Value(() => progress, to, seconds, value => progress = value).For(this);
    }

    public void ClearTween() => this.KillTweens();

    /// <summary>By now its layout has given it its size.</summary>
    protected override void OnStart() => Uncover();

    protected override void OnDisable() => ClearTween();

    void Uncover()
    {
        if (Node?.TryGet<Mask>() is not { } mask) return;
        var hidden = Node.Size * (1 - progress);
        mask.Padding = direction switch
        {
            ProgressDirection.LeftToRight => new(0, 0, hidden.X, 0),
            ProgressDirection.RightToLeft => new(hidden.X, 0, 0, 0),
            ProgressDirection.TopToBottom => new(0, hidden.Y, 0, 0),
            _ => new(0, 0, 0, hidden.Y),
        };
    }
}

namespace Postcard.Game;

/// <summary>Places a group of screens by its depth, below the notch when there is one.</summary>
public sealed class VuiGroupHelper : PimVuiGroupHelper
{
    protected override void OnStart() => Node.Fill(0, Utils.GetBangsHeight(), 0, 0);
}

/// <summary>Lets a background in a lowered group reach the top of the display again.</summary>
public class AdapterFullImage : Component
{
    protected override void OnStart() => Node.OffsetMax += new Vector2(0, Utils.GetBangsHeight());
}

public sealed class AdapterTopImage : AdapterFullImage;

public enum BgResAdaptationType { Height, Width, None }

/// <summary>Gives a background of fixed proportions its parent's height or width.</summary>
public sealed class BgResAdaptation : Component
{
    public BgResAdaptationType mBgResAdaptationType;
    public int mWidth = 3;
    public int mHeight = 4;

    protected override void OnStart()
    {
        if (Node.Parent?.Size is not { } parent) return;
        if (mBgResAdaptationType == BgResAdaptationType.Height) Node.Size = parent with { X = parent.Y / mHeight * mWidth };
        if (mBgResAdaptationType == BgResAdaptationType.Width) Node.Size = parent with { Y = parent.X / mWidth * mHeight };
    }
}

/// <summary>A label that a layout can show, set and fade out.</summary>
public sealed class LabelUI : Component
{
    public Label? Label;

    /// <summary>Set when the label is destroyed, so that a fade still under way stops touching it.</summary>
    public bool isdestory => IsDestroyed;

    public void SetActive(bool visible) => Node.SetActive(visible);

    public void SetString(string text) => Label?.Text = text;

    /// <summary>A graphic's shadow fades with it.</summary>
    public void CrossFadeAlpha(float seconds)
    {
        foreach (var graphic in Label?.Node.Below<Graphic>() ?? []) graphic.TweenAlpha(0, seconds).Unscaled();
    }
}

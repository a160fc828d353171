namespace Postcard.Game;

/// <summary>One card of the carousel: a main level, the makeover on offer, or the endless entry after the last level.</summary>
public sealed class HomeItemData
{
    /// <summary>For a makeover, its chapter.</summary>
    public int LevelId;

    /// <summary>A <see cref="RuxPhotoType"/>, or 0 for the endless entry.</summary>
    public int PhotoType;

    public bool IsMakeover => PhotoType == RuxPhotoType.Change;

    public bool IsEndless => PhotoType == 0;

    public static HomeItemData Level(int levelId) => new() { LevelId = levelId, PhotoType = RuxPhotoType.Main };
}

/// <summary>A card of the home carousel, which shrinks, leans and darkens away from the middle.</summary>
public class RuxHomeNodeItem : DownloadListener
{
    const float UprightWithin = 220, DegreesPerUnit = 0.025f;

    protected Node mRoot = null!;
    Image mImage_Mask = null!;

    public virtual void Init() => (mRoot, mImage_Mask) = (Node.Find("Root"), Node.Get<Image>("Root/Mask"));

    /// <summary>The empty cells at both ends have no data.</summary>
    public virtual void SetData(PimVuiFormBase owner, HomeItemData? data)
    {
    }

    public virtual void Localization()
    {
    }

    public void UpdateMask(float alpha) => mImage_Mask.Color = Color.Black.WithAlpha(alpha);

    public void UpdateScale(float scale) => mRoot.Scale = new(scale);

    /// <summary>Leans outward, by the given share of the full angle.</summary>
    public void UpdateTilt(float distanceFromMiddle, float share) => mRoot.Rotation =
        (Math.Clamp(distanceFromMiddle, -UprightWithin, UprightWithin) - distanceFromMiddle) * DegreesPerUnit * share;

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
    }
}

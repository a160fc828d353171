namespace Postcard.Game;

/// <summary>On request, replaces the sprite of the image beside it by a blurred copy, for a photo that is not won yet.</summary>
public sealed class GaussianBlur : Component
{
    /// <summary>What scaling down and up again adds to the blur, in pixels of the working size.</summary>
    const float ResamplingSpread = 0.5f;

    /// <summary>Without one, nothing is blurred.</summary>
    public Material? mMat = new("GaussianBlur");

    public int iterations = 3;
    public float blurSpread = 0.6f;
    public int downSample = 2;

    Sprite? copy;

    Image mImag => field ??= Node.Get<Image>("");

    /// <summary>Does nothing while the image is empty or shows the copy already.</summary>
    public void RenderImage()
    {
        if (mImag.Sprite is not { } sharp || sharp == copy || OnRenderImage(sharp.Texture) is not { } blurred) return;
        blurred.Name = "xxx" + sharp.Texture.Name;
        copy?.Texture.Dispose();
        mImag.Sprite = copy = new Sprite(blurred);
    }

    /// <summary>A blurred copy of the same size. Successive Gaussian blurs add up to one, so one pass does them all.</summary>
    public Texture? OnRenderImage(Texture source)
    {
        if (mMat is null) return null;
        var variance = Enumerable.Range(0, iterations).Select(i => blurSpread * i + 1).Append(ResamplingSpread).Sum(s => s * s);
        return source.Blurred(MathF.Sqrt(variance) * downSample / source.Width);
    }

    protected override void OnDestroy() => copy?.Texture.Dispose();
}

namespace Postcard.Framework;

public enum RAMRunLevel { Default, RAM5M, RAM1G, RAM2G, RAM3G }

/// <summary>Lowers the resolution that the game is drawn at to a size chosen by the machine's memory.</summary>
public class PimDynamicSetResolution : Component
{
    public RAMRunLevel RAMLevel;

    /// <summary>The size for each level.</summary>
    public Vector2[] DesignList = new Vector2[5];

    public int DesignWidth, DesignHeight, ScaleWidth, ScaleHeight;

    bool mDoDesignContentScale;

    public void CheckRAMRunLevel()
    {
        var memory = Device.MemoryMegabytes;
        RAMLevel = memory switch
        {
            <= 1024 => RAMRunLevel.RAM5M,
            <= 2048 => RAMRunLevel.RAM1G,
            <= 3072 => RAMRunLevel.RAM2G,
            <= 4096 => RAMRunLevel.RAM3G,
            _ => RAMLevel,
        };
        (DesignWidth, DesignHeight) = ((int)DesignList[(int)RAMLevel].X, (int)DesignList[(int)RAMLevel].Y);
        Log.Info($">>> RAM Level {memory} / {RAMLevel}");
        Log.Info($">>> DesignWidth {DesignWidth} DesignHeight {DesignHeight}");
    }

    public void SetDesignContentScale()
    {
        mDoDesignContentScale = true;
        CheckRAMRunLevel();
        var (width, height) = ((int)Stage.SurfaceSize.X, (int)Stage.SurfaceSize.Y);
        if (ScaleWidth == 0 && ScaleHeight == 0) ChooseScaleSize(width, height);
        if (ScaleWidth <= 0 || ScaleHeight <= 0) return;
        // A size that differs from the last one, so that the request is never taken for a repeat.
        ScaleWidth ^= 1;
        Log.Info($"强制降低分辨率 目标分辨率为：{ScaleWidth} {ScaleHeight}  当前分辨率：{width} {height}");
        Display.Resolution = new(ScaleWidth, ScaleHeight);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && mDoDesignContentScale) SetDesignContentScale();
    }

    void ChooseScaleSize(int width, int height)
    {
        var (w, h) = (DesignWidth, DesignHeight);
        if (w * height < h * width) w = h * width / height;
        else h = w * height / width;
        if (w < width) (ScaleWidth, ScaleHeight) = (w, h);
    }
}

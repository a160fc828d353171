namespace Postcard.Framework;

/// <summary>Small additions to nodes and maps.</summary>
public static class PimHostExtension
{
    public static void TrySetActive(this Node go, bool set)
    {
        if (go.ActiveSelf != set) go.SetActive(set);
    }

    public static void TrySetActive(this Component component, bool set) => component.Node.TrySetActive(set);

    /// <summary>Adds the value to what the key holds, if anything.</summary>
    public static void AddExt<T>(this Dictionary<int, T> dic, int key, T value) where T : struct, INumber<T> =>
        dic[key] = dic.GetValueOrDefault(key) + value;
}

/// <summary>One wait object for each duration, shared by all routines.</summary>
public static class PimShareWait
{
    const float FixedStepSeconds = 0.02f;

    static readonly Dictionary<float, Wait> Seconds = [];
    static readonly Dictionary<float, Wait> Realtime = [];

    /// <summary>Resumes once the present frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = Wait.Until(() => true);

    public static Wait FixedUpdate { get; } = Wait.Seconds(FixedStepSeconds);

    public static Wait ForSeconds(float seconds) =>
        Seconds.GetValueOrDefault(seconds) ?? (Seconds[seconds] = Wait.Seconds(seconds));

    public static Wait ForRealtime(float seconds) =>
        Realtime.GetValueOrDefault(seconds) ?? (Realtime[seconds] = Wait.RealSeconds(seconds));
}

/// <summary>The stage is flat and has one view, so a point is in view when it lies on the canvas.</summary>
public static class PimCameraUtils
{
    public static bool IsInView(Vector2 worldPos) => IsInView(worldPos, PimGameEntryBase.MainCamera);

    public static bool IsInView(Vector2 worldPos, Camera camera)
    {
        var screen = camera.WorldToScreen(worldPos);
        return screen == Vector2.Clamp(screen, Vector2.Zero, Stage.Size);
    }
}

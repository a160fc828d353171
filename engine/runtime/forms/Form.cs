namespace Postcard.Engine;

/// <summary>The behaviour of a screen. It sits on the root of the screen's layout, and the form manager drives it.</summary>
public abstract class Form : Component
{
    public string Name => Node.Name;

    public int SerialId { get; internal set; }

    public string AssetName { get; internal set; } = "";

    public FormGroup UIGroup { get; internal set; } = null!;

    public bool PauseCoveredUIForm { get; internal set; }

    /// <summary>True from the manager's open to its close.</summary>
    public bool IsOpen { get; internal set; }

    internal bool IsPaused { get; set; }

    internal bool IsCovered { get; set; }

    /// <summary>Once for each instance, before its first open; its components are awake by then.</summary>
    protected internal virtual void OnInit(object? userData) { }

    /// <summary>In the frame after the close; from then on the instance may be opened again.</summary>
    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnOpen(object? userData) => InternalSetVisible(true);

    protected internal virtual void OnClose(bool isShutdown, object? userData) => InternalSetVisible(false);

    protected internal virtual void OnPause() => InternalSetVisible(false);

    protected internal virtual void OnResume() => InternalSetVisible(true);

    /// <summary>Another form of the same group now lies above it.</summary>
    protected internal virtual void OnCover() { }

    /// <summary>It is now the top form of its group, as it also is after its open.</summary>
    protected internal virtual void OnReveal() { }

    protected internal virtual void OnRefocus(object? userData) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) { }

    protected virtual void InternalSetVisible(bool visible) => Node.SetActive(visible);

    protected virtual void OnOrientationChanged(int orientation) { }
}

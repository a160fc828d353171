using System.Collections;

namespace Postcard.Framework;

/// <summary>The base of every screen: its own layer, localised labels, released assets, a lock and a delayed close.</summary>
public abstract class PimVuiFormBase : Form
{
    public const int DepthFactor = 100;
    public const int InterfaceEventId = 90000;
    const float CloseDelay = 1;
    const float DefaultCoolTime = 0.5f;

    protected float mBangsHeight = 64;
    protected Layer m_CachedCanvas = null!;
    protected Group m_CanvasGroup = null!;
    protected float m_CoolTime = DefaultCoolTime;

    List<PimUILocalization> textsLocalization = [];
    bool isFristLocalization;
    Language m_Language;
    Routine? unlocking;
    Timer? closing;

    static PimVuiFormBase() => Statics.OnReset(() => m_MainFont = null);

    /// <summary>The name of a font that screens may share.</summary>
    public static string? m_MainFont { get; protected set; }

    public PimSimpleTweenAnimation? openAnimation { get; set; }

    public bool IsBangsHeight { get; set; } = true;

    public bool IsLeave { get; private set; }

    public bool IsIphoneXDevice { get; private set; }

    /// <summary>The order that the layout gave the screen's layer.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => m_CachedCanvas.Order;

    public bool IsLock { get; protected set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SetUp(adaptsToNotch: true, "BgImage", "bgImage");
    }

    /// <summary>The same set-up, for a screen that is built outside the form manager.</summary>
    public virtual void InitForm() => SetUp(IsBangsHeight, "bgImage", "BgImage");

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_CanvasGroup.Alpha = 1;
        (IsLeave, IsLock, m_CoolTime) = (false, false, DefaultCoolTime);
        PimNotification.AddNotification(InterfaceEventId, OnEventHandle);
        Localization();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        closing?.Cancel();
        PimNotification.RemoveNotification(InterfaceEventId, OnEventHandle);
        base.OnClose(isShutdown, userData);
        UIUtils.UnloadDependencyObjFromAsset(this);
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        var delta = OriginalDepth + uiGroupDepth * PimVuiGroupHelper.DepthFactor + depthInUIGroup * DepthFactor - Depth;
        if (delta == 0) return;
        foreach (var component in Node.Below<Component>())
        {
            if (component is Layer layer) layer.Order += delta;
            else if (component is Graphic { HasOwnOrder: true } graphic) graphic.Order += delta;
        }
    }

    public bool IsPortrait() => Display.IsPortrait;

    protected virtual void OpeniPhoneX(Node rectTransform)
    {
        if (!IsPortrait()) return;
        IsIphoneXDevice = PimGameEntryBase.Platform?.IsIphoneX() ?? false;
        if (IsIphoneXDevice) rectTransform.OffsetMax = new(0, -mBangsHeight);
    }

    protected virtual void SetiPhoneXBg(Node rectTransform)
    {
        if (IsIphoneXDevice) rectTransform.OffsetMax += new Vector2(0, mBangsHeight);
    }

    protected virtual void OnEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: "Language" }) Localization();
        else if (e is PimEventArgs { EventType: "Orientation", UserData: int orientation }) OnOrientationChanged(orientation);
    }

    /// <summary>Refreshes the labels when the language is not the one that they show.</summary>
    public virtual void Localization()
    {
        var localization = PimGameEntryBase.Localization;
        if (m_Language == localization.Language) return;
        // While a dictionary loads its texts are missing, so the labels must be set once more when it has arrived.
        m_Language = localization.IsLoading ? Language.Unspecified : localization.Language;
        if (!isFristLocalization) textsLocalization = Node.Below<PimUILocalization>();
        isFristLocalization = true;
        foreach (var label in textsLocalization) label.SetText();
    }

    /// <summary>Also takes in the labels that were made since the first open.</summary>
    public virtual void ReLocalization() => Node.Below<PimUILocalization>().ForEach(ReLocalization);

    public virtual void ReLocalization(PimUILocalization label)
    {
        if (!textsLocalization.Contains(label)) textsLocalization.Add(label);
        label.SetText();
    }

    /// <summary>At once with <paramref name="ignoreFade"/>, otherwise a second later.</summary>
    public virtual void Close(bool ignoreFade)
    {
        IsLeave = true;
        WaitClose(ignoreFade ? 0 : CloseDelay, null);
    }

    /// <summary>
    /// A timer rather than a routine waits, because a routine ends when the screen is switched off: a screen that was
    /// covered and paused meanwhile would stay open when it came back, though its close had been asked for.
    /// </summary>
    public void WaitClose(float waitTime, Action? action)
    {
        StopAllRoutines();
        closing?.Cancel();
        if (waitTime <= 0) CloseNow();
        else closing = Timer.After(waitTime, action + CloseNow, this);
    }

    public void Lock(float lockTime = DefaultCoolTime)
    {
        unlocking?.Stop();
        (IsLock, m_CoolTime) = (true, lockTime);
        unlocking = StartRoutine(After(m_CoolTime, UnlockUI));
    }

    public void UnlockUI()
    {
        unlocking?.Stop();
        IsLock = false;
    }

    public Button? AddButtonListener(string path, Action callBack, bool isAutoAdd = false) =>
        Listen(path, isAutoAdd ? new Button { Answers = false } : null, button => button.Clicked += callBack);

    public Slider? AddSliderListener(string path, Action<float> callBack, bool isAutoAdd = false) =>
        Listen(path, isAutoAdd ? new Slider() : null, slider => slider.Changed += callBack);

    public Toggle? AddToggleListener(string path, Action<bool> callBack, bool isAutoAdd = false) =>
        Listen(path, isAutoAdd ? new Toggle() : null, toggle => toggle.Changed += callBack);

    protected static IEnumerator After(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    void CloseNow() => PimUIExtensionBase.CloseUIForm(PimGameEntryBase.UI, this);

    T? Listen<T>(string path, T? fallback, Action<T> listen) where T : Control
    {
        var node = Node.Find(path);
        var control = node.TryGet<T>() ?? (fallback is null ? null : node.Add(fallback));
        if (control is not null) listen(control);
        return control;
    }

    void SetUp(bool adaptsToNotch, string backgroundName, string otherBackgroundName)
    {
        m_CachedCanvas = Node.GetOrAdd<Layer>();
        OriginalDepth = m_CachedCanvas.Order;
        m_CanvasGroup = Node.GetOrAdd<Group>();
        Node.Fill();
        if (!adaptsToNotch) return;
        OpeniPhoneX(Node);
        if ((Node.TryFind(backgroundName) ?? Node.TryFind(otherBackgroundName)) is { } background) SetiPhoneXBg(background);
    }
}

/// <summary>A shell for a screen whose logic would come from a script.</summary>
public class PimVuiFormHBase : PimVuiFormBase
{
    string m_HotfixVuiFormName = "";

    public void OnHotfixInit(string hotfixVuiFormName, object? userData)
    {
        if (m_HotfixVuiFormName != "") return;
        m_HotfixVuiFormName = hotfixVuiFormName;
        OnInit(userData);
        OnOpen(userData);
        if (Node.Components.OfType<Form>().FirstOrDefault(form => form.IsOpen) is { } open)
            PimGameEntryBase.UI.Replace(open, this);
        PimGameEntryBase.UI.Refocus(this);
    }

    public object? GetHotfixInstance() => null;
}

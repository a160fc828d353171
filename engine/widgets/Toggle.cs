namespace Postcard.Engine;

/// <summary>On or off. Below a <see cref="ToggleGroup"/>, only one is on at a time.</summary>
public class Toggle : Control
{
    bool silent;

    /// <summary>Setting it tells the listeners when it changes.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Group?.SwitchOthersOff(this);
            ShowState();
            if (!silent) Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while off.</summary>
    public Node? OffLook { get; set; }

    public ToggleGroup? Group => Node?.Parent?.Above<ToggleGroup>();

    public event Action<bool>? Changed;

    public void SetListener(Action<bool>? listener) => Changed = listener;

    public void SetSilently(bool on)
    {
        silent = true;
        IsOn = on;
        silent = false;
    }

    public override void OnPointerClick(PointerEvent e)
    {
        if (CanInteract && (!IsOn || Group is null or { AllowNone: true })) IsOn = !IsOn;
    }

    protected override void OnWake() => ShowState();

    void ShowState()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}

public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click can switch the toggle that is on off again.</summary>
    public bool AllowNone { get; set; }

    public void SwitchOthersOff(Toggle? except)
    {
        foreach (var toggle in Node.Below<Toggle>())
            if (toggle != except && toggle.Group == this) toggle.IsOn = false;
    }
}

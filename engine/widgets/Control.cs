namespace Postcard.Engine;

/// <summary>A widget that the pointer works, anywhere in its node's rectangle. It swells under the mouse and gives when pressed.</summary>
public abstract class Control : Component, IHitArea, IPressHandler, IHoverHandler
{
    const float AnswerSeconds = 0.09f;

    bool hovered, pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>False for a widget that should not move, such as a backdrop that closes its screen.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>What swells and gives; the own node when null.</summary>
    public Node? Face { get; set; }

    /// <summary>Whether neither its own flag nor a group above forbids it to react.</summary>
    public bool CanInteract
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
                if (node.TryGet<Group>() is { Enabled: true, Interactable: false }) return false;
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent e) => Show(hovered, true);

    public virtual void OnPointerUp(PointerEvent e) => Show(hovered, false);

    public virtual void OnPointerClick(PointerEvent e) { }

    public void OnPointerEnter(PointerEvent e) => Show(true, pressed);

    public void OnPointerExit(PointerEvent e) => Show(false, pressed);

    protected override void OnDisable()
    {
        hovered = pressed = false;
        this.KillTweens();
        (Face ?? Node).Swell = 1;
    }

    void Show(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        if (!Answers) return;
        var face = Face ?? Node;
        // Large and small widgets move by about the same distance.
        var step = Math.Min(0.05f, 14 / Math.Max(1, Math.Max(face.Width, face.Height)));
        var swell = !CanInteract || !hovered ? 1 : pressed ? 1 - step : 1 + step;
        this.KillTweens();
        if (face.Swell != swell) Tween.Value(face.Swell, swell, AnswerSeconds, value => face.Swell = value).Unscaled().For(this);
    }
}

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Just before <see cref="Clicked"/>, for what belongs to the button whoever listens, such as its sound.</summary>
    public event Action? Clicking;

    /// <summary>Makes this the only listener, as a cell that is filled again and again needs.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    public void Click()
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }

    public override void OnPointerClick(PointerEvent e)
    {
        if (CanInteract) Click();
    }
}

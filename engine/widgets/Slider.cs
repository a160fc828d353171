/*
 * Turns a pointer position along the node's width into a number, shown by a fill and a handle. A
 * press and a drag both end in the Value setter, which rounds, clamps, redraws and then tells the
 * listeners. Changing a bound redraws but leaves the value as it was.
 */
namespace Postcard.Engine;

/// <summary>A value along a bar. As a progress bar it is not <see cref="Control.Interactable"/>.</summary>
public class Slider : Control, IDragHandler
{
    public Slider() => Answers = false;

    public float Min { get; set { field = value; ShowValue(); } }

    public float Max { get; set { field = value; ShowValue(); } } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            // The inner Math.Max keeps Math.Clamp from throwing while Max is below Min.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (field == value) return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public Image? Fill { get; set; }

    public Node? Handle { get; set; }

    public event Action<float>? Changed;

    public override void OnPointerDown(PointerEvent e) => OnDrag(e);

    public bool WantsDrag(Vector2 direction) => CanInteract;

    public void OnDrag(PointerEvent e)
    {
        // With a range of 0 to 10, a quarter of the width gives 2.5; past the ends the setter
        // clamps.
        if (CanInteract) Value = float.Lerp(Min, Max, (e.PositionIn(Node).X - Node.Rect.X) / Node.Width);
    }

    protected override void OnWake() => ShowValue();

    void ShowValue()
    {
        Fill?.FillAmount = Share;
        Handle?.CenterOn(new(Share, 0.5f));
    }
}

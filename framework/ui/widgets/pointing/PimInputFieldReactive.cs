namespace Postcard.Framework;

/// <summary>A press on its node puts away the on-screen keyboard of a text field.</summary>
public class PimInputFieldReactive : Component, IPressHandler
{
    public TextField? m_InputField;

    public void Reset() => m_InputField ??= Node.TryGet<TextField>();

    public void OnPointerDown(PointerEvent e)
    {
        if (m_InputField is { HidesMobileInput: true, HasFocus: true } && Keyboard.IsOnScreen) Keyboard.SetFocus(null);
    }
}

/*
 * Keeps one delegate for each pointer callback, so that other code can attach behaviour at run
 * time without a component class of its own; a callback whose delegate is unset does nothing.
 */
namespace Postcard.Framework;

/// <summary>Passes what the pointer does on its node to whoever sets the actions.</summary>
public sealed class PimCustomEventHandler : Component, IPressHandler, IDragHandler, IHoverHandler
{
    /// <summary>
    /// These are plain fields, not events: assigning with = drops the handlers set before, while +=
    /// keeps them.
    /// </summary>
    public Action<PointerEvent>? ActionDrag, ActionEndDrag, ActionPointerClick, ActionPointerDown, ActionPointerUp;
    public Action<PointerEvent>? ActionPointerEnter, ActionPointerExit;

    public void OnDrag(PointerEvent e) => ActionDrag?.Invoke(e);

    public void OnEndDrag(PointerEvent e) => ActionEndDrag?.Invoke(e);

    public void OnPointerClick(PointerEvent e) => ActionPointerClick?.Invoke(e);

    public void OnPointerDown(PointerEvent e) => ActionPointerDown?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => ActionPointerUp?.Invoke(e);

    public void OnPointerEnter(PointerEvent e) => ActionPointerEnter?.Invoke(e);

    public void OnPointerExit(PointerEvent e) => ActionPointerExit?.Invoke(e);
}

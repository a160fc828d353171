/*
 * Turns property changes into tweens by handing Tween.Of a getter, an end value, a setter and a
 * mixing function. The getter runs when the tween begins, after its delay, so it starts from the
 * value found then. The node or component is passed as owner, which ties the tween's life to it
 * and lets KillTweens find it. A new tween does not stop an earlier one on the same property; both
 * keep writing.
 */
namespace Postcard.Engine;

/// <summary>The everyday tweens. Each belongs to the node or component that it changes.</summary>
public static class Tweens
{
    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value, Vector2.Lerp);

    /// <summary>
    /// Rereads the position on each step and replaces only X, so a tween of Y can run beside it.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

    /// <summary>Moves to a place in the world.</summary>
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.Position, to, seconds, value => node.Position = value, Vector2.Lerp);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value, Vector2.Lerp);

    public static Tween TweenShift(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.Shift, to, seconds, value => node.Shift = value, Vector2.Lerp);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.SizeDelta, to, seconds, value => node.SizeDelta = value, Vector2.Lerp);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.Scale, to, seconds, value => node.Scale = value, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Mixes the plain numbers without looking for the shorter way round: from 350 to 10 it passes
    /// 180.
    /// </summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, degrees, seconds, value => node.Rotation = value);

    public static Tween TweenTurn(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Turn, degrees, seconds, value => node.Turn = value);

    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Number(group, () => group.Alpha, to, seconds, value => group.Alpha = value);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Number(graphic, () => graphic.Alpha, to, seconds, value => graphic.Alpha = value);

    /// <summary>
    /// Opacity is mixed along with the other channels, so the end colour must carry the final
    /// alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, to, seconds, value => graphic.Color = value, Color.Lerp);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image, () => image.FillAmount, to, seconds, value => image.FillAmount = value);

    /// <summary>
    /// Matches the owner only: a TweenAlpha on the node's graphic belongs to that component and
    /// keeps running. Tweens inside a sequence are passed over too, and an endlessly looped one
    /// stops where it is even with complete.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);

    static Tween Number(object target, Func<float> get, float to, float seconds, Action<float> set) =>
        Tween.Of(target, get, to, seconds, set, float.Lerp);
}

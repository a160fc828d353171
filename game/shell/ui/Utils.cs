/*
 * Gathers helpers that keep no state between calls. A flying reward starts in CreateFlyAni, is
 * carried by its RuxCurveAnimation, goes through Vanish on arrival and is destroyed by a timer;
 * ClearFlyAni finds copies by that same component.
 */
namespace Postcard.Game;

/// <summary>What several screens need: the notch height, flying rewards, pooled children and rolling numbers.</summary>
public static class Utils
{
    const float ReportedNotchHeight = 110;
    const float FlyScaleSeconds = 0.3f;
    const float FlyLingerSeconds = 0.5f;

    public static float GetBangsHeight()
    {
        var height = Math.Max(0, Display.Size.Y - Display.SafeArea.Top);
        // SafeArea.Top is measured from the bottom edge: 2400 - 2290 leaves a notch of 110. The
        // constant steps in when an iPhone X reports none.
        return height == 0 && GameEntry.Platform.IsIphoneX() ? ReportedNotchHeight : height;
    }

    /// <summary>
    /// Flies a copy of the source, which carries a <see cref="RuxCurveAnimation"/>, to the target.
    /// <paramref name="flyEndAc"/> runs on arrival and <paramref name="callback"/> when the copy has gone.
    /// </summary>
    public static void CreateFlyAni(Node source, Node target, Action? callback = null, Action? flyEndAc = null, float scale = 1)
    {
        var random = Surroundings.Current.Random;
        var clone = source.Clone();
        clone.CenterOn(Anchor.Center).Sized(source.Width, source.Height).Rotated(0).Floating().SetActive(true);
        clone.SetParent(target);
        // Set after SetParent, because the position is in the target's space. The random offset
        // keeps copies launched together from lying exactly on one another.
        clone.LocalPosition = target.ToLocal(source.Position) + new Vector2(random.Next(20, 50), random.Next(20, 50));
        clone.TweenScale(scale, FlyScaleSeconds);
        clone.TryFind("Trail")?.SetActive(true);

        // Makes the copy's centre, not its pivot, meet the target: a centred pivot gives 0, while
        // a pivot at X 0 on a copy 100 wide at scale 1 gives -50.
        var end = -clone.Size * (Anchor.Center - clone.Pivot) * scale;
        var curve = clone.GetOrAdd<RuxCurveAnimation>();
        curve.StartAnimation(end.X, end.Y, 0, () =>
        {
            Vanish(clone);
            flyEndAc?.Invoke();
            // The callback runs before the copy is destroyed, and may be null. The wait matches
            // the fade in Vanish.
            Timer.After(FlyLingerSeconds, callback + clone.Destroy, curve);
        });
    }

    public static void ClearFlyAni(Node target)
    {
        // The target may carry a curve of its own and must survive.
        foreach (var flying in target.Below<RuxCurveAnimation>())
            if (flying.Node != target) flying.Node.Destroy();
    }

    /// <summary>Shows that many copies of the parent's first child, which is only their template, and hides the rest.</summary>
    public static List<Node> Instantiate(Node parent, int count)
    {
        while (parent.Children.Count <= count) parent.Children[0].Clone(parent);
        // Child 0 is the template, so a count of 3 needs four children and switches on 1 to 3.
        // Surplus copies are switched off and kept for a later call.
        for (var i = 1; i < parent.Children.Count; i++) parent.Children[i].SetActive(i <= count);
        return [.. parent.Children.Skip(1).Take(count)];
    }

    /// <summary>
    /// The number reaches the format as a string, so a numeric specifier such as {0:N0} has no
    /// effect.
    /// </summary>
    public static Tween RollNumber(Label text, long from, long to, float seconds, string format = "{0}") =>
        Tween.Of(text, () => from, to, seconds, value => text.Text = string.Format(format, value.ToString()),
            (start, end, t) => start + (long)Math.Round((end - start) * (double)t));

    public static Tween RollCountDown(Label text, float from, float to, float seconds) => Tween.Value(from, to, seconds, value =>
    {
        // Rounds up, so 59.2 shows 1:00 and 0:00 appears only when the time has run out.
        var whole = (int)MathF.Ceiling(value);
        text.Text = $"{whole / 60}:{whole % 60:D2}";
    }).For(text);

    /// <summary>
    /// 999 stays "999", 1500 becomes "1.5k" and a million "1000.0k".
    /// </summary>
    public static string FormatNumber(long number) => number < 1000 ? number.ToString() : $"{number / 1000.0:F1}k";

    public static Vector2 GetSpriteScreenSize(BoardSprite? spriteRenderer, Camera? camera)
    {
        if (spriteRenderer is null || camera is null) return Vector2.Zero;
        var bounds = spriteRenderer.Bounds(spriteRenderer.Node.Rect).Transformed(spriteRenderer.Node.LocalToWorld);
        return Vector2.Abs(camera.WorldToScreen(bounds.Max) - camera.WorldToScreen(bounds.Min));
    }

    /// <summary>
    /// The rect's Min maps to 0 and its Max to 1; the rect must not have a zero side.
    /// </summary>
    public static Vector2 ConvertLocalRectToUV(Rect rect, Vector2 point) => (point - rect.Min) / rect.Size;

    public static Vector2 ConvertSizeToUV(Rect rect, Vector2 size) => size / rect.Size;

    static void Vanish(Node clone)
    {
        // A copy with a "Destroy" child shows that as its burst; one without is faded out.
        if (clone.TryFind("Destroy") is not { } burst)
        {
            clone.GetOrAdd<Group>().TweenAlpha(0, FlyLingerSeconds);
            return;
        }
        burst.SetActive(true);
        burst.TryGet<Particles>()?.Play();
    }
}

/*
 * Paints a cast member as a looping animation. Figure sets the place, depth and light, draws the
 * ground shadow, and hands the rest to a living layer that is painted again for each phase. There
 * the tail, Torso, Head and Arms follow in that order, since later strokes cover earlier ones.
 * Parts that an animal lacks are null and skipped. The prop decides the pose, the closed eyes and
 * the laugh.
 */
using SkiaSharp;
using static Postcard.Content.Paints;

namespace Postcard.Content;

enum Prop { Wave, Cheer, Lantern, Map, Letter, Camera, Mug, Spyglass, Gift, Flowers, Basket, Pumpkin, Acorn, Book }

/// <summary>One of the cast, standing on the origin, about 500 tall, breathing and blinking.</summary>
static class FigurePainting
{
    /// <summary>
    /// Serves as both the body's fill and its clip. T reflects the control point (-86, -14) about
    /// (0, -14) to (86, -14), which keeps the base symmetrical.
    /// </summary>
    const string Body = "M-62-250C-100-190-122-110-104-56Q-86-14 0-14T104-56C122-110 100-190 62-250Z";
    static readonly Hue Pupil = 0x2A1C28;

    public static void Figure(this Easel s, Animal animal, Prop prop, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Depth = 0;
        s.Oval(14, -2, 150, 20, Shade.Fade(1.3f));
        // The cast keeps its own colours even at night, as if lit by a lamp.
        s.Light = s.Light with { Strength = s.Light.Strength * 0.3f, High = s.Light.High.Mix(Cream, 0.65f) };
        // Live captures the matrix, depth, light and dice as they stand here, so all four must be
        // set first; the scope may have ended before a frame is painted.
        s.Live(t =>
        {
            using (s.At(-40, -70, turn: 5 * Loop.Swing(t)))
                animal.Tail?.Invoke(s);
            s.Torso(animal);
            // Any gives the same tilt in every frame, because the dice restart with the layer;
            // only Swing moves the head.
            using (s.At(0, -338 + 4 * Loop.Swing(t, 0.1f), turn: s.Any(-7, 7) + 2 * Loop.Swing(t)))
                s.Head(animal, eyesShut: prop is Prop.Cheer or Prop.Mug || t is > 0.6f and < 0.64f,
                    laughs: prop is Prop.Wave or Prop.Cheer);
            s.Arms(animal, prop, t);
        });
    }

    static void Torso(this Easel s, Animal animal)
    {
        s.Both(() => s.Line(48, -60, 50, -22, animal.Fur.Dark(0.12f), 54));
        s.Wash(Body, new(-20, -150), new SKPoint(120, -110), animal.Fur, animal.Fur.Dark(0.18f));
        s.Inside(Body, () =>
        {
            s.Oval(0, -118, animal.IsBird ? 80 : 62, 96, animal.Belly);
            animal.Outfit?.Invoke(s);
        });
        s.Both(() =>
        {
            s.Oval(56, -10, 42, 19, animal.Paws);
            s.Stroke("M58-8v12M76-9v10", Shade, 3);
        });
        s.Fill("M22-222L70-226 92-132 48-122Z", animal.Scarf.Dark(0.15f));
        s.Stroke("M46-152l38-9M50-136l37-9", Cream, 5);
        s.Stroke("M-66-236Q0-198 66-236", animal.Scarf, 40);
    }

    static void Head(this Easel s, Animal animal, bool eyesShut, bool laughs)
    {
        s.Both(() => animal.Ear?.Invoke(s));
        s.Fill(animal.Head, animal.Fur);
        // The shade's oval ends at x = 130 and y = 104, the box at 170 and 120, so the shade falls
        // mainly to the right and below, away from the light.
        s.Inside(animal.Head, () =>
        {
            animal.Markings?.Invoke(s);
            s.Outside(Outline.Oval(-22, -18, 152, 122), () => s.Box(-170, -120, 340, 240, Shade.Fade(0.5f)));
        });
        s.Both(() => s.Oval(88, 44, 22, 14, Coral.Mix(Pink, 0.5f).Fade(0.55f)));
        // Both would mirror the glints; this loop keeps the large one on the left of each eye,
        // towards the light.
        foreach (var x in new[] { -54, 54 })
            s.Eye(x, eyesShut);
        if (animal.IsBird)
        {
            s.Fill("M-20 30Q0 14 20 30Q12 58 0 66Q-12 58-20 30Z", Gold.Mix(Coral, 0.45f));
            s.Oval(-5, 31, 8, 4, Cream.Fade(0.6f));
        }
        else
            s.Muzzle(animal, laughs);
        animal.Trimmings?.Invoke(s);
    }

    static void Eye(this Easel s, float x, bool shut)
    {
        if (shut)
        {
            s.Stroke($"M{x - 17} 4q17-22 34 0", Pupil, 7);
            return;
        }
        s.Oval(x, 0, 17, 21, Pupil);
        s.Disc(x - 5, -8, 7, White.Glowing);
        s.Disc(x + 6, 8, 3, White.Glowing.Fade(0.8f));
    }

    static void Muzzle(this Easel s, Animal animal, bool laughs)
    {
        if (laughs)
        {
            s.Fill("M-21 65Q0 60 21 65Q18 94 0 94T-21 65Z", 0x7C2C3C);
            s.Oval(0, 86, 11, 7, Pink.Mix(Coral, 0.4f));
        }
        s.Stroke("M0 44V56M-28 56Q-14 74 0 56Q14 74 28 56", Pupil, 4.5f);
        s.Fill("M-19 28Q0 18 19 28Q16 46 0 49Q-16 46-19 28Z", animal.Nose);
        s.Oval(-5, 29, 6, 3, White.Fade(0.5f));
    }

    static void Arms(this Easel s, Animal animal, Prop prop, float t)
    {
        // Makes three swings in a loop. The factor must be whole, or the paw would jump where
        // phase 1 meets phase 0.
        var wave = 14 * Loop.Swing(t * 3);
        var (left, right) = prop switch
        {
            Prop.Wave => (new SKPoint(-122, -112), new SKPoint(176 + wave, -270 + wave * 0.6f)),
            Prop.Cheer => (new(-178 - wave, -264), new(178 + wave, -264)),
            Prop.Lantern or Prop.Spyglass or Prop.Flowers => (new(-122, -112), new(176, -224)),
            _ => (new SKPoint(-62, -136), new SKPoint(62, -136)),
        };
        var sleeve = animal.Fur.Dark(0.1f);
        s.Stroke($"M-76-200Q-116-176 {left.X} {left.Y}", sleeve, 42);
        s.Stroke($"M76-200Q116-176 {right.X} {right.Y}", sleeve, 42);
        // Beyond x = 100 the right paw is raised and holds the prop alone; otherwise the prop sits
        // at x = 0, between paws at -62 and 62.
        using (s.At(right.X > 100 ? right.X : 0, right.Y, turn: 3 * Loop.Swing(t)))
            s.Held(prop);
        foreach (var paw in new[] { left, right })
            s.Disc(paw.X, paw.Y, 22, animal.IsBird ? sleeve : animal.Paws);
    }
}

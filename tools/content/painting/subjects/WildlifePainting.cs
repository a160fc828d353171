/*
 * Draws animals onto an Easel from path strings in the animal's own coordinates, usually placed by
 * an At scope that lasts until the method or callback ends. Parts are painted from back to front,
 * so limbs on the far side and the roots of necks, tails and fins come before the body that covers
 * them. Where a body carries a pattern, one Outline is filled and then passed to Inside to hold
 * the pattern within it. Motion comes from the time t of a Live callback, which Fish expects its
 * caller to supply. Splash stands alone and also finishes the Whale.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Wild animals as they are seen in a landscape, facing left.</summary>
static class WildlifePainting
{
    public static void Deer(this Easel s, float x, float y, float scale, bool antlers = true)
    {
        using var scope = s.At(x, y, scale);
        Hue coat = 0xA8623A;
        s.Oval(16, 0, 90, 7, Shade);
        // The legs of the far side are darker and go first, so the coat's outline, which includes
        // the near legs, covers their tops.
        s.Stroke("M-26-90L-22-44-26-2M44-96L50-52 40-2", coat.Dark(0.4f), 8);
        s.Fill("M-56-180Q-44-140-20-132Q20-126 52-134Q80-130 76-96Q68-74 78-52L72 0H65L66-48Q48-64 44-82"
            + "Q6-70-32-82L-40-44-42 0H-49"
            + "L-50-88Q-72-116-78-164L-108-168Q-114-176-106-180L-80-196Q-60-200-56-180Z", coat);
        s.Fill("M-64-194Q-54-214-36-212Q-40-194-58-186ZM70-128Q88-138 86-116L76-108Z", coat.Dark(0.15f));
        s.Fill("M-78-164Q-72-116-52-92Q-52-130-68-166Z", Cream);
        s.Disc(-82, -184, 2.6f, Navy);
        s.Disc(-109, -175, 4, Navy);
        if (antlers)
            s.Stroke("M-72-196Q-70-236-34-270M-68-218l-18-18M-58-242l-8-28M-48-256l24 0M-76-196"
                + "Q-100-224-98-264M-94-230l-20-10M-98-248l14-16", Sand, 5);
        // The flag sits in the loop's condition, so an animal has either antlers or spots. The
        // seven spots run from x -12 to 54, in turn at y -118 and -107.
        for (var spot = 0; !antlers && spot < 7; spot++)
            s.Disc(-12 + spot * 11, -118 + spot % 2 * 11, 3, Cream);
    }

    public static void Bear(this Easel s, float x, float y, float scale, Hue coat)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(10, 0, 120, 8, Shade);
        s.Stroke("M-22-60L-12-13H-22M50-60L40-13H30", coat.Dark(0.25f), 26);
        s.Fill("M-140-82L-112-102Q-96-120-72-114Q-40-138 0-128Q80-144 98-86Q100-50 106 0H68Q66-10 76-14"
            + "L58-52Q10-40-32-52L-48 0H-84"
            + "Q-84-10-72-14L-72-68Q-100-62-136-68Z", coat);
        s.Disc(-88, -116, 9, coat);
        s.Disc(-110, -93, 3, Navy);
        s.Disc(-139, -78, 6, Navy);
    }

    public static void Camel(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Hue coat = 0x9C5E36;
        s.Oval(40, 2, 100, 6, Shade);
        s.Stroke("M-26-90L-16-46-22 0M46-96L40-48 30 0", coat.Dark(0.3f), 8);
        // The near legs repeat the far ones in the plain coat colour, shifted to the left in front
        // and to the right behind, and both pairs precede the body that hides their tops.
        s.Stroke("M-36-92L-46-46-48 0M56-98L68-50 72 0", coat, 9);
        s.Fill("M-40-128Q-20-134-10-156Q10-180 30-152Q44-134 62-126Q78-104 60-80Q10-70-40-82Q-92-88-94-150"
            + "L-118-148Q-126-160-114-166"
            + "L-88-174-80-180-76-166Q-76-112-40-128Z", coat);
        s.Fill("M-14-152Q10-182 34-150L38-104H-18Z", s.Pick(Red, Teal));
        s.Stroke("M-18-106H38M-16-124H36", Gold, 4);
    }

    public static void Giraffe(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Hue coat = 0xECAE52;
        // Shared by the fill and by Inside below, so the patches follow any change to the shape.
        Outline body = "M-78-356L-62-350Q-34-240 4-200Q50-186 66-160Q72-130 62-110L72-62 68 0H60"
            + "L58-60 40-112Q10-112-18-124L-26-62-28 0H-36"
            + "L-40-136Q-54-170-52-210L-78-324-112-318Q-122-326-112-334Z";
        s.Oval(20, 0, 80, 6, Shade);
        s.Stroke("M-14-130L-6-62-10 0M40-120L40-60 30 0M66-160Q82-130 80-92M-74-354l-2-18M-66-350l4-18M-62-344l16-6",
            coat.Dark(0.35f), 7);
        s.Fill(body, coat);
        s.Inside(body, () =>
        {
            // Lays patches in rows of nine on a pitch of 19, with odd rows shifted by 9 like
            // bricks: patch 10 is column 1 of row 1, at x -62 and y -303. Sizes stay below 15, so
            // at least 4 of coat shows between neighbours. The last full row begins at y -113, and
            // the two patches left over fall beside the body, so the lower legs stay plain.
            for (var i = 0; i < 110; i++)
                s.Box(i % 9 * 19 - 90 + i / 9 % 2 * 9, -322 + i / 9 * 19, s.Any(10, 15), s.Any(10, 15), Wood.Dark(0.1f), 4);
        });
        s.Disc(-84, -340, 2.5f, Navy);
    }

    public static void Elephant(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Hue hide = 0x8A8498;
        s.Oval(16, 0, 130, 8, Shade);
        s.Fill("M-20-80H14L18 0H-14ZM44-80H76L66 0H36Z", hide.Dark(0.25f));
        // Body, near legs and trunk are one outline; the far legs come before it, and the ear and
        // tusk after it so that they lie on top.
        s.Fill("M-60-184Q-10-196 50-184Q116-176 112-100L110 0H78L72-62Q24-50-20-62L-26 0H-60L-62-96Q-84-96-100-108Q-112-60-104-34"
            + "Q-110-18-126-30Q-142-80-130-146Q-118-198-60-184Z", hide);
        s.Fill("M-74-180Q-14-200-10-146Q-16-104-48-96Q-80-120-74-180Z", hide.Dark(0.2f));
        s.Stroke("M-100-112Q-116-90-146-96", Cream, 7);
        s.Stroke("M110-130q16 30 12 66", hide, 4);
        s.Disc(-104, -148, 3.5f, Navy);
    }

    public static void Sheep(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale, flip: s.Chance(0.4f));
        s.Oval(6, 0, 40, 5, Shade);
        s.Stroke("M-18-20V0M-8-20V0M14-20V0M22-20V0", Navy, 4);
        // Nine overlapping discs around an ellipse of 22 by 11 form the fleece. Their radius of 14
        // is more than the ellipse's half-height, which closes the middle; a smaller radius could
        // open a hole there.
        for (var curl = 0; curl < 9; curl++)
            s.Disc(Cos(curl * Tau / 9) * 22, Sin(curl * Tau / 9) * 11 - 34, 14, Cream);
        // The head is either up at -42 or down at -20, as if grazing.
        s.Oval(-38, s.Pick(-42, -20), 12, 9, Navy);
    }

    public static void Swan(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 62, () =>
    {
        // The neck is a thick stroke whose foot lies inside the body, so the body has to be filled
        // after it.
        s.Stroke("M-44-16C-70-50-22-76-34-104Q-44-120-58-104", White, 13);
        s.Fill("M-54-20Q-30-44 10-34Q50-34 74-52Q70 2 20 2H-30Q-56 0-54-20Z", White);
        s.Fill("M-22-24Q0-66 56-62Q46-52 52-46Q38-42 40-32Q10-6-22-24Z", Snow.Dark(0.1f));
        s.Poly(Coral, -64, -108, -78, -88, -56, -98);
        s.Disc(-55, -107, 2.4f, Navy);
    });

    /// <summary>A long-legged bird in the shallows: a heron when grey, a flamingo when pink.</summary>
    public static void Wader(this Easel s, float x, float y, float scale, Hue plumes)
    {
        using var scope = s.At(x, y, scale);
        s.Ripples(4, 0, 46);
        // One leg reaches the ground at y 0, while the other bends at the knee and ends at y -56,
        // so the bird stands on one leg.
        s.Stroke("M4-110L6-56 4 0M16-110L44-66 4-56", plumes.Dark(0.35f), 4);
        s.Stroke("M-30-138C-72-166-10-200-28-238Q-38-252-52-240", plumes, 12);
        s.Fill("M-40-134Q-20-172 24-158Q58-146 76-104Q50-114 30-106Q-26-98-40-134Z", plumes);
        s.Fill("M-12-140Q30-160 66-114Q14-110-12-140Z", plumes.Dark(0.15f));
        s.Fill("M-54-247Q-78-238-78-216Q-68-230-50-233Z", Navy);
        s.Disc(-45, -243, 2, Navy);
    }

    public static void Penguin(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        // The turn is about the origin, at the feet, so the bird rocks without sliding. The random
        // phase keeps a group from rocking in unison.
        using var scope = s.At(x, y, scale, 3 * Loop.Swing(t * 2, s.Any()), s.Chance(0.3f));
        s.Oval(-6, 0, 22, 4, Gold);
        s.Fill("M-16-112Q14-126 22-92Q44-40 34-2H-18Q-40-40-20-92Z", Navy);
        s.Fill("M-18-90Q6-92 8-50Q14-16 8-2H-18Q-38-40-18-90Z", White);
        s.Oval(0, -92, 7, 10, Gold);
        s.Poly(Coral, -16, -110, -40, -100, -18, -100);
        s.Disc(-7, -107, 2.2f, White);
    });

    public static void Whale(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Live(t =>
        {
            // A second scope inside the first moves the whale alone. The splash at the end of the
            // method is outside it, so it keeps the whale's scale but does not rise or tilt with
            // it.
            using var leap = s.At(0, 12 * Loop.Swing(t), turn: 2 * Loop.Swing(t, 0.2f));
            Hue skin = 0x2A4A7E;
            Outline body = "M-196-372C-120-392 60-250 136 60H-40C-70-60-226-240-214-346Q-212-366-196-372Z";
            s.Fill("M-120-190Q-210-180-250-110Q-180-126-100-130Z", skin.Dark(0.25f));
            s.Fill(body, skin);
            s.Inside(body, () =>
            {
                // The belly runs well past the body on the left and below; Inside trims it, so
                // only its upper right edge has to be exact.
                s.Fill("M-220-356Q-150-310-112-250Q-20-130 30 70H-260Z", Snow);
                s.Stroke("M-212-330Q-80-180 6 70M-214-300Q-96-160-16 70M-206-262Q-106-140-36 70", Slate.Fade(0.45f), 4);
                // The quadratic term makes the row of spots steeper as it goes, along the bend of
                // the body: before the random shift, the first is at -150, -350 and the last at
                // 58, -73.
                for (var spot = 0; spot < 14; spot++)
                    s.Disc(-150 + spot * 16 + s.Any(-10, 10), -350 + spot * spot * 1.1f + spot * 7,
                        s.Any(2, 6), skin.Pale(0.35f));
            });
            s.Fill("M-52-190Q60-220 190-150Q90-140-20-128Z", skin.Pale(0.14f));
            s.Disc(-96, -258, 8, White);
            s.Disc(-97, -258, 5.5f, Navy);
        });
        // Drawn last to cover the lower end of the body, which reaches 60 below the origin.
        s.Splash(46, 20, 170);
    }

    public static void Dolphin(this Easel s, float x, float y, float scale, float turn) => s.Live(t =>
    {
        // The phase depends on x, so dolphins placed side by side rise one after another. The
        // caller's turn is the resting angle, about which the swing adds its own.
        using var scope = s.At(x, y + 14 * Loop.Swing(t, x / 700), scale, turn + 5 * Loop.Swing(t, x / 700 + 0.25f));
        s.Fill("M-132 10L-108-4Q-92-46-20-50Q4-80 34-78Q18-62 24-44Q90-22 118 36L152 44Q130 58 116 54"
            + "Q112 76 94 86L100 48Q50 4-30 8"
            + "Q-24 30-6 42Q-44 38-56 10Q-100 14-132 10Z", 0x4A78A8);
        s.Fill("M-126 10Q-60-16 10-8Q70 6 100 48Q50 8-30 10Z", Snow);
        s.Disc(-88, -12, 3.5f, Navy);
    });

    /// <summary>
    /// Each of the 60 rounds draws one flying drop and one patch of foam, both centred on the given
    /// point and sized by reach. It opens no At scope, so x and y are in the coordinates of the
    /// caller.
    /// </summary>
    public static void Splash(this Easel s, float x, float y, float reach) => s.Live(t =>
    {
        for (var i = 0; i < 60; i++)
        {
            var (age, across) = (Loop.Age(t * 2, s.Any()), s.Any(-1, 1));
            // The factor 4 * age * (1 - age) is a parabola: zero at ages 0 and 1, and 1 halfway.
            // With a reach of 170 the drops peak between 51 and 187 above y.
            var lift = reach * s.Any(0.3f, 1.1f) * 4 * age * (1 - age);
            s.Disc(x + across * reach * (0.5f + age), y - lift, s.Any(2, 6) * Loop.Presence(age), Snow.Fade(0.85f));
            // Foam is thickest in the middle, where the factor is about 1.2, against 0.4 at the
            // edges. The sine takes off at most 0.15, so the radius stays positive.
            var foam = reach * s.Any(0.06f, 0.2f) * (1.2f - Abs(across) * 0.8f + 0.15f * Sin(age * Tau));
            s.Disc(x + across * reach, y + reach * s.Any(-0.12f, 0.12f), foam, Snow.Fade(0.5f));
        }
    });

    public static void Turtle(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        using var scope = s.At(x, y + 14 * Loop.Swing(t), scale, 14);
        Hue skin = 0x8CC48A;
        Outline shell = "M-96 0C-76-96 80-96 120 6Q10 30-96 0Z";
        s.Fill("M70 10Q130 14 156 56Q100 56 64 28ZM-80-14Q-120-44-156-30Q-182-12-160 6Q-120 16-80 18Z", skin);
        s.Oval(8, 12, 100, 24, Sand);
        s.Fill(shell, Wood);
        s.Inside(shell, () =>
            s.Stroke("M-90-8Q10 16 120-2M-60-60L-40-32-54 0M-40-32L4-38 14-76M4-38L18 4M4-38L62-26 76-56M62-26L72 2", Gold, 4));
        s.Disc(-148, -17, 5, Navy);
        s.Stroke("M-168-4q14 6 26 1", Navy, 2);
        // The flipper has its own scope, so it beats about the shoulder at -56, 16; drawn last, it
        // lies over the shell.
        using (s.At(-56, 16, turn: 16 * Loop.Swing(t, 0.2f)))
            s.Fill("M-18-4Q-30 70 66 122Q30 60 22 0Z", skin.Dark(0.1f));
    });

    /// <summary>
    /// Takes t instead of opening a Live, so a caller that wants the fish to swim must pass a
    /// changing time.
    /// </summary>
    public static void Fish(this Easel s, float x, float y, float scale, Hue hue, float t)
    {
        var offset = s.Any();
        using var scope = s.At(x + 22 * Loop.Swing(t, offset * 0.3f), y + 6 * Loop.Swing(t * 2, offset), scale);
        // Only the tips of the tail move in and out, with the notch 8 behind them, which looks
        // like a wag seen from the side. The body then covers the root at x 24.
        var tail = 58 + 6 * Loop.Swing(t * 4, offset);
        s.Poly(hue.Dark(0.12f), 24, 0, tail, -20, tail - 8, 0, tail, 20);
        s.Fill("M-40 0Q-10-42 34 0Q-10 38-40 0Z", hue);
        s.Stroke("M-14-16q6 16 0 31M8-13q4 13 0 25", Cream, 5);
        s.Disc(-27, -3, 3, Navy);
    }

    public static void Jellyfish(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        var (offset, hue) = (s.Any(), s.Pick(Pink, Gold.Pale(0.3f), 0xC4A8FF).Glowing);
        using var scope = s.At(x, y + 22 * Loop.Swing(t, offset), scale, -10);
        s.Glow(0, -10, 170, hue.Fade(0.4f));
        // Seven arms from -48 to 48. The phase varies with arm, so the sway passes across them,
        // and the t command mirrors the bend in the lower half. Arms at -32, 0 and 32 are thick
        // and the others thin. The bell comes afterwards and hides their roots.
        for (var arm = -48; arm <= 48; arm += 16)
            s.Stroke($"M{arm} 0q{22 * Loop.Swing(t, offset + arm / 90f)} 50 0 100t0 {s.Any(60, 120)}",
                hue.Fade(0.6f), arm % 32 == 0 ? 7 : 3);
        s.Wash("M-72 0C-78-104 78-104 72 0q-18 18-36 2q-18 18-36 2q-18 16-36-2q-18 16-36-2Z", -80, 10,
            hue.Pale(0.6f), hue.Fade(0.85f));
    });

    public static void Toucan(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        using var scope = s.At(x, y, scale, 2 * Loop.Swing(t));
        s.Fill("M-30-30L-62 70-26 74 0-10Z", Navy);
        s.Oval(-14, -8, 16, 20, Red);
        s.Fill("M-46-30Q-60-110-22-156Q20-180 36-130Q56-50 10-6Q-30 0-46-30Z", Navy);
        s.Fill("M2-152Q30-160 36-130Q48-90 36-66Q-10-84 2-152Z", Cream.Mix(Gold, 0.4f));
        s.Wash("M26-160Q110-176 142-112Q90-126 32-120Z", new(30, 0), new SKPoint(140, 0), Gold, Coral, Red);
        s.Disc(13, -138, 10, 0x3DA8E0);
        s.Disc(13, -138, 5, Navy);
        s.Stroke("M-4-6v14M12-8v16", Gold, 6);
    });

    public static void SittingCat(this Easel s, float x, float y, float scale, Hue coat) => s.Live(t =>
    {
        using var scope = s.At(x, y, scale);
        // The tail hangs to 112 below the origin, so the cat needs a ledge with that much room
        // under it. The tip swings wider than the middle and lags by 0.15, which makes it trail.
        s.Stroke($"M10-8Q40 30 {20 + 16 * Loop.Swing(t)} 76t{-8 + 22 * Loop.Swing(t, -0.15f)} 36", coat, 15);
        s.Fill("M-42 0Q-62-50-24-104H22Q62-50 42 0ZM-36-126L-34-172-8-148H8L34-172 36-126Z", coat);
        s.Oval(0, -122, 38, 31, coat);
        s.Stroke("M-23-96Q0-88 22-96", Red, 7);
    });

    public static void Butterflies(this Easel s, float x, float y) => s.Live(t =>
    {
        for (var i = 0; i < 3; i++)
        {
            var (offset, hue) = (s.Any(), s.Pick(Gold, Coral, Cream));
            using var scope = s.At(x + s.Any(-300, 300) + 40 * Loop.Swing(t, offset),
                y + s.Any(-90, 90) + 18 * Loop.Swing(t * 2, offset), 1, 20);
            // Abs keeps the wingspan at 9 or more, so a wing folds and opens again but never
            // crosses to the other side. Both draws the second wing from the same path.
            var span = 9 + 17 * Abs(Loop.Swing(t * 6, offset));
            s.Both(() => s.Fill($"M0 0Q{span * 0.6f} -30 {span} -14Q{span} 0 3 2Q{span} 6 {span * 0.6f} 17Q3 18 0 0Z", hue));
            s.Line(0, -7, 0, 9, Navy, 3);
        }
    });
}

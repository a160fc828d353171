/*
 * Draws the things the cast holds, and a snowman. Held paints around the origin, which its caller
 * has moved to the raised paw or between the two paws. Gift, Basket and Snowman open a scope of
 * their own and rise from about their given point, so Held places the first two below the paws.
 * Strokes run from back to front, since nothing else decides what covers what.
 */
using SkiaSharp;
using static Postcard.Content.Paints;

namespace Postcard.Content;

/// <summary>Things that the cast holds, drawn about the paws.</summary>
static class PropPainting
{
    public static void Held(this Easel s, Prop prop)
    {
        // Wave and Cheer have no case, so those paws stay empty; a new prop is invisible until it
        // gets one.
        switch (prop)
        {
            case Prop.Lantern:
                // Comes first so that the lantern covers the halo's middle. Fade keeps Lamp's glow
                // flag, so the halo skips the grading by hour.
                s.Glow(0, 80, 240, Lamp.Fade(0.7f));
                s.Ring(0, 18, 20, 24, Navy, 5);
                s.Box(-30, 48, 60, 72, Lamp, 12);
                s.Oval(0, 88, 11, 19, White.Glowing);
                s.Fill("M-36 54Q0 14 36 54ZM-34 116h68v14h-68Z", Red);
                break;
            case Prop.Map:
                s.Poly(Cream, -84, -56, -28, -44, 28, -58, 84, -46, 84, 56, 28, 44, -28, 58, -84, 46);
                // Repeats the four inner corners of the sheet above, so a change to the folds
                // belongs in both lines.
                s.Poly(Sand, -28, -44, 28, -58, 28, 44, -28, 58);
                s.Stroke("M-56 26Q-30-36 0 2T44-14", Teal, 5);
                s.Stroke("M44-36l16 16m0-16l-16 16", Red, 5);
                break;
            case Prop.Letter:
                s.Box(-72, -50, 144, 98, White, 6);
                s.Stroke("M-70-46L0 8 70-46M-70 46L-20-6M70 46L20-6", Stone, 3);
                s.Fill("M0 24C-34 0-14-20 0-6C14-20 34 0 0 24Z", Red);
                break;
            case Prop.Camera:
                s.Box(-26, -58, 52, 24, Stone, 6);
                s.Box(-68, -44, 136, 88, Navy, 14);
                s.Box(-68, -44, 136, 26, Cream, 10);
                s.Disc(0, 4, 36, Stone.Pale(0.4f));
                s.Disc(0, 4, 26, 0x2C5AA0);
                s.Disc(-8, -5, 8, White.Fade(0.8f));
                break;
            case Prop.Mug:
                s.Box(-46, -40, 92, 84, Coral, 18);
                s.Oval(0, -36, 40, 10, Wood.Dark(0.3f));
                s.Sparkle(0, 6, 22, Cream);
                s.Smoke(0, -44, 10, 0.4f);
                break;
            case Prop.Spyglass:
                s.Line(-36, 22, 30, -20, Wood, 26);
                s.Line(30, -20, 84, -54, Gold, 36);
                s.Disc(88, -56, 15, 0xBFE4F4);
                break;
            case Prop.Book:
                s.Fill("M0-34Q-40-60-78-50V40H78V-50Q40-60 0-34Z", Cream);
                // Covers the pages except for a rim, which at the spine runs from -34 to -22.
                s.Fill("M0-22L-86-42V46L0 62 86 46V-42Z", Teal);
                s.Line(0, -20, 0, 60, Gold, 6);
                break;
            case Prop.Gift: s.Gift(0, 56, 1, Red); break;
            case Prop.Pumpkin: s.Pumpkin(0, 66, 135); break;
            case Prop.Flowers:
                // Brights holds seven colours, so i must not pass 6. The third argument alternates
                // between 120 and 164, and the fourth climbs from -36 to 66.
                for (var i = 0; i < 7; i++)
                    s.Stalk(0, 30, 120 + i % 2 * 44, i * 17 - 36, Brights[i].Pale(0.3f), isSpike: false);
                break;
            case Prop.Acorn:
                s.Fill("M-50-14Q-54 52 0 76Q54 52 50-14Z", Gold.Mix(Wood, 0.45f));
                s.Fill("M-60-8Q-58-60-6-60V-78H8V-60Q58-60 60-8Q0 6-60-8Z", Wood.Dark(0.25f));
                s.Stroke("M-30 10q0 24 14 38", Cream.Fade(0.5f), 6);
                break;
            case Prop.Basket: s.Basket(0, 60, 1); break;
        }
    }

    public static void Gift(this Easel s, float x, float y, float scale, Hue paper)
    {
        using var scope = s.At(x, y, scale);
        s.Box(-56, -86, 112, 86, paper, 5);
        s.Box(-63, -100, 126, 26, paper.Pale(0.18f), 5);
        s.Box(-10, -100, 20, 100, Gold);
        s.Both(() => s.Stroke("M0-102C20-146 62-112 0-102Z", Gold, 9));
    }

    public static void Basket(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        for (var i = 0; i < 7; i++)
        {
            // The first four lie at -51, -17, 17 and 51; the last three at -34, 0 and 34, above
            // the gaps in that row.
            var (across, up) = (i < 4 ? i * 34 - 51 : i * 34 - 170, i < 4 ? -72 : -96);
            if (s.Season == TimeOfYear.Spring)
                s.Blossom(across, up, 25, Brights[i].Pale(0.5f), Gold);
            else
                s.Disc(across, up, 20, i % 3 == 1 ? Gold : Red);
        }
        // Painted after the contents to hide their undersides: a disc at -72 with radius 20
        // reaches -52, below the rim at -66.
        s.Poly(Wood.Pale(0.25f), -76, -66, 76, -66, 58, 0, -58, 0);
        s.Stroke("M-76-66H76M-68-44H68M-62-22H62M-36-64l6 62M0-64V-2M36-64l-6 62", Wood, 5);
    }

    public static void Snowman(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Both(() => s.Stroke("M50-150l66-40m-22 14l4-24", Wood.Dark(0.3f), 6));
        // Goes from the bottom up, so each ball overlaps the one beneath. The lowest reaches -56 +
        // 76 = 20, a little under the origin.
        foreach (var (up, radius) in new[] { (-56, 76), (-152, 58), (-234, 44) })
            s.Wash(Outline.Oval(0, up, radius, radius), new(-radius / 3f, up - 20), new SKPoint(radius, up + 30), Snow, 0xB4C8EA);
        // Two eyes, then three buttons. The eyes centre on x = -3 because the face, like the nose,
        // turns left.
        foreach (var (across, up) in new[] { (-18, -244), (12, -244), (0, -160), (0, -134), (0, -70) })
            s.Disc(across, up, 5, Navy);
        s.Poly(Coral, -2, -236, -44, -226, -2, -222);
        s.Stroke("M-36-200Q0-184 36-200l10 46", Red, 15);
        s.Fill("M-48-266h96v-10H30V-322H-30v46H-48Z", Navy);
    }
}

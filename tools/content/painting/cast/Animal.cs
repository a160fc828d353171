/*
 * Describes each animal of the cast as a set of colours plus optional drawing steps for tail, ear,
 * markings, trimmings and outfit. Named turns a word from a file's name into one of them, and
 * CastPosters hands the result to the easel's Figure together with a prop. The steps are delegates
 * that draw in local coordinates, where y grows downwards, and a step left null means that the
 * animal sets no such part. RoundEar, Whiskers and Spines hold the shapes that several steps
 * share.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>What sets one of the cast apart. The tail is drawn about the hip; ears and face about the head's middle.</summary>
sealed record Animal(Hue Fur, Hue Belly, Hue Paws, Hue Scarf)
{
    /// <summary>
    /// SVG path data, in which a minus sign also separates numbers: M0-112 is x 0, y -112. The
    /// outline spans 112 above and below the middle and about 136 to each side.
    /// </summary>
    const string RoundHead = "M0-112C84-112 134-56 136 14C138 84 70 112 0 112S-138 84-136 14C-134-56-84-112 0-112Z";
    /// <summary>
    /// The cheek tufts reach 162 to each side. T mirrors the control point before it, so 90 112
    /// becomes -90 112 and the chin is symmetrical.
    /// </summary>
    const string TuftedHead =
        "M0-112C70-112 118-72 128-18L162 16 136 26 148 48Q90 112 0 112T-148 48L-136 26-162 16-128-18C-118-72-70-112 0-112Z";

    static readonly Hue Rust = 0xEE7A32;
    static readonly Hue Cocoa = 0x5C3A30;

    public string Head { get; init; } = RoundHead;

    public bool IsBird { get; init; }

    /// <summary>
    /// The owl, polar bear, penguin and reindeer leave this null.
    /// </summary>
    public Action<Easel>? Tail { get; init; }

    /// <summary>
    /// The shapes cover one side only, at positive x, and do not call Both themselves as the
    /// markings of several animals do.
    /// </summary>
    public Action<Easel>? Ear { get; init; }

    public Action<Easel>? Markings { get; init; }

    public Action<Easel>? Trimmings { get; init; }

    public Action<Easel>? Outfit { get; init; }

    public Hue Nose { get; init; } = 0x33222A;

    /// <summary>
    /// Names are matched by exact case and anything else gives null. Each call builds a new record,
    /// because the properties below are computed on access.
    /// </summary>
    public static Animal? Named(string name) => name switch
    {
        "fox" => Fox,
        "otter" => Otter,
        "owl" => Owl,
        "polarbear" => PolarBear,
        "penguin" => Penguin,
        "reindeer" => Reindeer,
        "rabbit" => Rabbit,
        "hedgehog" => Hedgehog,
        "squirrel" => Squirrel,
        _ => null,
    };

    static Animal Fox => new(Rust, Cream, Cocoa, Teal)
    {
        Head = TuftedHead,
        Tail = s =>
        {
            // The outline is kept in a variable because it serves twice: as the shape of the tail
            // and as the clip for its cream tip, whose path runs out to -260, past the tail's own
            // edge.
            Outline brush = "M-30 30C-150 60-250-30-216-150Q-200-210-214-250C-120-226-84-160-86-100Q-84-50-20-40Z";
            s.Fill(brush, Rust.Dark(0.06f));
            s.Inside(brush, () => s.Fill("M-260-130L-196-126-186-156-156-128-144-164-100-150-60-260H-260Z", Cream));
        },
        Ear = s =>
        {
            // The order matters: the dark tip and the pale inside lie on top of the rust shape.
            s.Fill("M30-100Q70-176 126-206Q150-120 118-44Z", Rust);
            s.Fill("M88-180Q106-196 126-206Q134-176 134-146Z", Cocoa);
            s.Fill("M62-94Q82-140 112-162Q122-116 106-70Z", Cream.Mix(Pink, 0.4f));
        },
        Markings = s => s.Fill("M-170 6Q-90-6-60 22Q-30 40-18 30H18Q30 40 60 22Q90-6 170 6V120H-170Z", Cream),
    };

    static Animal Otter => new(0x9A6844, 0xF4DDB8, 0x6E4630, Red)
    {
        Tail = s => s.Fill("M-30 44C-130 66-230 20-244-84C-190-24-110-24-30-44Z", 0x845638),
        Ear = s => RoundEar(s, 118, -54, 26, 0x845638, Cocoa),
        Markings = s => s.Fill("M-140 40Q-90 10-50 26Q0-6 50 26Q90 10 140 40V120H-140Z", 0xF4DDB8),
        Trimmings = s =>
        {
            Whiskers(s);
            // From here to the end of the step, drawing is shifted to the cap's place and turned
            // by 9. The whiskers come before it so that they stay level with the face.
            using var cap = s.At(14, -92, turn: 9);
            s.Fill("M-76 0L-98-44Q0-96 98-44L76 0Z", White);
            s.Fill("M-80-14Q0-34 80-14L76 8Q0-8-76 8Z", Navy.Mix(0x2C62B0, 0.5f));
            s.Disc(0, -74, 14, Red);
            s.Disc(0, -13, 8, Gold);
        },
        Outfit = s =>
        {
            // The stripes start at -206, -174, -142 and -110, four in all, and their curves sag in
            // the middle to look round on the body.
            s.Box(-130, -250, 260, 150, White);
            for (var stripe = -206; stripe < -100; stripe += 32)
                s.Stroke($"M-130 {stripe}q130 22 260 0", 0x2C5AA0, 14);
        },
    };

    static Animal Owl => new(0x7C6A94, 0xF0E2D0, Gold, Gold.Mix(Coral, 0.3f))
    {
        IsBird = true,
        Ear = s => s.Fill("M40-104Q100-120 140-168Q142-140 134-124L152-130Q146-70 120-40Z", 0x62527C),
        Markings = s => s.Both(() =>
        {
            // The large pale disc goes first, and the eye on top of it.
            s.Disc(54, 8, 72, 0xF6ECDC);
            s.Disc(54, 0, 33, Gold);
        }),
        Trimmings = s => s.Both(() =>
        {
            // Spectacles around the eye at x 54: a radius of 45 leaves a gap around the eye's 33.
            // The strokes below meet the rim at about 54 - 45 = 9 for the bridge and 54 + 45 = 99
            // for the side piece.
            s.Ring(54, 0, 45, 45, Cocoa, 6);
            s.Stroke("M0-10q6 0 10 4M99-6l32-8", Cocoa, 6);
        }),
        Outfit = s =>
        {
            // Twelve feathers in four rows of three. Odd rows shift by 18, half the spacing of 36,
            // so they sit between those above: i = 4 starts at x 36 - 56 + 18 = -2, y -140.
            for (var i = 0; i < 12; i++)
                s.Stroke($"M{i % 3 * 36 - 56 + i / 3 % 2 * 18} {-170 + i / 3 * 30}q11 16 22 0", 0xB09CB4, 5);
            // The strap ends inside the bag, which is drawn afterwards and hides that end; flap
            // and clasp follow on top.
            s.Line(70, -230, -80, -90, Wood, 14);
            s.Box(-110, -120, 84, 68, Wood, 12);
            s.Box(-110, -120, 84, 34, Wood.Dark(0.25f), 12);
            s.Disc(-68, -88, 7, Gold);
        },
    };

    static Animal PolarBear => new(0xFAF4E8, White, 0xE4DCD4, Red)
    {
        Ear = s => RoundEar(s, 100, -84, 38, 0xFAF4E8, Pink.Pale(0.3f)),
        Markings = s => s.Oval(0, 52, 56, 44, 0xEADFD0),
    };

    static Animal Penguin => new(0x2C3A5E, White, Gold.Mix(Coral, 0.3f), Teal.Pale(0.15f))
    {
        IsBird = true,
        Markings = s => s.Both(() => s.Fill("M-1-20C20-84 104-66 112 20Q112 112-1 114Z", White)),
        Trimmings = s =>
        {
            // Dome, brim and bobble, in this order so that the thick brim covers the dome's lower
            // edge.
            s.Fill("M-96-78Q-80-172 0-172T96-78Z", Coral);
            s.Stroke("M-96-78Q0-110 96-78", Cream, 28);
            s.Disc(0, -182, 24, Cream);
        },
    };

    static Animal Reindeer => new(0xB47C4E, 0xF6E2C0, Cocoa, Leaf)
    {
        Ear = s =>
        {
            // The antler is one stroke of four parts, a main beam and three branches; the ear
            // follows so that it lies over them.
            s.Stroke("M48-96Q56-170 120-226M60-146L26-190M86-192l-8-50M78-178q44 4 72-14", 0x7C5438, 19);
            s.Fill("M104-70Q160-112 204-78Q170-26 120-36Z", 0xB47C4E);
            s.Fill("M128-62Q158-86 182-74Q160-48 130-50Z", Pink);
        },
        Markings = s =>
        {
            s.Oval(0, 62, 76, 56, 0xF6E2C0);
            s.Both(() => s.Disc(22, -70, 8, 0xF6E2C0));
            s.Disc(0, -88, 7, 0xF6E2C0);
        },
    };

    static Animal Rabbit => new(0xF0E0D4, White, White, 0x7CB8E8)
    {
        Nose = 0xE8708C,
        Tail = s => s.Disc(-76, 10, 38, White),
        Ear = s =>
        {
            s.Fill("M22-96C0-200 40-300 84-306C130-270 116-170 82-84Z", 0xF0E0D4);
            s.Fill("M42-110C32-190 54-260 80-272C102-240 92-170 68-104Z", Pink);
        },
        Markings = s => s.Oval(0, 62, 62, 50, White),
        Trimmings = s =>
        {
            Whiskers(s);
            // A crown of five blossoms. The squared term lowers the outer ones along the curve of
            // the head: y is -104 in the middle, then -97, then -76. Pink falls on -2, 0 and 2,
            // gold on the two between.
            for (var i = -2; i <= 2; i++)
                s.Blossom(i * 42, -104 + i * i * 7, 23, i % 2 == 0 ? 0xF47CA4 : Gold.Pale(0.3f), White);
        },
    };

    /// <summary>
    /// Tail and Ear carry the spines here: a burst of reach 150 for the back and one of 184 around
    /// the head, the latter drawn before the ear so that the ear stays visible.
    /// </summary>
    static Animal Hedgehog => new(0xE8C49A, Cream, 0xC89C74, Gold.Mix(Leaf, 0.5f))
    {
        Tail = s => Spines(s, 50, -70, 150),
        Ear = s =>
        {
            Spines(s, 0, -26, 184);
            RoundEar(s, 116, -56, 26, 0xE8C49A, Pink);
        },
        Markings = s =>
        {
            s.Oval(0, 60, 66, 50, Cream);
            s.Fill("M-110-70L-62-84-52-62-26-80 0-46 26-80 52-62 62-84 110-70V-120H-110Z", 0x80563C);
        },
    };

    static Animal Squirrel => new(0xC8602E, Cream, 0x9C4420, Gold)
    {
        Tail = s =>
        {
            s.Fill("M-30 40C-190 40-150-130-170-190C-250-150-290-240-256-310C-200-400-50-370-40-220Z", 0xB4522A);
            s.Stroke("M-76-10C-130-70-70-200-120-280Q-170-334-218-286Q-232-240-194-232", 0xE8945A, 22);
        },
        Ear = s =>
        {
            s.Fill("M50-96Q56-160 100-186L104-220 116-192 130-204Q140-110 112-56Z", 0xC8602E);
            s.Fill("M76-92Q80-140 106-160Q118-116 102-76Z", Pink);
        },
        Markings = s => s.Both(() =>
        {
            s.Oval(44, 72, 66, 50, Cream);
            s.Oval(54, 0, 28, 33, Cream.Fade(0.7f));
        }),
        Trimmings = s => s.Box(-9, 66, 18, 15, White, 4),
    };

    /// <summary>
    /// The inner disc has 0.56 of the radius and must come second: a radius of 26 leaves a rim of
    /// about 11.
    /// </summary>
    static void RoundEar(Easel s, float x, float y, float radius, Hue fur, Hue inside)
    {
        s.Disc(x, y, radius, fur);
        s.Disc(x, y, radius * 0.56f, inside);
    }

    static void Whiskers(Easel s) => s.Both(() => s.Stroke("M60 50q50-12 96-6M62 62q46 0 88 16", Cocoa.Fade(0.55f), 3));

    /// <summary>
    /// Draws two stars of 56 points, the dark one first and a smaller brown one over it, so that
    /// dark tips show all round. Every second point is 17 % shorter; the count must be even for
    /// this to alternate where the ring closes. With a reach of 184 the dark points lie at 184 and
    /// about 153, the brown ones at 158 and 131, and heights are flattened by 0.86.
    /// </summary>
    static void Spines(Easel s, float x, float y, float reach)
    {
        foreach (var (hue, length) in new[] { (Cocoa, reach), ((Hue)0x80563C, reach * 0.86f) })
        {
            var tips = Enumerable.Range(0, 56).Select(i => (Angle: i * Tau / 56, Reach: length * (1 - i % 2 * 0.17f)));
            s.Fill(Outline.Through(tips.Select(tip =>
                new SKPoint(x + Cos(tip.Angle) * tip.Reach, y + Sin(tip.Angle) * tip.Reach * 0.86f))), hue);
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Postcard.Engine;

public enum ParticleShape { Dot, Sparkle, Confetti }

/// <summary>Small things that fly out of its node and fade. Lengths are in the node's units; ranges are drawn from at random.</summary>
public sealed class Particles : Graphic
{
    static readonly SKPath Sparkle = SKPath.ParseSvgPathData("M0-.5Q.07-.07 .5 0Q.07 .07 0 .5Q-.07 .07-.5 0Q-.07-.07 0-.5Z");

    /// <summary>Decoration draws from its own source, so that it cannot change what the game's dice give.</summary>
    static readonly Random Dice = new(1);

    readonly List<Particle> alive = [];
    float emitted, age;
    Vector2? lastPlace;

    /// <summary>How many fly at once when it starts.</summary>
    public int Burst { get; set; } = 16;

    /// <summary>How many follow each second.</summary>
    public float Rate { get; set; }

    /// <summary>For how long more follow; infinity until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; set; } = (150, 400);

    public (float Min, float Max) Size { get; set; } = (18, 40);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The size of the area that they start from.</summary>
    public Vector2 Spread { get; set; }

    public float Gravity { get; set; }

    /// <summary>How quickly they slow down, a second.</summary>
    public float Drag { get; set; } = 2;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; } = 180;

    public Color[] Colors { get; set; } = [Color.White];

    public ParticleShape Shape { get; set; } = ParticleShape.Sparkle;

    /// <summary>Drawn in place of the shape.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Those in flight stay behind when the node moves, as a trail.</summary>
    public bool Trails { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || alive.Count > 0;

    public void Play()
    {
        (IsEmitting, age, emitted) = (Rate > 0, 0, 0);
        for (var i = 0; i < Burst; i++) Emit();
    }

    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) alive.Clear();
        Redraw();
    }

    public override Rect Bounds(Rect rect)
    {
        if (alive.Count == 0) return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var particle in alive) (min, max) = (Vector2.Min(min, particle.Place), Vector2.Max(max, particle.Place));
        return Rect.Between(min, max).Grown(Size.Max);
    }

    public override void Draw(in Brush brush)
    {
        if (Sprite?.Texture.Pixels() is { } image)
        {
            DrawSprites(brush, image);
            return;
        }
        var canvas = brush.Canvas;
        foreach (var particle in alive)
        {
            var (size, color) = Looks(particle);
            var paint = brush.Paint(color);
            canvas.Save();
            canvas.Translate(particle.Place.X, -particle.Place.Y);
            canvas.RotateDegrees(Turn(particle));
            canvas.Scale(size);
            if (Shape == ParticleShape.Dot) canvas.DrawCircle(0, 0, 0.5f, paint);
            else if (Shape == ParticleShape.Sparkle) canvas.DrawPath(Sparkle, paint);
            else canvas.DrawRect(-0.5f, 0, 1, 0.6f * MathF.Cos(particle.Age * 9 + particle.Spin), paint);
            canvas.Restore();
        }
    }

    /// <summary>All in one call: hundreds of small pictures drawn one by one would cost a salute its frame.</summary>
    void DrawSprites(in Brush brush, SKImage image)
    {
        var count = alive.Count;
        var (pieces, transforms, colors) = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        var whole = SKRect.Create(image.Width, image.Height);
        for (var i = 0; i < count; i++)
        {
            var particle = alive[i];
            var (size, color) = Looks(particle);
            var scale = size / Math.Max(image.Width, image.Height);
            pieces[i] = whole;
            transforms[i] = SKRotationScaleMatrix.Create(scale, float.DegreesToRadians(Turn(particle)),
                particle.Place.X, -particle.Place.Y, image.Width / 2f, image.Height / 2f);
            colors[i] = brush.Tone(color.WithAlpha(color.A * brush.Alpha));
        }
        using var paint = new SKPaint { IsAntialias = true };
        brush.Canvas.DrawAtlas(image, pieces, transforms, colors, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>A particle grows quickly, shrinks as it ages, and fades at the end of its life.</summary>
    (float Size, Color Color) Looks(in Particle particle)
    {
        var lived = particle.Age / particle.Life;
        var size = particle.Size * (Shape == ParticleShape.Confetti ? 1 : Math.Min(1, lived * 8) * (1 - lived * lived * 0.7f));
        var color = particle.Color * Color;
        return (size, color.WithAlpha(color.A * Math.Min(1, (1 - lived) * 3)));
    }

    static float Turn(in Particle particle) => particle.Spin * (particle.Age + particle.Life);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        var seconds = Stage.Delta;
        var leftBehind = Trails && lastPlace is { } last ? Node.ToLocal(last) : default;
        if (Trails) lastPlace = Node.ToWorld(default);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Place += particle.Velocity * seconds + leftBehind;
            particle.Age += seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        IsEmitting &= (age += seconds) < Duration;
        for (; IsEmitting && emitted < age * Rate; emitted++) Emit();
        Redraw();
    }

    static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        alive.Add(new()
        {
            Place = Spread * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Life = Pick(Life),
            Size = Pick(Size),
            Spin = Pick((-Spin, Spin)),
            Color = Colors[Dice.Next(Colors.Length)],
        });
    }

    struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }
}

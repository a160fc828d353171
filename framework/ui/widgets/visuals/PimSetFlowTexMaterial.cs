/*
 * OnWaitAnim starts the Sweep routine, which puts imageMat on the image, counts nowTime up each
 * frame and takes the material off at the end. SetShader carries the fields and nowTime into the
 * material under string keys, and FlowLightShader.Draw reads part of them back, so a key has to
 * match on both sides. A positive moveTime starts a sweep from OnEnable and OnStart; disabling
 * stops it.
 */
using System.Collections;
using SkiaSharp;

namespace Postcard.Framework;

/// <summary>Sweeps a gleam over the image on its node for a while.</summary>
public class PimSetFlowTexMaterial : Component
{
    /// <summary>The sprite's part of its texture. Every sprite here has a whole texture to itself.</summary>
    public float widthRate = 1, heightRate = 1, xOffsetRate, yOffsetRate;

    public Shader shader = new FlowLightShader();
    public Color color = new(1, 0.92156863f, 0.015686275f);
    public float power = 0.55f, speed = 5, largeWidth = 0.003f, littleWidth = 0.0003f, length = 0.1f, skewRadio = 0.2f;

    /// <summary>The seconds of the sweep that starts by itself; 0 for none.</summary>
    public float moveTime;

    float nowTime, endMoveTime;

    public Material imageMat => field ??= new("FlowLight") { Shader = shader };

    Image image => Node.Get<Image>();

    public void OnWaitAnim(float time)
    {
        // Two sweeps at once would both advance nowTime and double the speed; OnStart relies on
        // this stop when it calls OnEnable itself.
        StopAllRoutines();
        endMoveTime = time;
        StartRoutine(Sweep());
    }

    public void SetShader()
    {
        (length, skewRadio) = (Math.Clamp(length, 0, 0.5f), Math.Clamp(skewRadio, 0, 1));
        imageMat.Set("_FlowlightColor", color);
        (string, float)[] values =
        [
            ("_Power", power), ("_MoveSpeed", speed), ("_LargeWidth", largeWidth), ("_LittleWidth", littleWidth),
            ("_SkewRadio", skewRadio), ("_Lengthlitandlar", length), ("_MoveTime", nowTime),
            ("_WidthRate", widthRate), ("_HeightRate", heightRate), ("_XOffset", xOffsetRate), ("_YOffset", yOffsetRate),
        ];
        foreach (var (name, value) in values) imageMat.Set(name, value);
    }

    protected override void OnWake() => image.Material = null;

    protected override void OnStart()
    {
        SetShader();
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (moveTime > 0) OnWaitAnim(moveTime);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Only its own material is taken off, so one that other code has put on the image stays.
        if (Node.TryGet<Image>() is { } lit && lit.Material == imageMat) lit.Material = null;
    }

    IEnumerator Sweep()
    {
        image.Material = imageMat;
        for (nowTime = 0; nowTime < endMoveTime; nowTime += Stage.Delta)
        {
            // Repeated in every frame to pass on the new nowTime, which also lets changed fields
            // show during a sweep.
            SetShader();
            yield return null;
        }
        image.Material = null;
    }
}

/// <summary>A broad and a narrow slanted band of light that cross the picture; at a speed of 5, once a second.</summary>
public sealed class FlowLightShader : Shader
{
    const float OnceASecond = 5, RunUp = 0.4f;

    public override void Draw(in Brush brush, Mesh mesh, Material material)
    {
        var area = Mesh.BoundsOf(mesh.Vertices).ToCanvas();
        var canvas = brush.Canvas;
        // The layer holds nothing but the mesh, so the bands, blended with SrcATop, show only on
        // its pixels and not on what lies beneath.
        canvas.SaveLayer(area, brush.Paint(Color.White));
        mesh.Draw(brush with { Alpha = 1 });
        // From here x runs from 0 to 1 over the width and y from -0.5 to 0.5, so the skew turns
        // about mid-height: 0.2 moves the top edge 0.1 to the right.
        canvas.Translate(area.Left, area.MidY);
        canvas.Scale(area.Width, area.Height);
        canvas.Skew(-material.Get<float>("_SkewRadio"), 0);
        var turn = material.Get<float>("_MoveTime") * material.Get<float>("_MoveSpeed") / OnceASecond;
        // Starting and ending 0.4 outside the picture hides the jump back. At 0.25 seconds and a
        // speed of 5 the turn is 0.25 and the place 0.05.
        var place = float.Lerp(-RunUp, 1 + RunUp, turn - MathF.Floor(turn));
        var light = brush.Tone(material.Get<Color>("_FlowlightColor").WithAlpha(material.Get<float>("_Power")));
        DrawBand(canvas, place, material.Get<float>("_LargeWidth"), light);
        DrawBand(canvas, place - 2 * material.Get<float>("_Lengthlitandlar"), material.Get<float>("_LittleWidth"), light);
        canvas.Restore();
    }

    static void DrawBand(SKCanvas canvas, float middle, float squaredWidth, SKColor light)
    {
        // The width is given squared: 0.003 reaches about 0.11 to each side. The lower bound keeps
        // the gradient's two ends apart when the width is 0.
        var reach = 2 * MathF.Sqrt(Math.Max(squaredWidth, 1e-8f));
        using var glow = SKShader.CreateLinearGradient(new(middle - reach, 0), new(middle + reach, 0),
            [light.WithAlpha(0), light, light, light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }
}

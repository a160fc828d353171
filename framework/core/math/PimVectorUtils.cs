namespace Postcard.Framework;

/// <summary>Plane geometry.</summary>
public static partial class PimVectorUtils
{
    const float Tiny = 1e-5f;

    /// <summary>The step from P to the nearest point of the segment AB.</summary>
    public static Vector2 PointToSegment(Vector2 AP, Vector2 AB)
    {
        PointToSegment(AP, AB, out var offset);
        return offset;
    }

    public static Vector2 PointToSegment(Vector2 P, Vector2 A, Vector2 B) => PointToSegment(P - A, B - A);

    public static int PointToSegment(Vector2 P, Vector2 A, Vector2 B, out Vector2 offset) =>
        PointToSegment(P - A, B - A, out offset);

    /// <returns>-1 when P lies before A, 1 when it lies beyond B, otherwise 0.</returns>
    public static int PointToSegment(Vector2 AP, Vector2 AB, out Vector2 offset)
    {
        var along = AB == Vector2.Zero ? 0 : Vector2.Dot(AP, AB) / AB.LengthSquared();
        offset = AB * Math.Clamp(along, 0, 1) - AP;
        return along < 0 ? -1 : along > 1 ? 1 : 0;
    }

    /// <summary>The rectangle is centred on the origin.</summary>
    public static bool CircleAndRectOverlap(Vector2 rectSize, Vector2 circleCenter, float radius)
    {
        var beyond = Vector2.Abs(circleCenter) - rectSize / 2;
        return (beyond.X < 0 && beyond.Y < 0) || Vector2.Max(beyond, Vector2.Zero).LengthSquared() < radius * radius;
    }

    /// <summary>Touching is no overlap.</summary>
    public static bool RectOverlap(Vector2 rect1Size, Vector2 rectVector, Vector2 rect2Size) =>
        Vector2.LessThanAll(Vector2.Abs(rectVector), (rect1Size + rect2Size) / 2);

    /// <summary>Where the line meets the plane through the origin.</summary>
    public static Vector3 LineOnPlane(Vector3 linePoint, Vector3 lineDiration, Vector3 planeNormal) =>
        linePoint - lineDiration * (Vector3.Dot(linePoint, planeNormal) / Vector3.Dot(lineDiration, planeNormal));

    public static Vector3 LineOnPlane(Vector3 linePoint, Vector3 lineDiration, Vector3 planePoint, Vector3 planeNormal) =>
        LineOnPlane(linePoint - planePoint, lineDiration, planeNormal) + planePoint;

    public static Vector3 IgnoreY(this Vector3 V) => V with { Y = 0 };

    public static void IgnoreYNonAlloc(ref Vector3 V) => V.Y = 0;

    public static bool PredictionIntercept(
        out Vector3 interceptPoint, Vector3 target, Vector3 interceptor, Vector3 targetSpeed, float interceptorSpeed) =>
        PredictionIntercept(out interceptPoint, out _, target, interceptor, targetSpeed, interceptorSpeed) > 0;

    /// <summary>At how many moments an interceptor flying straight can meet a moving target, and where.</summary>
    public static int PredictionIntercept(
        out Vector3 closePoint, out Vector3 farPoint, Vector3 target, Vector3 interceptor, Vector3 targetSpeed,
        float interceptorSpeed)
    {
        var times = MeetingTimes(interceptor - target, targetSpeed, interceptorSpeed).Where(time => time >= 0).Order().ToArray();
        closePoint = times.Length > 0 ? target + targetSpeed * times[0] : Vector3.Zero;
        farPoint = times.Length > 1 ? target + targetSpeed * times[1] : Vector3.Zero;
        return times.Distinct().Count();
    }

    /// <summary>Where the tangents from p touch the circle around the origin; false when p is not outside it.</summary>
    public static bool TangencyPoint(float raidus, Vector2 p, out Vector2 left, out Vector2 right)
    {
        var chordMiddle = p * (raidus * raidus / p.LengthSquared());
        var across = p.Length() > Tiny ? new Vector2(p.Y, -p.X) / p.Length() : Vector2.Zero;
        var halfChord = across * MathF.Sqrt(Vector2.Dot(chordMiddle, p - chordMiddle));
        (left, right) = (chordMiddle + halfChord, chordMiddle - halfChord);
        return p.LengthSquared() > raidus * raidus;
    }

    public static Vector2 TangencyPoint(float raidus, Vector2 p, bool leftPoint)
    {
        TangencyPoint(raidus, p, out var left, out var right);
        return leftPoint ? left : right;
    }

    public static Vector2 AngleToVector(float angle) =>
        new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));

    /// <summary>The roots of |velocity t - gap| = speed t.</summary>
    static float[] MeetingTimes(Vector3 gap, Vector3 velocity, float speed)
    {
        if (speed <= 0) return [];
        if (velocity.Length() < Tiny) return [0];
        var (lead, approach, distance) =
            (velocity.LengthSquared() - speed * speed, Vector3.Dot(gap, velocity), gap.LengthSquared());
        if (lead == 0) return approach > 0 ? [distance / (2 * approach)] : [];
        var discriminant = approach * approach - lead * distance;
        if (discriminant < 0) return [];
        return [(approach - MathF.Sqrt(discriminant)) / lead, (approach + MathF.Sqrt(discriminant)) / lead];
    }
}

/*
 * Turns control points into a polyline in world space with a running length for each vertex, and
 * answers every query by percent or distance from those lists. They are built lazily: reading
 * Line, or Length through it, calls Rebuild when the points or the scene object's pose version
 * have changed. Methods that use the lists directly must therefore read one of these two first.
 */
namespace Valdrun.Engine;

/// <summary>
/// A path through points: <c>new Spline { Points = [(0, 0), (4, 2), (8, 0)] }</c>. A percent is a share of its
/// length, from 0 to 1, so equal steps of percent are equal distances.
/// </summary>
public sealed class Spline : Component
{
    private const float Tolerance = 0.003f;

    private readonly List<Vector2> line = [];
    /// <summary>
    /// Distance from the start to the vertex of the same index in line, so it never decreases and
    /// can be searched by halving.
    /// </summary>
    private readonly List<float> lengths = [];
    private readonly List<int> lineIndexOfPoint = [];
    /// <summary>
    /// The pose version that the lists were built for; -1 forces a rebuild.
    /// </summary>
    private int builtAt = -1;

    public SplinePoint[] Points
    {
        get;
        set => (field, builtAt) = (value, -1);
    } = [];

    public SplineType Type { get; init; }
    public SplineSpace Space { get; init; }
    public bool Closed { get; init; }

    public float Length => Line.Count == 0 ? 0 : lengths[^1];

    /// <summary>The path as straight pieces, in world space.</summary>
    public IReadOnlyList<Vector2> Line
    {
        get
        {
            if (builtAt != SceneObject.PoseVersion)
                Rebuild();
            return line;
        }
    }

    internal List<NodeConnection> Junctions { get; } = [];

    /// <summary>
    /// Writing to an element bypasses the setter of Points, so the lists are marked stale here.
    /// </summary>
    public void MovePoint(Index index, Vector2 worldPosition)
    {
        var position = Space == SplineSpace.World ? worldPosition : SceneObject.ToLocal(worldPosition);
        Points[index] = Points[index] with { Position = position };
        builtAt = -1;
    }

    /// <summary>
    /// Testing Length first also refreshes lineIndexOfPoint. On a closed spline the first point
    /// gives 0, not 1.
    /// </summary>
    public float PercentOfPoint(int index) => Length > 0 ? lengths[lineIndexOfPoint[index]] / Length : 0;

    public float LengthBetween(float from, float to) => MathF.Abs(to - from) * Length;

    /// <summary>The percent that lies a distance on from another, stopping at the spline's ends.</summary>
    public float Travel(float from, float distance, SplineDirection direction = SplineDirection.Forward) =>
        Length > 0 ? Num.Clamp01(from + (int)direction * distance / Length) : from;

    public SplineSample Evaluate(float percent)
    {
        if (Line.Count < 2)
            return new(line.Count == 0 ? Position : line[0], Vec.Right, 0);
        percent = Num.Clamp01(percent);
        // A miss returns the complement of the next larger entry. With lengths 0, 3, 7 and percent
        // 0.5, the distance 3.5 gives end 2 and share 0.125. An exact hit on 0 is raised to 1 so
        // that a piece lies before it.
        var found = lengths.BinarySearch(percent * Length);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, line.Count - 1);
        var share = Num.InverseLerp(lengths[end - 1], lengths[end], percent * Length);
        return new(Vector2.Lerp(line[end - 1], line[end], share), Forward(end, share), percent);
    }

    /// <summary>The place on the spline that is nearest to a point.</summary>
    public SplineSample Project(Vector2 point)
    {
        var (along, least) = (0f, float.PositiveInfinity);
        for (var i = 1; i < Line.Count; i++)
        {
            var share = Geometry.NearestShare(line[i - 1], line[i], point);
            var squared = Vector2.DistanceSquared(Vector2.Lerp(line[i - 1], line[i], share), point);
            if (squared < least)
                (along, least) = (float.Lerp(lengths[i - 1], lengths[i], share), squared);
        }
        return Evaluate(Length > 0 ? along / Length : 0);
    }

    /// <summary>On a curve the direction blends from piece to piece, so that a follower turns without steps.</summary>
    private Vector2 Forward(int end, float share)
    {
        var own = Direction(end);
        if (Type == SplineType.Linear)
            return own;
        // The middle of a piece has its own direction, and either end the even mix with its
        // neighbour's, so both pieces agree where they meet.
        return Vector2.Lerp(own, Direction(share < 0.5f ? end - 1 : end + 1), MathF.Abs(share - 0.5f)).Normalized();
    }

    private Vector2 Direction(int end)
    {
        // Beyond either end the outermost piece stands in for the missing neighbour, on closed
        // splines too.
        end = Math.Clamp(end, 1, line.Count - 1);
        return (line[end] - line[end - 1]).Normalized();
    }

    private void Rebuild()
    {
        builtAt = SceneObject.PoseVersion;
        line.Clear();
        lengths.Clear();
        lineIndexOfPoint.Clear();
        for (var i = 0; i < Points.Length; i++)
        {
            lineIndexOfPoint.Add(line.Count);
            if (Closed || i < Points.Length - 1)
                Segment(i).Flatten(Tolerance, line);
            // Closes the line: the index wraps to the first point on a closed spline and is
            // clamped to the last on an open one.
            if (i == Points.Length - 1)
                line.Add(Point(i + 1).Position);
        }
        // Each vertex is converted before it is measured, so lengths are world distances even
        // under a scaled object.
        for (var i = 0; i < line.Count; i++)
        {
            if (Space == SplineSpace.Local)
                line[i] = SceneObject.ToWorld(line[i]);
            lengths.Add(i == 0 ? 0 : lengths[i - 1] + Vector2.Distance(line[i - 1], line[i]));
        }
    }

    private Bezier Segment(int index)
    {
        var (from, to) = (Point(index).Position, Point(index + 1).Position);
        // Smooth handles are a sixth of the span between a point's neighbours: 6 units apart gives
        // a handle of 1. Linear ones are zero, which leaves a straight segment.
        var (leaving, arriving) = Type switch
        {
            SplineType.Bezier => (Point(index).TangentOut, Point(index + 1).TangentIn),
            SplineType.Smooth => ((to - Point(index - 1).Position) / 6, (from - Point(index + 2).Position) / 6),
            _ => default,
        };
        return new(from, from + leaving, to + arriving, to);
    }

    /// <summary>
    /// Smooth segments ask for one point before and two after. Of 4 closed points, -1 gives 3 and 5
    /// gives 1; an open spline repeats its end point.
    /// </summary>
    private SplinePoint Point(int index) =>
        Points[Closed ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];
}

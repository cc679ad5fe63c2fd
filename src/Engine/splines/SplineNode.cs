namespace Valdrun.Engine;

/// <summary>The point of one spline at which a junction lies.</summary>
public sealed record NodeConnection(SplineNode Node, Spline Spline, int PointIndex)
{
    public float Percent => Spline.PercentOfPoint(PointIndex);
}

/// <summary>A junction at which splines meet. Followers report passing it.</summary>
public sealed class SplineNode
{
    private readonly List<NodeConnection> connections = [];

    public SplineNode Connect(Spline spline, Index point)
    {
        var connection = new NodeConnection(this, spline, point.GetOffset(spline.Points.Length));
        connections.Add(connection);
        spline.Junctions.Add(connection);
        return this;
    }

    public NodeConnection? ConnectionOn(Spline? spline)
    {
        foreach (var connection in connections)
        {
            if (connection.Spline == spline)
                return connection;
        }
        return null;
    }
}

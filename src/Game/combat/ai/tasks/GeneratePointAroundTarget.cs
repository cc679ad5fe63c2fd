namespace Oru.Valdrun;

/// <summary>Lays a row of points along the ground, centred on a target. With no ground under it the old row stays.</summary>
public sealed class GeneratePointAroundTarget : ActionTask
{
    private const float RayHeight = 2;
    private const float RayLength = 3;

    public required Parameter<SceneObject?> target;
    public Parameter<int> countPoint = 1;

    /// <summary>The points lie this far apart, times one less than their number.</summary>
    public Parameter<float> distance = 1f;

    /// <summary>Gets each point, with the index of its segment of the outline as z.</summary>
    public required Parameter<List<Vector3>?> points;

    /// <summary>How far the row's middle lies beyond the target, seen from the agent.</summary>
    public float offset;

    protected override void OnExecute()
    {
        if (target.Value.OrNone()?.Get<Character>() is { Controller.StandingOnCollider: PolygonCollider ground } victim)
            Lay(ground, victim.Position);
        EndAction();
    }

    private void Lay(PolygonCollider ground, Vector2 at)
    {
        var origin = at + new Vector2(offset * Num.Sign(at.X - Agent.Position.X), RayHeight);
        var hit = Physics.Raycast(origin, Vec.Down, RayLength, LayerMask.Of(Layers.Platforms));
        if (!hit)
            return;

        // The cached outline may be older than a crater, and a point off it would have no place along it.
        var middle = TankUltis.GetSplineComputer(ground).Project(hit.Point).Position;
        var count = countPoint.Value;
        var edge = TankUltis.GetPointsEdge(
            TankUltis.GetOutline(ground),
            middle,
            count,
            distance.Value * (count - 1),
            0.5f
        );
        var row = points.Value ??= [];
        row.Clear();
        row.AddRange(edge.AsSpan(0, count));
    }
}

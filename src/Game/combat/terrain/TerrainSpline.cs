/// <summary>Keeps its object's outline in the shared terrain caches for as long as the object lives.</summary>
public sealed class TerrainSpline : Component
{
    /// <summary>Brings both caches up to a changed outline. The spline stays the same one, as crawlers are following it.</summary>
    public static void Refresh(PolygonCollider terrain)
    {
        TankUltis.pointsTerrain.Remove(terrain.SceneObject);
        TankUltis.GetSplineComputer(terrain).Points = [.. TankUltis.GetOutline(terrain)];
    }

    protected override void OnWake()
    {
        if (Get<PolygonCollider>() is { } terrain)
            TankUltis.GetSplineComputer(terrain);
    }

    protected override void OnDestroy()
    {
        TankUltis.splineTerrain.Remove(SceneObject);
        TankUltis.pointsTerrain.Remove(SceneObject);
    }
}

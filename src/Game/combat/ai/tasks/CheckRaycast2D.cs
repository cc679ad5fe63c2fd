namespace Oru.Valdrun;

/// <summary>Holds when a ray from the agent meets something, which becomes the target of the agent's weapon.</summary>
public sealed class CheckRaycast2D : ConditionTask
{
    public LayerMask layerMask;
    public Vector2 direction = Vec.Down;
    public float distanceRaycast = 1;

    protected override bool OnCheck()
    {
        var hit = Physics.Raycast(Agent.Position, direction, distanceRaycast, layerMask);
        if (hit)
            Agent.Get<OruCharacterHandleWeapon>()?.CurrentWeapon?.HandTarget(hit.SceneObject);
        return hit;
    }
}

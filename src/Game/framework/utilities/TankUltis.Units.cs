namespace Oru.Valdrun;

public static partial class TankUltis
{
    /// <summary>Whether a direction points to the tank's right, as the tank leans.</summary>
    public static bool IsRightSide(Character tank, Vector2 direction) =>
        direction.Turned(-tank.SlopeBody.Rotation).X > 0;

    /// <summary>Switches an instance off; true if it had a despawner to take it back to its pool.</summary>
    public static bool Despawn(SceneObject? instance, Despawner? despawner = null)
    {
        if (!instance.IsAlive())
            return false;
        despawner ??= instance.Get<Despawner>();
        if (despawner is null)
            instance.Active = false;
        else
            despawner.Despawn();
        return despawner is not null;
    }
}

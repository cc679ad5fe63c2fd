namespace Valdrun.Kit;

/// <summary>Hides a dead object for a while and then brings it back, in place of its removal.</summary>
public sealed class AutoRespawn : Component
{
    public float RespawnDelay = 3;

    public void Kill()
    {
        SceneObject.Active = false;
        CallAfter(RespawnDelay, Respawn);
    }

    private void Respawn()
    {
        SceneObject.Active = true;
        Get<Health>()?.Revive();
    }
}

namespace Valdrun.Engine;

/// <summary>A component of a pooled object that wants to know each time the object is handed out.</summary>
public interface IPoolListener
{
    void OnSpawned(ObjectPool pool);
}

namespace Valdrun.Engine;

/// <summary>A requested scene load, which happens at the start of the next frame.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName => sceneName;
    public bool IsDone { get; private set; }

    /// <summary>No scene has that name, in which case the old one stays, or building it threw.</summary>
    public bool Failed { get; private set; }

    /// <summary>Raised after the new scene has woken, and after a failure too.</summary>
    public event Action<SceneLoad>? Completed;

    internal void Finish(bool succeeded)
    {
        (IsDone, Failed) = (true, !succeeded);
        Log.Guard(() => Completed?.Invoke(this));
    }
}

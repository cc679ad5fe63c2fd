namespace Valdrun.Engine;

/// <summary>On a camera: lets the world's additive pictures bloom while <see cref="Render"/> is set.</summary>
public class GlowEffect : Component
{
    public bool Render { get; set; } = true;
    public float Strength { get; set; } = 0.8f;

    /// <summary>Called once, with the camera's object, after its first frame is drawn.</summary>
    public Callbacks<SceneObject> FirstRendered { get; } = [];

    protected override void OnStart() => StartRoutine(AnnounceFirstFrame());

    private IEnumerable<Wait> AnnounceFirstFrame()
    {
        yield return Wait.EndOfFrame;
        FirstRendered.Invoke(SceneObject);
    }
}

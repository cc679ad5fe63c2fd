namespace Oru.Valdrun;

/// <summary>A feedback that asks for the glow effect for a while.</summary>
public sealed class RequestGlow : FeedbackItem
{
    /// <summary>In seconds.</summary>
    public float duration;

    public required IntVariable dirtyGlow;

    private int add;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        // On an inactive object nothing would end the request.
        if (!IsRunning)
            return;
        dirtyGlow.Value++;
        add++;
        StartRoutine(ReleaseLater());
    }

    protected override void CustomStop(Vector2 position, float attenuation) => OnDisable();

    protected override void OnDisable()
    {
        StopAllRoutines();
        Release();
    }

    private IEnumerable<Wait> ReleaseLater()
    {
        yield return Wait.Seconds(duration);
        Release();
    }

    private void Release()
    {
        dirtyGlow.Value -= add;
        add = 0;
    }
}

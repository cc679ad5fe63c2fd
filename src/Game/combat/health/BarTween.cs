namespace Oru.Valdrun;

/// <summary>Eases the width of a health bar. It is restarted for each hit, so a hit allocates nothing.</summary>
internal sealed class BarTween(float delay)
{
    private const float Duration = 0.5f;

    private float from;
    private float to;
    private float time = Duration;

    public void Restart(SpriteRenderer? bar, float width)
    {
        if (bar is not null)
            (from, to, time) = (bar.Size?.X ?? width, width, -delay);
    }

    public void Advance(SpriteRenderer? bar)
    {
        if (bar?.Size is not { } size || time >= Duration)
            return;
        time += Time.Delta;
        var progress = time >= Duration ? 1 : Ease.OutExpo.At(Num.Clamp01(time / Duration));
        bar.Size = size with { X = float.Lerp(from, to, progress) };
    }
}

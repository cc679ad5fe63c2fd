/// <summary>A feedback that starts tween players one after another, each after a longer wait than the last.</summary>
public sealed class TweenPlayQueue : FeedbackItem
{
    public TweenPlayer[] tweens = [];

    /// <summary>Seconds by which each wait exceeds the one before.</summary>
    public float interval;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        var sequence = new Sequence(this);
        for (var i = 0; i < tweens.Length; i++)
            sequence.ThenWait(interval * i).ThenCall(tweens[i].Play);
    }
}

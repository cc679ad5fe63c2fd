using Quillet.Timer;

namespace Quillet.Core;

/// <summary>Authored callbacks for a play and for a stop.</summary>
public sealed class FeedBackAction : TimeControlBehavior
{
    public readonly Callbacks onPlayEvent = [];
    public readonly Callbacks onStopEvent = [];

    public void Play() => onPlayEvent.Invoke();

    public void Stop() => onStopEvent.Invoke();
}

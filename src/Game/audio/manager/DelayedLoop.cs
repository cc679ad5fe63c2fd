namespace Oru.Audio;

/// <summary>A loop that is waiting out its delay. It is no record, since two alike requests are still two.</summary>
internal sealed class DelayedLoop(bool isMusic, string groupName, string state, SceneObject? owner)
{
    public bool IsMusic => isMusic;
    public string GroupName => groupName;
    public string State => state;
    public SceneObject? Owner => owner;
}

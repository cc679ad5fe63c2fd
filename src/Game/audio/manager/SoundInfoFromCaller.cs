namespace Oru.Audio;

/// <summary>The sources that play one group, in one condition state, for an owner.</summary>
public class SoundInfoFromCaller
{
    public string groupName = "";
    public string conditionstate = "";
    public List<AudioSource> audios = [];

    internal IEnumerable<AudioSource> LiveSources => audios.Where(static source => source.IsAlive());
}

namespace Oru.Audio;

/// <summary>Weighted sets of clips under one name. Each play draws one set.</summary>
public abstract class ClipGroup<TSet>
    where TSet : AudioElementInfos
{
    public string groupName = "";
    public float volume = 1;
    public TSet[] clips = [];

    /// <summary>The index of a drawn set, or -1 when none has weight.</summary>
    public int Draw() => Rng.Looks.WeightedIndex(clips, static set => set.weight);
}

/// <summary>An effect or a loop.</summary>
public class AudioGroupInfo : ClipGroup<AudioElementInfos>;

/// <summary>A playlist.</summary>
public class MusicGroupInfo : ClipGroup<MusicElementInfos>;

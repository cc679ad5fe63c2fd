using Oru.Audio;

/// <summary>A set of a playlist. Its elements all play at once, whatever the play type.</summary>
public class MusicElementInfos : AudioElementInfos
{
    public MusicPlayType playType;
}

public enum MusicPlayType
{
    Sequence,
    All,
}

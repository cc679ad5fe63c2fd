namespace Oru.Audio;

/// <summary>Every sound group and playlist. Names need not be unique: all entries of a name play together.</summary>
public class AudioDatabase : GlobalConfigSerialized<AudioDatabase>
{
    public AudioGroupInfo[] groups = [];
    public MusicGroupInfo[] musics = [];

    public string[] ArrayGroupNameSound => Array.ConvertAll(groups, group => group.groupName);

    public string[] ArrayGroupNameMusics => Array.ConvertAll(musics, playlist => playlist.groupName);
}

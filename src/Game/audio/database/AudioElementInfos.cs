namespace Oru.Audio;

/// <summary>Clips that play together, and their weight in their group's draw.</summary>
public class AudioElementInfos
{
    public AudioElementInfo[] elements = [];
    public int weight = 1;
}

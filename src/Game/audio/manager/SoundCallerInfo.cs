/*
 * Keeps one owner's loops or playlists as entries, one for a group name and condition state;
 * Register adds a source to the matching entry or makes that entry first.
 */
namespace Oru.Audio;

/// <summary>Loops or playlists that one owner has started.</summary>
public class SoundCallerInfo
{
    public SceneObject? owner;
    public List<SoundInfoFromCaller> dictAudios = [];

    /// <summary>A destroyed owner is the same as none.</summary>
    internal bool BelongsTo(SceneObject? other) => owner.OrNone() == other.OrNone();

    /// <summary>
    /// Gives the first entry of the name in any state; ending them all takes repeated calls, with
    /// removals between.
    /// </summary>
    internal SoundInfoFromCaller? Find(string groupName) => dictAudios.Find(entry => entry.groupName == groupName);

    internal SoundInfoFromCaller? Find(string groupName, string state) =>
        dictAudios.Find(entry => entry.groupName == groupName && entry.conditionstate == state);

    internal void Register(string groupName, string state, AudioSource source)
    {
        if (Find(groupName, state) is not { } entry)
            dictAudios.Add(entry = new() { groupName = groupName, conditionstate = state });
        entry.audios.Add(source);
    }
}

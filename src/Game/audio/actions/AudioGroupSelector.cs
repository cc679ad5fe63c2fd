namespace Oru.Audio;

/// <summary>Names a sound group or a playlist. It compares with text as its name.</summary>
public struct AudioGroupSelector
{
    public bool isMusic;
    public string groupName;

    /// <summary>The names there are to choose from.</summary>
    public readonly string[] ArrayGroup =>
        (isMusic ? AudioDatabase.Instance?.ArrayGroupNameMusics : AudioDatabase.Instance?.ArrayGroupNameSound) ?? [];

    public static implicit operator string(AudioGroupSelector selector) => selector.groupName;

    public static implicit operator AudioGroupSelector(string name) => new() { groupName = name };

    public static bool operator ==(AudioGroupSelector selector, string name) => selector.groupName == name;

    public static bool operator !=(AudioGroupSelector selector, string name) => selector.groupName != name;

    public override readonly bool Equals(object? obj) => obj is string name && name == groupName;

    public override readonly int GetHashCode() => groupName?.GetHashCode() ?? 0;

    public override readonly string ToString() => groupName;
}

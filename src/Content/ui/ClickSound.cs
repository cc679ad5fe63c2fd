namespace Valdrun.Content;

/// <summary>The sound that a button answers a click with.</summary>
public sealed class ClickSound : Component
{
    public required string Group { get; set; }

    public void Play() => Sounds.Play(Group);
}

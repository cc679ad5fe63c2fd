namespace Valdrun.Content;

/// <summary>Zombies of one kind that rise one after another.</summary>
/// <param name="Hits">The plain hits that one takes.</param>
/// <param name="Might">Its blow, as a multiple of the horde's.</param>
/// <param name="Pace">Seconds after each until the next zombie.</param>
public sealed record Pack(Template Kind, string Picture, float Hits, float Might, int Count, float Pace);

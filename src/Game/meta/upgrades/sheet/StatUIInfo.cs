namespace Oru.Valdrun;

/// <summary>One stat of one character, as a row of the character's sheet.</summary>
public sealed record StatUIInfo(CharacterItem characterMain, StatItem stat, int level);

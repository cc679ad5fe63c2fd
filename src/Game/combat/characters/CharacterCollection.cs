namespace Plexa;

/// <summary>The characters that take part in a battle.</summary>
public sealed class CharacterCollection : Collection<Character>;

/// <summary>A character finished an evolution step.</summary>
public readonly record struct EvoEvent(string idCharacter);

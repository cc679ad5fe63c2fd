namespace Oru.Valdrun;

/// <summary>The level cap of one evolution step, and the price of leaving it.</summary>
public sealed record EvolConfig(
    int levelEvol,
    int levelMaxOfCharacter,
    int cardEvolMax,
    int cardCharacterMax,
    int coinUpgrade
);

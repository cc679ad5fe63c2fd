/*
 * Builds the GameConfig: a base curve for each stat, then a row for each tank that scales those
 * curves by its own shares. Game calls Stat and Tank, and Tank calls Share for the three stats. A
 * tank's strength is thus the product of two tables, and a change to one Stat row moves the whole
 * roster.
 */
namespace Valdrun.Content;

/// <summary>The tuning of the tanks, their upgrades and a new player's belongings.</summary>
public static partial class Tables
{
    /// <summary>
    /// Hadrik asks for no wins and no cards, so a new player has a tank at once. His skill level of
    /// 0 leaves the tutorial a skill to unlock; the other tanks take the default of 1.
    /// </summary>
    public static GameConfig Game =>
        Asset.Shared(static () =>
            new GameConfig
            {
                designResolution = (1920, 1080),
                defaultDurationShot = new(2.5f),
                startInterstitialLevel = 2,
                CountBattlePerLevelShơInter = 1,
                StatConfig =
                [
                    Stat(Items.Health, start: 1000, step: 80, fullBar: 4900),
                    Stat(Items.Damage, start: 100, step: 8, fullBar: 490),
                    // Seconds off the reload.
                    Stat(Items.Speed, start: 0.5f, step: 0.03f, fullBar: 1.8f),
                ],
                characterConfig =
                [
                    Tank(Items.Hadrik, health: 1, damage: 1, speed: 1, wins: 0, cards: 0, skillLevel: 0),
                    Tank(Items.Tovrik, health: 1.3f, damage: 1, speed: 1, wins: 5, cards: 10),
                    Tank(Items.Brena, health: 1, damage: 1.3f, speed: 1, wins: 20, cards: 20, headStart: 1.4f),
                    Tank(Items.Zolva, health: 1.1f, damage: 1.1f, speed: 1.3f, wins: 23, cards: 25, headStart: 1.5f),
                    Tank(Items.Pimm, health: 1.2f, damage: 1.2f, speed: 1.1f, wins: 26, cards: 30, headStart: 1.5f),
                ],
            }
        );

    /// <summary>
    /// The level caps are 10, 20 and 30. The last step has zero costs because no step follows it.
    /// </summary>
    private static EvolConfig[] EvolutionSteps =>
        [
            new(1, levelMaxOfCharacter: 10, cardEvolMax: 5, cardCharacterMax: 10, coinUpgrade: 3000),
            new(2, levelMaxOfCharacter: 20, cardEvolMax: 12, cardCharacterMax: 20, coinUpgrade: 10000),
            new(3, levelMaxOfCharacter: 30, cardEvolMax: 0, cardCharacterMax: 0, coinUpgrade: 0),
        ];

    /// <summary>
    /// Health and damage keep one ratio: the step is 8% of the start and the bar 4.9 times the
    /// start, so at a share of 1 both are 48.75 steps from full. Change them together to keep that.
    /// </summary>
    private static StatConfig Stat(StatItem stat, float start, float step, float fullBar) =>
        new()
        {
            stat = stat,
            StartValue = start,
            StepLevelValue = step,
            MaxValue = fullBar,
        };

    /// <summary>The three shares scale both the start and the step of their stat.</summary>
    /// <param name="headStart">Scales health and damage at level 1, so that a late recruit can fight where it joins.</param>
    private static CharacterConfig Tank(
        CharacterItem tank,
        float health,
        float damage,
        float speed,
        int wins,
        int cards,
        int skillLevel = 1,
        float headStart = 1
    ) =>
        new()
        {
            character = tank,
            defaultLevel = 1,
            winCountUnlock = wins,
            cardCountUnlock = cards,
            statsConfig =
            [
                Share(Items.Health, health, headStart),
                Share(Items.Damage, damage, headStart),
                Share(Items.Speed, speed),
            ],
            // The tutorial's first spin gives exactly the five cards that unlock a skill.
            skillConfig =
            [
                new()
                {
                    // The upgrade list also names a skill by the tank's mainWeapon, so both tables
                    // must go on using the same item.
                    skill = tank.mainWeapon,
                    defaultLevel = skillLevel,
                    cardCountUnlock = 5,
                },
            ],
            evolConfigs = EvolutionSteps,
        };

    /// <summary>
    /// The head start goes into percentStart alone. Brena's damage gets 1.3 * 1.4 = 1.82 there
    /// while percent stays 1.3, so her steps are not enlarged. Speed is passed no head start and
    /// keeps 1.
    /// </summary>
    private static StatCharacterConfig Share(StatItem stat, float share, float headStart = 1) =>
        new()
        {
            StatItem = stat,
            percentStart = share * headStart,
            percent = share,
        };
}

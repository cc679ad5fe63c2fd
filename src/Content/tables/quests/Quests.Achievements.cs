/*
 * Builds the long-term achievements as chains of ever harder quests. Chains joins the battle and
 * garage groups; each calls Chain with a name, the targets and a lambda that makes one quest.
 * Chain runs the lambda for each target with the id and the rank, so the second target of
 * "campaign" becomes "campaign-2" at rank 2. Saves hold these ids, so a target put in the middle
 * would shift the ids behind it, while one added at the end leaves them alone.
 */
using static Valdrun.Content.Items;

namespace Valdrun.Content;

// A chain lists its targets, and pays more at each rank, counted from 1.
public static partial class Quests
{
    /// <summary>
    /// The groups are built in full here, so reading this also makes the tanks, cards and icons
    /// that the quests name.
    /// </summary>
    public static AchievementSettingVariable Chains =>
        Asset.Shared(static () =>
            new AchievementSettingVariable
            {
                _value = new() { groupAchievement = [.. BattleChains(), .. GarageChains()] },
            }
        );

    /// <summary>
    /// Each quest listens to a variable from Vars and compares it with its target; campaign and
    /// flawless share StarsWon. Rewards grow with the rank, not with the target: in campaign, rank
    /// 9 pays 400 * 9 = 3600 coins. The division in 1 + rank / 3 drops the remainder, so ranks 1
    /// and 2 pay one EvoItem, 3 to 5 pay two, 6 to 8 pay three and 9 pays four. Titles repeat the
    /// target from the lambda's argument, so the two cannot drift apart.
    /// </summary>
    private static GroupAchievement[] BattleChains() =>
        [
            Chain(
                "campaign",
                [3, 5, 8, 10, 15, 18, 20, 25, 30],
                (id, level, rank) =>
                    new AchievementWinLevelX
                    {
                        levelTarget = level,
                        levelComplete = Vars.StarsWon,
                        currentFakePlaying = Vars.LevelUnlocked,
                    }.As(id, $"Win level {level}", "map", (Coin, 400 * rank), (EvoItem, 1 + rank / 3))
            ),
            Chain(
                "flawless",
                [2, 4, 6, 9, 12, 16, 22, 28],
                (id, level, rank) =>
                    new AchievementWinLevelX3Star
                    {
                        levelTarget = level,
                        levelComplete = Vars.StarsWon,
                        currentFakePlaying = Vars.LevelUnlocked,
                        levelData = Vars.SavedLevels,
                    }.As(id, $"Win level {level} with three stars", "star", (Gem, 5 * rank), (Ticket, 1))
            ),
            Chain(
                "ground",
                [25, 100, 250, 500, 1000],
                (id, hits, rank) =>
                    new AchievementShootEnemyGround
                    {
                        shootEnemyTarget = hits,
                        shootEnemyGroundComplete = Vars.GroundEnemyHit,
                    }.As(
                        id,
                        $"Hit ground enemies {Count(hits)} times",
                        "target",
                        (Coin, 300 * rank),
                        (AttackCard, 2 + 2 * rank)
                    )
            ),
            Chain(
                "air",
                [10, 50, 150, 400],
                (id, hits, rank) =>
                    new AchievementShootEnemy { shootEnemyTarget = hits, shootEnemyFlying = Vars.FlyingEnemyHit }.As(
                        id,
                        $"Hit flying enemies {hits} times",
                        "weapon-missile",
                        (Coin, 400 * rank),
                        (SpeedCard, 2 + 2 * rank)
                    )
            ),
            Chain(
                "supplies",
                [3, 10, 25, 60],
                (id, planes, rank) =>
                    new AchievementShootAidPlane
                    {
                        shootAidPlaneTarget = planes,
                        shootAidPlaneComplete = Vars.SupplyPlaneDown,
                    }.As(id, $"Shoot down {planes} supply planes", "plane", (Ticket, rank), (HealthCard, 2 + 2 * rank))
            ),
            Chain(
                "fortune",
                [3000, 10000, 30000, 75000, 150000],
                (id, coins, rank) =>
                    new AchievementEarnCoin { coinEarnTarget = coins, rewardCoin = Vars.CoinsEarned }.As(
                        id,
                        $"Earn {Count(coins)} coins in all",
                        "coins-3",
                        (Gem, 10 * rank),
                        (ExpCard, 2 * rank)
                    )
            ),
        ];

    /// <summary>
    /// Except for recruits, these chains follow Hadrik, the tank that needs no unlocking. The
    /// veteran targets are bound to the level caps in Tables: 3 to 9 fit under 10, 14 and 19 need
    /// the cap of 20, and 25 needs the cap of 30. In recruits the targets are places in Tanks,
    /// starting at 1 because place 0 is Hadrik. Reordering Tanks would put another tank behind an
    /// existing id such as "recruits-1". Each recruit also pays five cards for that tank's own
    /// skill.
    /// </summary>
    private static GroupAchievement[] GarageChains() =>
        [
            Chain(
                "veteran",
                [3, 6, 9, 14, 19, 25],
                (id, level, rank) =>
                    new AchievementCharacterXLevelY
                    {
                        levelTarget = level,
                        upgradeCharacterLevel = Vars.CharacterLevelled,
                        characterItem = Hadrik,
                        savedData = Vars.SavedCharacters,
                    }.As(id, $"Raise Hadrik to level {level}", "level-up", (Coin, 300 * rank), (HadrikCard, 2 + rank))
            ),
            Chain(
                "evolution",
                [2, 3],
                (id, stars, rank) =>
                    new AchievementEvolCharacterXLevelY
                    {
                        starTarget = stars,
                        upgradeEvolEvent = Vars.CharacterEvolved,
                        characterItem = Hadrik,
                        savedData = Vars.SavedCharacters,
                    }.As(id, $"Evolve Hadrik to {stars} stars", "evolve", (Gem, 30 * rank), (ExpCard, 5 * rank))
            ),
            Chain(
                "wildfire",
                [2, 4, 6, 9],
                (id, level, rank) =>
                    new AchievementUpgradeSkillXCharacterYLevelZ
                    {
                        levelTarget = level,
                        upgradeSkill = Vars.SkillUpgraded,
                        characterItem = Hadrik,
                        savedData = Vars.SavedCharacters,
                    }.As(
                        id,
                        $"Upgrade {FireBurn.Name} to level {level}",
                        "skill-fire",
                        (Coin, 400 * rank),
                        (FireCard, 2 + rank)
                    )
            ),
            StatChain("health", TypeStat.Health, AttackCard),
            StatChain("damage", TypeStat.Damage, SpeedCard),
            StatChain("speed", TypeStat.Speed, HealthCard),
            Chain(
                "recruits",
                [1, 2, 3, 4],
                (id, place, rank) =>
                    new AchievementUnlockCharacterX
                    {
                        unlockCharacter = Vars.CharacterUnlocked,
                        characterItem = Tanks[place],
                        savedData = Vars.SavedCharacters,
                    }.As(
                        id,
                        $"Recruit {Tanks[place].Name}",
                        PortraitOf(Tanks[place]),
                        (ExpCard, 3 * rank),
                        (SkillCards[place], 5)
                    )
            ),
        ];

    /// <summary>
    /// The name does four jobs: group name, id prefix, word in the title and icon, where "health"
    /// gives stat-health. Nothing checks it against the TypeStat, so the caller must pass a
    /// matching pair. The callers reward a card for a different stat from the one trained: health
    /// pays attack cards, damage pays speed cards and speed pays health cards. Rank 5 pays 1500
    /// coins and 7 cards.
    /// </summary>
    private static GroupAchievement StatChain(string name, TypeStat stat, CardItem reward) =>
        Chain(
            name,
            [4, 8, 14, 20, 26],
            (id, level, rank) =>
                new AchievementUpgradeXCharacterYLevelZ
                {
                    typeStat = stat,
                    levelTarget = level,
                    upgradeEvent = Vars.StatUpgraded,
                    characterItem = Hadrik,
                    savedData = Vars.SavedCharacters,
                }.As(
                    id,
                    $"Train Hadrik's {name} to level {level}",
                    $"stat-{name}",
                    (Coin, 300 * rank),
                    (reward, 2 + rank)
                )
        );

    /// <param name="quest">Makes a quest from its id, its target and its rank.</param>
    private static GroupAchievement Chain(
        string name,
        int[] targets,
        Func<string, int, int, ItemQuestionMission> quest
    ) =>
        new()
        {
            nameGroup = name,
            listQuestion = [.. targets.Select((target, index) => quest($"{name}-{index + 1}", target, index + 1))],
        };

    /// <summary>
    /// The invariant culture keeps the comma on every device, to suit the English titles: 150000
    /// gives "150,000". The final 0 in the format makes zero show as "0" and not as empty text.
    /// </summary>
    private static string Count(int number) =>
        number.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}

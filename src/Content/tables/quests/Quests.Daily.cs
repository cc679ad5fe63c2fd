/*
 * Lists the missions from which the daily ones are drawn. Each sets a target and the variable from
 * Vars that reports progress, then As adds the id, title, icon and rewards. DailyPool wraps the
 * list for the mission controller that AddControllers sets up. The "daily-" prefix keeps these ids
 * apart from those of the achievement chains, which go through the same As.
 */
using static Valdrun.Content.Items;

namespace Valdrun.Content;

// Each mission takes about five battles. One that is not claimed keeps its place, so none needs a locked tank.
public static partial class Quests
{
    public static DailyMissionSettingVariable DailyPool =>
        Asset.Shared(static () => new DailyMissionSettingVariable { _value = new() { listQuestion = Missions() } });

    /// <summary>
    /// Here the titles are plain text, so a target and the number in its title must be changed
    /// together: coinEarnTarget = 3000 goes with "Earn 3,000 coins in one day". Several missions
    /// listen to StarsWon, so one battle can move more than one of them. The only mission tied to a
    /// tank names Hadrik, who is there from the start. Ids are written by hand and must be unique,
    /// since As also loads each mission under its id.
    /// </summary>
    private static List<ItemQuestionMission> Missions() =>
        [
            new MissionShootEnemy { shootEnemyTarget = 40, shootEnemyComplete = Vars.GroundEnemyHit }.As(
                "daily-hits",
                "Hit ground enemies 40 times",
                "target",
                (Coin, 500),
                (AttackCard, 4)
            ),
            new MissionShootAidPlane { shootAidPlaneTarget = 3, shootAidPlaneComplete = Vars.SupplyPlaneDown }.As(
                "daily-planes",
                "Shoot down 3 supply planes",
                "plane",
                (Coin, 500),
                (SpeedCard, 4)
            ),
            new MissionWinXLevelInAdventure { targetWin = 5, winEvent = Vars.StarsWon }.As(
                "daily-wins",
                "Win 5 battles",
                "battle",
                (Coin, 800),
                (EvoItem, 1)
            ),
            new MissionUseCharacterWinXLevel
            {
                targetWin = 3,
                winEvent = Vars.StarsWon,
                characterItem = Hadrik,
                choosedCharacter = Vars.ChosenCharacter,
            }.As("daily-hadrik", "Win 3 battles with Hadrik", PortraitOf(Hadrik), (HadrikCard, 3), (FireCard, 3)),
            new MissionXLevel3StarInAdventure { levelTarget = 2, winGame3Star = Vars.StarsWon }.As(
                "daily-perfect",
                "Win 2 battles with three stars",
                "medal",
                (Gem, 10),
                (EvoItem, 1)
            ),
            new MissionXStarInAdventure { starTaget = 10, winGame = Vars.StarsWon }.As(
                "daily-stars",
                "Earn 10 stars, replays included",
                "star",
                (Coin, 600),
                (HealthCard, 4)
            ),
            new MissionEarnCoin { coinEarnTarget = 3000, rewardCoin = Vars.CoinsEarned }.As(
                "daily-earn",
                "Earn 3,000 coins in one day",
                "coins-2",
                (Gem, 10),
                (ExpCard, 4)
            ),
            new MissionSpendCoin { coinSpendTarget = 2000, inventory = Vars.Inventory }.As(
                "daily-spend",
                "Spend 2,000 coins",
                "shop",
                (Ticket, 1),
                (ExpCard, 4)
            ),
            new MissionUpgradeCharacterXBout { upgradeTarge = 3, upgradeEvent = Vars.CharacterUpgraded }.As(
                "daily-upgrades",
                "Upgrade a stat or skill 3 times",
                "garage",
                (Coin, 600),
                (Ticket, 1)
            ),
            new MissionRollXLuckySpin { rollTarget = 2, rollLuckySpin = Vars.LuckySpinStarted }.As(
                "daily-spins",
                "Play the Lucky Spin twice",
                "slots",
                (Coin, 400),
                (Gem, 5)
            ),
        ];
}

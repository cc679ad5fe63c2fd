using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

/// <summary>What the rules need of every level.</summary>
public sealed class LevelRuleTests : BattleTest
{
    [Fact]
    public void EveryLevelIsWrittenSoundlyAndReachesPlay()
    {
        Assert.Distinct(Levels.All.Select(level => level.Number));
        Assert.All(
            Levels.All,
            level =>
            {
                var data = Levels.Table.Find(level.Number)!;
                Assert.True(
                    level.Number >= 1000
                        ? data.missions.Any(star => star is MissionHP { hpPercent: <= 0 })
                        : data.missions.Length == 3
                );
                Assert.All(data.rewards.Concat(data.fallbackRewards), reward => Assert.NotNull(reward.item));
                Assert.All(level.Waves, wave => Assert.Equal(level.Waves[0].Land.Width, wave.Land.Width, 0.01f));

                Play(level.Number);
                const float WidestWindow = 21f / 9;
                Assert.True(level.Area.Extents.X / WidestWindow >= Gui.mainCam.sizeFocusTurn);
                Assert.True(Player.IsGrounded, $"The tank of level {level.Number} is not on the ground.");
            }
        );
    }
}

/*
 * Pins down the arithmetic of values that grow by level and checks the shipped tables against
 * rules that play depends on. The first three tests build small values by hand and compare them
 * with worked results. The last two walk through Items and Tables, so a change to the game's data
 * can fail them without any change in code.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public class TuningTests : EngineTest
{
    [Fact]
    public void A_binding_replaces_the_step_from_its_level_on()
    {
        var value = new IntUnitDefineLevel(10, 5)
        {
            bindingLevel = [new() { level = 2, value = 1 }, new() { level = 2, value = 9 }],
        };
        // The levels asked are -1 to 4. Below zero counts as zero, and level 2 is still reached by
        // the old step: 10 + 2 × 5 = 20. From there the step is 1, the first of the two bindings
        // for level 2, not 9.
        Assert.Equal([10, 10, 15, 20, 21, 22], Enumerable.Range(-1, 6).Select(value.GetValueAtLevel));
    }

    [Fact]
    public void A_special_step_is_not_scaled_by_the_characters_share()
    {
        var stat = new StatConfig
        {
            stat = Items.Health,
            StartValue = 100,
            StepLevelValue = 10,
            specialLevelStepValue = [new(5, 30)],
        };
        var share = new StatCharacterConfig { StatItem = Items.Health, percent = 2 };
        // From level 5 to 6 the ordinary step adds 10 × 2 = 20. The step into level 5 adds 40,
        // less than the 60 that doubling the special 30 would give.
        Assert.Equal([160, 200, 220], Enumerable.Range(4, 3).Select(level => stat.GetValueLevel(level, share)));
    }

    [Fact]
    public void A_description_prints_its_values_at_the_asked_level()
    {
        var skill = new WeaponItem { Descriptions = [new("Default", new("{a} then {b}, {a}"))] };
        skill.BlackBoardVariable.variables =
        [
            new() { nameVariable = "a", value = new IntUnitDefineLevel(1, 2) },
            new() { nameVariable = "b", value = new FloatUnitDefineLevel(0, 0.1f) },
        ];
        // At level 7, a is 1 + 7 × 2 = 15 and b is 7 × 0.1. The expected 0.7 is interpolated so
        // that it takes the decimal sign of the current culture.
        Assert.Equal($"15 then {0.7}, 15", skill.DescriptionCurrentAndNext(7));
    }

    [Fact]
    public void Every_item_has_an_id_and_an_icon_of_its_own()
    {
        BaseAbstractItem[] items = [.. Items.Catalogue.items, .. Items.Stats];
        Assert.Distinct(items.Select(item => item.ID));
        Assert.Distinct(items.Select(item => item.Icon));
        Assert.All(items, item => Assert.NotNull(item.GetIconState("REWARD")?.value));
    }

    [Fact]
    public void No_upgrade_overflows_its_level_and_cards_alone_always_take_more_cards()
    {
        foreach (var row in Tables.Upgrades.config)
        {
            // Purchases and left-over experience carry over from one level to the next, as they
            // are set up once per row.
            for (int level = 1, bought = 0, exp = 0; level < 30; level++)
            {
                var (need, cards) = (row.exp.GetValueAtLevel(level), 0);
                while (exp < need)
                {
                    // The price is read before bought goes up and the experience after it, so the
                    // first purchase costs the cards of level 0 and yields the experience of level
                    // 1.
                    cards += Tables.Upgrades.cardNumberUpgrade.GetValueAtLevel(bought++);
                    exp += row.expPerUpgrade.GetValueAtLevel(bought);
                }
                exp -= need;
                Assert.InRange(cards, 1, need - 1);
                // What is left over must not fill the next bar too, or one upgrade would raise two
                // levels.
                Assert.InRange(exp, 0, row.exp.GetValueAtLevel(level + 1) - 1);
            }
        }
    }
}

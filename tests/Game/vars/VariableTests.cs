/*
 * Covers the values that the game keeps in variables: plain and clamped numbers, the inventory,
 * references and collections. Assets are given an authored value and then changed in play, and the
 * tests check both the live value and the authored one, which must stay as it was. The order of
 * entries in heard shows whether a callback ran before or after the store.
 */
using Oru.Valdrun;
using Plexa;

namespace Valdrun.Tests;

public class VariableTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Every_write_raises_but_only_a_change_runs_the_callbacks_before_the_store()
    {
        var level = Asset.Load(new IntVariable { _value = 5 });
        level.AddListener(() => heard.Add($"raised {level}"));
        // The callback prints the variable beside the new value, and "5 to 6" proves that the old
        // value is still stored when it runs.
        level.AddListener(next => heard.Add($"{level} to {next}"));

        level.Value = 5;
        level.Value = 6;
        level.ValueRaw = 7;
        level._readOnly = true;
        level.Value = 8;

        Assert.Equal(["raised 5", "5 to 6", "raised 6", "6 to 7", "raised 7"], heard);
        Assert.Equal(5, level.BaseValue);
        Assert.Contains("readonly", Assert.Single(Host.LogLines).Message);
    }

    /// <summary>
    /// With the bounds crossed at 10 and 5, 12 passes the lower test and is cut to 5, while 3 is
    /// raised to 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 15, 10)]
    [InlineData(0, 10, -3, 0)]
    [InlineData(0, 10, 7, 7)]
    [InlineData(0, 10, float.NaN, 0)]
    [InlineData(10, 5, 12, 5)]
    [InlineData(10, 5, 3, 10)]
    public void Clamping_tests_the_lower_bound_first(float min, float max, float written, float stored)
    {
        var variable = new FloatVariable
        {
            _isClamped = true,
            _minClampedValue = min,
            _maxClampedValue = max,
        };
        variable.Value = written;
        Assert.Equal(stored, variable.Value);
    }

    /// <summary>
    /// The first sum is 2,999,999,999, beyond an int, so it must be added in a wider type before
    /// the ceiling of 999,999,999 applies. Below zero the limit is int.MinValue, and a missing slot
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, 2_000_000_000, 999_999_999)]
    [InlineData(null, 2_000_000_000, 999_999_999)]
    [InlineData(-2_000_000_000, -2_000_000_000, int.MinValue)]
    [InlineData(5, -80, -75)]
    public void A_grant_is_added_whole_then_held_under_the_ceiling(int? held, int change, int after)
    {
        var inventory = Asset.Load(new InventoryVariable());
        if (held is { } amount)
            inventory.Value.slots.Add(new("Coin", amount));
        inventory.ChangeQuantity("Coin", change);
        Assert.Equal(after, inventory.GetQuantity("Coin"));
    }

    [Fact]
    public void Play_never_changes_the_authored_record_and_shares_the_engines_objects()
    {
        var inventory = Asset.Load(new InventoryVariable { _value = { slots = [new("Coin", 50)] } });
        inventory.AddListener(() => heard.Add("raised"));
        inventory.ChangeQuantity("Coin", -80);
        // A change of zero still creates the slot and raises the event.
        inventory.ChangeQuantity("Gem", 0);

        Assert.Equal([("Coin", -30), ("Gem", 0)], inventory.Value.slots.Select(slot => (slot.itemID, slot.quantity)));
        Assert.Equal(50, Assert.Single(inventory._value.slots).quantity);
        Assert.Equal(2, heard.Count);

        var bonus = new ItemBonus();
        var bonuses = Asset.Load(new ItemBonusContainerVariable { _value = { items = [bonus] } });
        // The list is copied for play, but the bonus objects inside it are shared.
        Assert.NotSame(bonuses._value.items, bonuses.Value.items);
        Assert.Same(bonus, bonuses.Value.items[0]);
    }

    [Fact]
    public void A_reference_falls_back_to_its_constant_when_its_variable_is_gone()
    {
        var variable = new FloatVariable();
        var reference = new FloatReference { _variable = variable, _constantValue = 1 };
        ((FloatReference)reference.CreateCopy()).Value = 2;
        // The copy points to the same variable, so its write shows through the first reference.
        Assert.Equal(2, reference.Value);

        variable.Destroy();
        Assert.Equal(1, reference.Value);
        reference.Value = 3;
        reference._variable = new();
        // Writing without a live variable turns the reference to its constant, and a variable
        // assigned later does not turn it back.
        Assert.Equal(3, reference.Value);
    }

    [Fact]
    public void A_collection_reports_only_real_adds_and_removes_and_every_clear()
    {
        var numbers = Asset.Load(new IntCollection { _list = [1] });
        numbers.onChangeCollection += () => heard.Add(string.Concat(numbers));
        numbers.onAddElement += n => heard.Add($"+{n}");
        numbers.onRemoveElement += n => heard.Add($"-{n}");

        numbers.Add(1);
        numbers.Add(2);
        numbers.Insert(0, 2);
        numbers.Remove(7);
        numbers.Remove(2);
        numbers.Clear();

        // Duplicates and the missing 7 report nothing. The second "12" comes from Remove(2), which
        // announces the change while 2 is still in the list, and Clear reports no single elements.
        Assert.Equal(["12", "+2", "12", "-2", ""], heard);
        Assert.Equal([1], numbers._list);
    }
}

namespace Oru.Valdrun;

/// <summary>The cards that the lucky machine deals.</summary>
public sealed class SlotMachineConfig : GlobalConfigSerialized<SlotMachineConfig>
{
    public ConfigElementSlotMachine[] datas = [];
    public ConfigElementSlotMachine[] adsDatas = [];

    /// <summary>The stat rows, the rows of this card's skill, the experience rows and the evolution rows.</summary>
    public List<ConfigElementSlotMachine> GetConfigForTank(CardItem cardItem, bool normal)
    {
        var table = normal ? datas : adsDatas;
        return
        [
            .. Of(CardType.STAT),
            .. Of(CardType.SKILL).Where(row => row.item.skill == cardItem.skill),
            .. Of(CardType.EXP),
            .. Of(CardType.EVO),
        ];

        IEnumerable<ConfigElementSlotMachine> Of(CardType type) => table.Where(row => row.item.cardType == type);
    }

    public ItemSlot GetRandomResult(CardItem cardItem, bool normal)
    {
        var rows = GetConfigForTank(cardItem, normal);
        return RowAt(rows, Rng.Rules.Range(0, rows.Sum(row => row.weight))).Draw();
    }

    public ItemSlot GetRandomAny(CardItem cardItem, bool normal) =>
        Rng.Rules.Pick(GetConfigForTank(cardItem, normal)).Draw();

    /// <summary>The first row whose running weight exceeds a draw. The sum itself falls to the last row with weight.</summary>
    public static ConfigElementSlotMachine RowAt(List<ConfigElementSlotMachine> rows, float draw)
    {
        var running = 0f;
        return rows.Find(row => (running += row.weight) > draw) ?? rows.Last(row => row.weight > 0);
    }
}

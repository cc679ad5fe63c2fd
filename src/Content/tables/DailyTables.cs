/*
 * Holds the payouts of the daily features as shared settings, each built from short rows by a
 * private helper that copies an item's id and name beside an amount. The calendar has four weeks
 * of seven entries, 28 in all, and every entry of a week carries that week's price. Item names
 * such as Coin stand bare because Items is imported statically, and pairs in Week and Reel turn
 * into Loot by its implicit conversion. Amounts land in fields called quality or quantity,
 * depending on the target type.
 */
using static Valdrun.Content.Items;

namespace Valdrun.Content;

/// <summary>What the calendar, the daily gift, the slot machines and the wheels pay.</summary>
public static class DailyTables
{
    /// <summary>Each week ends on a large prize.</summary>
    public static DailyCheckinSettingsVariable Calendar =>
        Asset.Shared(static () =>
            new DailyCheckinSettingsVariable
            {
                _value = new()
                {
                    listItemCheckin =
                    [
                        .. Week(
                            300,
                            (Coin, 1000),
                            (HealthCard, 6),
                            (TovrikCard, 5),
                            (AttackCard, 6),
                            (EvoItem, 3),
                            (ExpCard, 10),
                            (BrenaCard, 10)
                        ),
                        .. Week(
                            500,
                            (Coin, 2000),
                            (SpeedCard, 8),
                            (HadrikCard, 6),
                            (Ticket, 3),
                            (EvoItem, 4),
                            (Gem, 30),
                            (ZolvaCard, 15)
                        ),
                        .. Week(
                            700,
                            (Coin, 3000),
                            (AttackCard, 10),
                            (TovrikCard, 10),
                            (ExpCard, 20),
                            (EvoItem, 5),
                            (Ticket, 5),
                            (PimmCard, 20)
                        ),
                        .. Week(
                            900,
                            (Coin, 5000),
                            (HealthCard, 12),
                            (BrenaCard, 12),
                            (SpeedCard, 12),
                            (EvoItem, 8),
                            (ExpCard, 30),
                            (Gem, 200)
                        ),
                    ],
                },
            }
        );

    /// <summary>
    /// Entries keep the order written here. Coins come up three times and take a different picture
    /// each time, from coins-1 to coins-3, so the growing amounts look different; entries without a
    /// picture name show the item's own icon.
    /// </summary>
    public static DailyRewardSettingsVariable Gifts =>
        Asset.Shared(static () =>
            new DailyRewardSettingsVariable
            {
                _value = new()
                {
                    listItemReward =
                    [
                        Gift(Coin, 500, "coins-1"),
                        Gift(Ticket, 2),
                        Gift(ExpCard, 6),
                        Gift(Coin, 1500, "coins-2"),
                        Gift(Gem, 20, "gems-1"),
                        Gift(EvoItem, 3),
                        Gift(Coin, 5000, "coins-3"),
                    ],
                },
            }
        );

    /// <summary>
    /// Weights are not percentages of a fixed total. The six single cards add up to 36, and each
    /// stat card adds 18 and each skill card 14 on top. A card added to StatCards or SkillCards
    /// therefore joins this machine by itself and thins out the share of the others.
    /// </summary>
    public static SlotMachineConfig LuckyCards =>
        Asset.Shared(static () =>
            new SlotMachineConfig
            {
                datas =
                [
                    .. StatCards.Select(card => Cards(card, 3, 6, weight: 18)),
                    .. SkillCards.Select(card => Cards(card, 2, 4, weight: 14)),
                    Cards(ExpCard, 2, 3, weight: 12),
                    Cards(HadrikCard, 2, 4, weight: 8),
                    Cards(TovrikCard, 2, 4, weight: 6),
                    Cards(BrenaCard, 2, 4, weight: 4),
                    Cards(ZolvaCard, 2, 3, weight: 3),
                    Cards(PimmCard, 2, 3, weight: 3),
                ],
            }
        );

    /// <summary>The reels of the machine that follows a win. They stop on their second and third rows by turns.</summary>
    public static ListItemSlotVariable[] BonusReels =>
        [
            Asset.Shared(static () => Reel((Ticket, 1), (HealthCard, 2), (AttackCard, 2))),
            Asset.Shared(static () => Reel((EvoItem, 1), (Coin, 200), (Gem, 3))),
            Asset.Shared(static () => Reel((HadrikCard, 1), (ExpCard, 1), (SpeedCard, 2))),
        ];

    /// <summary>
    /// The chances add up to 100: 12 + 16 + 22 + 12 + 4 + 16 + 14 + 4. Take from one segment what
    /// you give to another to keep each number readable as a percentage. The largest prizes, 5000
    /// coins and 40 gems, have 4 each.
    /// </summary>
    public static WheelSpinSettingVariable Wheel =>
        Asset.Shared(static () =>
            Segments(
                Segment(ExpCard, 5, chance: 12),
                Segment(Ticket, 2, chance: 16),
                Segment(Coin, 800, chance: 22, "coins-1"),
                Segment(EvoItem, 2, chance: 12),
                Segment(Coin, 5000, chance: 4, "coins-3"),
                Segment(Gem, 10, chance: 16),
                Segment(Coin, 1500, chance: 14, "coins-2"),
                Segment(Gem, 40, chance: 4, "gems-2")
            )
        );

    /// <summary>Eight inner segments, each of which comes with either of two outer ones.</summary>
    public static WheelSpinSettingVariable TwinWheel =>
        Asset.Shared(static () =>
            Segments(
                Segment(Gem, 3),
                Segment(Coin, 400),
                Segment(Ticket, 1),
                Segment(Coin, 300),
                Segment(Gem, 5),
                Segment(Coin, 600),
                Segment(EvoItem, 1),
                Segment(Coin, 200),
                Segment(HealthCard, 4, chance: 10),
                Segment(HadrikCard, 4, chance: 7),
                Segment(AttackCard, 4, chance: 10),
                Segment(TovrikCard, 4, chance: 6),
                Segment(SpeedCard, 4, chance: 10),
                Segment(BrenaCard, 4, chance: 5),
                Segment(ExpCard, 3, chance: 10),
                Segment(FireCard, 4, chance: 7),
                Segment(HealthCard, 8, chance: 4),
                Segment(ZolvaCard, 4, chance: 4),
                Segment(AttackCard, 8, chance: 4),
                Segment(FreezeCard, 4, chance: 5),
                Segment(SpeedCard, 8, chance: 4),
                Segment(PimmCard, 4, chance: 4),
                Segment(ExpCard, 6, chance: 5),
                Segment(LaserCard, 4, chance: 5)
            )
        );

    /// <param name="price">Coins for a day of this week that was missed.</param>
    private static IEnumerable<ItemCheckin> Week(int price, params Loot[] days) =>
        days.Select(day => new ItemCheckin
        {
            id = day.Item.ID,
            name = day.Item.Name,
            quality = day.Amount,
            coinUnlockItem = price,
        });

    /// <summary>
    /// The quality field receives the amount, not a grade. Leaving out the picture name falls back
    /// to the item's icon.
    /// </summary>
    private static ItemReward Gift(BaseItem item, int amount, string? icon = null) =>
        new()
        {
            id = item.ID,
            name = item.Name,
            quality = amount,
            icon = IconOf(item, icon),
        };

    /// <summary>
    /// Callers give the largest amount they mean, and it is stored one higher as an end that the
    /// draw leaves out: 3 and 6 become (3, 7), for 3 to 6 cards. Pass the real maximum, without
    /// adding one yourself.
    /// </summary>
    private static ConfigElementSlotMachine Cards(CardItem card, int least, int most, float weight) =>
        new()
        {
            item = card,
            randomQuantity = (least, most + 1),
            weight = weight,
        };

    /// <summary>
    /// Rows stay in the order given, which matters because the bonus reels stop by row: moving a
    /// pair up or down changes what it can pay, not just where it is drawn.
    /// </summary>
    private static ListItemSlotVariable Reel(params Loot[] rows) =>
        new()
        {
            _value = new()
            {
                listItemSlot = [.. rows.Select(row => new ItemSlot { item = row.Item, quantity = row.Amount })],
            },
        };

    /// <summary>
    /// The list gathered from the arguments is passed on in the same order. TwinWheel relies on
    /// that, since it writes its eight inner segments first and its sixteen outer ones after them.
    /// </summary>
    private static WheelSpinSettingVariable Segments(params List<SpinWheelManager.SpinItem> segments) =>
        new() { _value = new() { listItemWheel = segments } };

    /// <summary>
    /// A chance left out is 0, as on the inner segments of TwinWheel; the sixteen outer ones carry
    /// the chances there, and these add up to 100. Since chance is named in its own position, a
    /// picture name may still follow it without a name, as in Segment(Coin, 800, chance: 22,
    /// "coins-1").
    /// </summary>
    private static SpinWheelManager.SpinItem Segment(BaseItem item, int amount, int chance = 0, string? icon = null) =>
        new()
        {
            id = item.ID,
            text = item.Name,
            quality = amount,
            chance = chance,
            icon = IconOf(item, icon),
        };

    /// <summary>
    /// Only null selects the item's own icon. Any other value is looked up in the icons folder, so
    /// "coins-2" loads icons/coins-2.
    /// </summary>
    private static Sprite? IconOf(BaseItem item, string? icon) => icon is null ? item.Icon : Art.Get($"icons/{icon}");
}

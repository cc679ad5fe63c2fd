/*
 * Shows one stat or skill with its level and card progress, and raises it for cards. Level, Need
 * and Owned are worked out afresh at each read from the saved record, the upgrade table and the
 * inventory, so nothing is cached between calls. setData and Upgrade both finish with UpdateView,
 * which redraws the row from them.
 */
using static Oru.Valdrun.TankConstrant;

namespace Oru.Valdrun;

/// <summary>A row of the card list. It buys a whole level for cards, whatever the character's own level.</summary>
public sealed class CardUpgradeUI : Quillet.UI.BaseItem<CardUpgradeInfo>
{
    private static readonly Color SkillColor = new(0.86f, 0.39f, 1);

    public required ListCardCharacterVariable characterCollection;
    public required CharacterSavedDataCollection savedData;
    public required StringVariable choosedCharacter;
    public required InventoryVariable inventory;
    public required UpgradeConfig config;
    public required DatabaseItem database;
    public required Image icon;
    public required Image processCraft;
    public required Text textProcess;
    public required Text nameItem;
    public required Text textButton;
    public required Text textLevel;
    public required Button btnUpgrade;
    public required SceneObject dotObject;
    public FeedbackPlayer? upgradeAction;

    /// <summary>
    /// Null when the chosen character has no record or the record lacks this stat; Level then reads
    /// 0 and Upgrade buys nothing.
    /// </summary>
    private ItemProgress? Progress => savedData.Find(choosedCharacter.Value)?.ProgressOf(Data.item);
    private int Level => Progress?.level ?? 0;
    private int Need => config.RowOf(Data.item).exp.GetValueAtLevel(Level);
    private int Owned => inventory.CardsFor(Data.item, database);

    public override void setData(CardUpgradeInfo data)
    {
        base.setData(data);
        UpdateView();
    }

    public void Upgrade()
    {
        // Kept before the level rises, since Need follows the current level and would afterwards
        // give the price of the next one.
        var price = Need;
        if (Owned >= price && Progress is { } progress && database.CardOf(Data.item) is { } card)
        {
            progress.level++;
            // Logged after the increment, so the event carries the level just reached.
            OruAnalyticsManager.Instance?.LogEvent(EventName());
            savedData.Raise();
            upgradeAction?.Play();
            inventory.ChangeQuantity(card, -price);
        }
        UpdateView();
    }

    /// <summary>
    /// Both cases share one format but fill it differently: a stat gives its row index and the
    /// character's position in the collection, a skill gives the two ids.
    /// </summary>
    private string EventName() =>
        Data.item is StatItem
            ? string.Format(
                AnalyticEvent.upgradeStatCharXtoLevelXs,
                Index,
                characterCollection.Value.IndexOf(choosedCharacter.Value),
                Level
            )
            : string.Format(AnalyticEvent.upgradeStatCharXtoLevelXs, Data.item.ID, choosedCharacter.Value, Level);

    private void UpdateView()
    {
        var (item, level, owned, need) = (Data.item, Level, Owned, Need);
        dotObject.Require<Image>().Alpha = 1;
        icon.Sprite = (item as BaseAbstractItem)?.GetIconState("Big")?.value;
        nameItem.Value = item.Name;
        // Looks at cards alone; Upgrade checks again and also needs a progress record.
        btnUpgrade.Interactable = owned >= need;
        // The cast avoids integer division: 3 cards of 4 fill 0.75 of the bar, not 0.
        processCraft.FillAmount = (float)owned / need;
        processCraft.Color = item is StatItem stat ? stat.ColorStat : SkillColor;
        textProcess.Value = $"{owned} / {need}";
        textLevel.Value = $"lvl {level}";
        textLevel.SceneObject.Active = level > 0;
        textButton.Value = item is WeaponItem && level == 0 ? "UNLOCK" : "UPGRADE";
    }
}

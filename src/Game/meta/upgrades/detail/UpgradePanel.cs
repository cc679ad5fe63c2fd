/// <summary>
/// What the stat panel and the skill panel share: an upgrade is priced in cards and coins by how many were bought
/// before, and adds experience to its stat or skill.
/// </summary>
public abstract class UpgradePanel : Component
{
    /// <summary>Followed by the character level that the next upgrade needs.</summary>
    public const string LevelNeeded = "*你需要升级角色到等级";
    private const string CapNote = "*Please note that level of character caps the level of stats and skill.";

    public required UpgradePanelView view;
    public required StringVariable chooseCharacter;
    public required CharacterSavedDataCollection savedData;
    public required UpgradeConfig upgradeConfig;
    public required InventoryVariable inventory;
    public required UpgradeInfoSavedVariable savedVariable;
    public required GameEvent upgradeCharacter;

    private UpgradeElement row = null!;
    private ItemProgress progress = null!;
    private ItemUpgradeSave bought = null!;
    private string mCardItemId = "";

    protected CharacterSavedData Record => savedData.Find(chooseCharacter.Value)!;

    /// <summary>Of the stat or skill that is shown.</summary>
    protected int level => progress.level;

    private int countUpgrade => bought.countUpgarde;
    private int itemCardUpgrade => upgradeConfig.cardNumberUpgrade.GetValueAtLevel(countUpgrade);
    private int itemCoinUpgrade => upgradeConfig.coinNumberUpgrade.GetValueAtLevel(countUpgrade);
    private int itemCardEar => inventory.GetQuantity(mCardItemId);
    private int itemCoinEar => inventory.GetQuantity(ItemIds.Coin);
    private int Need => row.exp.GetValueAtLevel(level);
    private int Gain => row.expPerUpgrade.GetValueAtLevel(countUpgrade);

    public void BackPanelUpdateDetail() => view.bg.Active = false;

    protected void Open()
    {
        StartRoutine(Relayout.Of(view.btnUpdate.SceneObject));
        view.bg.Active = true;
    }

    /// <summary>Turns to a stat or skill of the chosen character, and starts its count if it has none.</summary>
    protected void Select(IUpgradeableItem item, CardItem card)
    {
        (row, progress, mCardItemId) = (upgradeConfig.RowOf(item), Record.ProgressOf(item)!, card.ID);
        var (counts, idSaveItem) = (savedVariable.Value.itemUpgradeSaves, chooseCharacter.Value + item.ID);
        if (counts.Find(count => count.id == idSaveItem) is not { } known)
        {
            counts.Add(known = new() { id = idSaveItem });
            savedVariable.Raise();
        }
        bought = known;
        ShowOffer();
    }

    /// <summary>Pays, and says whether a level was gained: at most one, with the rest carried over.</summary>
    protected bool Buy(GameEvent upgraded)
    {
        upgradeCharacter.Raise();
        upgraded.Raise();
        inventory.ChangeQuantity(mCardItemId, -itemCardUpgrade);
        inventory.ChangeQuantity(ItemIds.Coin, -itemCoinUpgrade);
        bought.countUpgarde++;
        progress.currentExp += Gain;
        var levelled = progress.currentExp >= Need;
        if (levelled)
        {
            progress.currentExp -= Need;
            progress.level++;
        }
        savedData.Raise();
        savedVariable.Raise();
        ShowOffer();
        if (!levelled)
            view.progressFeedBack?.Play();
        return levelled;
    }

    protected void ShowCap(int? levelNeeded) =>
        view.textWarning.Value = levelNeeded is null ? CapNote : LevelNeeded + levelNeeded;

    protected void Refuse(int levelNeeded)
    {
        ShowCap(levelNeeded);
        view.warningNotReachLevel?.Play();
    }

    protected virtual void AllowUpgrade(bool affordable) => view.btnUpdate.Interactable = affordable;

    private void ShowOffer()
    {
        view.fillAmoutLevel.FillAmount = (float)progress.currentExp / Need;
        view.fillAfterUpgrade.FillAmount = (float)(progress.currentExp + Gain) / Need;
        view.textFill.Value = $"{progress.currentExp} (+{Gain}) / {Need} EXP";
        view.textLevel.Value = $"{level}";
        view.textNumberCard.ShowOwned(itemCardEar, itemCardUpgrade);
        view.textNumberCoin.Value = $"{itemCoinUpgrade}";
        AllowUpgrade(itemCardEar >= itemCardUpgrade && itemCoinEar >= itemCoinUpgrade);
    }
}

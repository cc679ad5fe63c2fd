/*
 * Gives the generic variable, event and collection bases a concrete type for each record. The
 * bodies are empty, since the behaviour is inherited. OruGameManager loads records into some of
 * these and saves them when they are raised.
 */
namespace Plexa;

// The asset types that hold and carry the player's records.

public sealed class InventoryEvent : Callbacks<Inventory>;

public sealed class ItemWithQuantityGameEvent : GameEventBase<ItemWithQuantity>;

/// <summary>
/// Its changes reach OruGameManager through onChangeCollection.
/// </summary>
public sealed class CharacterSavedDataCollection : Collection<CharacterSavedData>;

public sealed class ItemQuantityCollectionVariable
    : RecordVariable<ItemQuantityCollection, ItemQuantityCollectionEvent>;

public sealed class ItemQuantityCollectionEvent : Callbacks<ItemQuantityCollection>;

public sealed class LevelDataSavedContainerVariable
    : RecordVariable<LevelDataSavedContainer, LevelDataSavedContainerEvent>;

public sealed class LevelDataSavedContainerEvent : Callbacks<LevelDataSavedContainer>;

public sealed class UpgradeInfoSavedVariable : RecordVariable<UpgradeInfoSaved, UpgradeInfoSavedEvent>;

public sealed class UpgradeInfoSavedEvent : Callbacks<UpgradeInfoSaved>;

namespace Plexa;

// The asset types that hold reels and carry their entries.

public sealed class ListItemSlotVariable : RecordVariable<ListItemSlot, ListItemSlotEvent>;

public sealed class ListItemSlotEvent : Callbacks<ListItemSlot>;

public sealed class ListRewardConfigVariable : RecordVariable<ListRewardConfig, ListRewardConfigEvent>;

public sealed class ListRewardConfigEvent : Callbacks<ListRewardConfig>;

public sealed class ItemSlotGameEvent : GameEventBase<ItemSlot>;

/*
 * Closes the generic RecordVariable and Callbacks over each shop record. A variable type names its
 * event type as the second argument, so a new record needs both classes.
 */
namespace Plexa;

// The asset types that hold the shop's records.

public sealed class ShopSettingVariable : RecordVariable<ShopSetting, ShopSettingEvent>;

public sealed class ShopSettingEvent : Callbacks<ShopSetting>;

public sealed class BoxInAppSettingVariable : RecordVariable<BoxInAppSetting, BoxInAppSettingEvent>;

public sealed class BoxInAppSettingEvent : Callbacks<BoxInAppSetting>;

public sealed class FlashSaleDataSaveVariable : RecordVariable<FlashSaleDataSave, FlashSaleDataSaveEvent>;

public sealed class FlashSaleDataSaveEvent : Callbacks<FlashSaleDataSave>;

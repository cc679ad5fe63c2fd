namespace Oru.Templete;

/// <summary>Gathers the settings of the shop and the daily games in one asset. Each popup holds its own as well.</summary>
public sealed class GameConfig : Asset
{
    public BoxInAppSettingVariable? boxInAppSettingVariable;
    public DailyRewardSettingsVariable? dailyRewardSettingsVariable;
    public WheelSpinSettingVariable? wheelSpinSettingVariable;
    public WheelSpinSettingVariable? wheel2LoopSpinSettingVariable;
    public ShopSettingVariable? shopSettingVariable;
    public DailyMissionSettingVariable? dailyMissionSettingVariable;
}

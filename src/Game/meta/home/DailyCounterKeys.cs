/// <summary>The save keys of the counters that the home screen resets every 24 hours.</summary>
public static class DailyCounterKeys
{
    public const string LastReset = "DateCoinSpendShop";
    public const string CoinsSpent = "CoinSpendShop";
    public const string GemsSpent = "GemSpendShop";
    public const string TicketsUsed = "TicketUseInDay";
    public const string MissionsCompleted = "NumberMissionComplete";
    public const string FlashSalesBought = "NumberBuyFlashSale";
}

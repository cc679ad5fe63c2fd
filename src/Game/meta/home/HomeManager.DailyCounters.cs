public sealed partial class HomeManager
{
    public required IntVariable coinSpendShop;
    public required IntVariable gemSpendShop;
    public required IntVariable ticketUse;
    public required IntVariable numberMissionComplete;
    public required IntVariable numberBuyFlashSale;

    /// <summary>Loads the counters, or starts them afresh once a whole day has passed since they last were.</summary>
    private void StartDailyCounters()
    {
        var (file, now) = (Storage.SaveFile, Time.Now);
        // Days drops the fraction: 23 hours give 0 and 24 give 1. With no stored date the default
        // is exactly one day back, so a first run counts as expired and writes its starting
        // values.
        var expired = (now - file.Load(DailyCounterKeys.LastReset, now.AddDays(-1))).Days > 0;
        // The next period runs from this visit, not from midnight.
        if (expired)
            file.Save(DailyCounterKeys.LastReset, now);

        Start(coinSpendShop, DailyCounterKeys.CoinsSpent);
        Start(gemSpendShop, DailyCounterKeys.GemsSpent);
        Start(ticketUse, DailyCounterKeys.TicketsUsed);
        Start(numberMissionComplete, DailyCounterKeys.MissionsCompleted);
        Start(numberBuyFlashSale, DailyCounterKeys.FlashSalesBought);

        void Start(IntVariable counter, string key)
        {
            // The zero is saved before the load below, so an expired counter reads 0.
            if (expired)
                file.Save(key, 0);
            counter.Value = file.LoadCount(key);
        }
    }
}

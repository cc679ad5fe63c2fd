/*
 * Sells one offer, either for coins or gems or for a rewarded video. OnClickButtonBuy checks the
 * offer and the balance, then Buy charges, grants the goods, marks a flash-sale offer as bought
 * and updates the saved spending counters. OnClickButtonAds hands DailyAdLimit.Shop two callbacks,
 * one to explain a refusal and one to grant the reward. SetData must have run first, as it sets
 * the package, price and currency used here.
 */
using static Oru.Valdrun.TankConstrant;

public sealed partial class ItemFlashSale
{
    public required IntVariable numberLimitAds;
    public required IntVariable coinSpendShop;
    public required IntVariable gemSpendShop;
    public required IntVariable numberBuyFlashSale;
    public required Text textDialog;

    /// <summary>Played when the player can't pay.</summary>
    public FeedbackPlayer? refusedFeedback;

    public void OnClickButtonBuy()
    {
        // A video offer has no currency id and so can't be bought here; a balance equal to the
        // price is enough.
        if (idCurrentcy is not null && !IsBought && inventory.GetQuantity(idCurrentcy) >= mPrice)
            Buy(idCurrentcy);
        else
            refusedFeedback?.Play();
        inventory.Raise();
    }

    public void OnClickButtonAds(UIElement dialog)
    {
        OruAnalyticsManager.Instance?.LogEvent(AnalyticEvent.shop_ads_click);
        DailyAdLimit.Shop.Watch(Explain, RewardVideo);

        void Explain(string refusal)
        {
            textDialog.Value = refusal;
            dialog.show();
        }
    }

    /// <summary>
    /// Logs and saves the running total, not the step: a counter at 300 that gains 50 reports and
    /// stores 350.
    /// </summary>
    private static void AddTo(IntVariable counter, int amount, string key, string eventName, string parameter)
    {
        counter.Value += amount;
        OruAnalyticsManager.Instance?.LogEvent(eventName, parameter, counter.Value);
        Storage.SaveFile.Save(key, counter.Value);
    }

    private void Buy(string currency)
    {
        inventory.ChangeQuantity(currency, -mPrice);
        Grant();
        // Coin-section cells have no mark, so they stay on sale after a purchase.
        if (Mark is { } mark)
        {
            mark.isPurchase = true;
            flashSaleDataSaveVariable!.Value.Save();
            // Must follow the flag, because the buttons are chosen from IsBought.
            ShowButtons();
            AddTo(
                numberBuyFlashSale,
                1,
                DailyCounterKeys.FlashSalesBought,
                AnalyticEvent.flashsale,
                "numberBuyFlashSale"
            );
        }
        else
            OruAnalyticsManager.Instance?.LogEvent(AnalyticEvent.coin_pack, "coinPack", name.Value);

        // SetData sets only the coin or the gem id, so the other branch is gems.
        if (currency == ItemIds.Coin)
            AddTo(coinSpendShop, mPrice, DailyCounterKeys.CoinsSpent, AnalyticEvent.spend_coin, "spendCoin");
        else
            AddTo(gemSpendShop, mPrice, DailyCounterKeys.GemsSpent, AnalyticEvent.spend_gem, "spendGem");
    }

    private void RewardVideo()
    {
        OruAnalyticsManager.Instance?.LogEvent(AnalyticEvent.shop_ads_complete);
        numberLimitAds.Value = DailyAdLimit.Shop.Used;
        textNumberLimitAds.Value = DailyAdLimit.Shop.Label;
        Grant();
    }

    private void Grant()
    {
        inventory.ChangeQuantity(Goods.baseItem, Goods.quality);
        view.boughtFeedback?.Play();
    }
}

/// <summary>A section of the shop: the flash sale, whose offers are drawn anew each hour, or the fixed coin packages.</summary>
public sealed class FlashSale : Component
{
    private const string SetKey = "RadFlashSale";
    private static readonly TimeSpan SaleLength = TimeSpan.FromHours(1);
    private static readonly StoredMoment SaleEnd = new("TimeFlashSale");

    public Type type;

    /// <summary>The sets that a flash sale is drawn from; the coin section uses the first.</summary>
    public required ShopSettingVariable[] flashSaleVariable;
    public required SceneObject parentItem;
    public required SceneObject bg;
    public required FlashSaleDataSaveVariable flashSaleDataSaveVariable;
    public required IntVariable numberLimitAds;
    public Template? itemTemplateFlashSale;
    public Template? itemTemplateCoin;
    public Text? textTimer;

    private readonly Countdown countdown = new();

    public enum Type
    {
        FLASHSALE,
        COIN,
    }

    public void SetData()
    {
        parentItem.DestroyAllChildren();
        if (type == Type.FLASHSALE)
            BuildSale();
        else if (type == Type.COIN)
            BuildCoins();
    }

    public void NumberLitmitAds() => DailyAdLimit.Shop.Used = numberLimitAds.Value;

    protected override void OnEnable()
    {
        StartRoutine(Relayout.Of(bg));
        numberLimitAds.AddListener(NumberLitmitAds);
        SetData();
    }

    protected override void OnDisable()
    {
        numberLimitAds.RemoveListener(NumberLitmitAds);
        StopAllRoutines();
    }

    private void BuildCoins()
    {
        numberLimitAds.Value = DailyAdLimit.Shop.Used;
        Deal(itemTemplateCoin!, flashSaleVariable[0].Value.packageInShops);
    }

    private void BuildSale()
    {
        // An expired sale goes before anything is built, so that its offers are never dealt beside the new ones.
        if (SaleEnd.Value <= Time.Now)
        {
            SaleEnd.Clear();
            Storage.SaveFile.DeleteKey(SetKey);
            Storage.SaveFile.DeleteKey(FlashSaleDataSave.Key);
        }
        var offers = flashSaleVariable[CurrentSet()].Value.packageInShops;
        flashSaleDataSaveVariable.Value.Load(offers);
        Deal(itemTemplateFlashSale!, offers);
        countdown.Start(this, SaleEnd.OrStore(Time.Now + SaleLength), ShowTimeLeft, SetData);
    }

    private int CurrentSet()
    {
        var set = Storage.SaveFile.Load(SetKey, -1);
        if (set < 0 || set >= flashSaleVariable.Length)
            Storage.SaveFile.Save(SetKey, set = Rng.Rules.Range(0, flashSaleVariable.Length));
        return set;
    }

    /// <summary>A tick less, so that a new sale starts at 59:59 even on a clock that has not moved yet.</summary>
    private void ShowTimeLeft(TimeSpan left) =>
        textTimer?.Value = $"重置:{Countdown.AsClock(left - TimeSpan.FromTicks(1))}";

    private void Deal(Template cell, List<PackageInShop> offers)
    {
        foreach (var offer in offers)
            cell.Instantiate(parentItem)
                .Require<ItemFlashSale>()
                .SetData(offer, offer.typeCurrentcy, offer.price, type == Type.FLASHSALE);
    }
}

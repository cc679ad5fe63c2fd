/// <summary>The home menu. It keeps the coins that buy packages, which are not the inventory's coins.</summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// The save key for the home coins, which OnStart reads and UpdateCoin writes; under another
    /// key, coins saved earlier would no longer be found.
    /// </summary>
    public const string CoinKey = "Coin";

    public required IntVariable coinVariable;
    public required Text textCoinNumber;

    // A button whose popup is on no screen has no event.
    public GameEvent? showBoxInapp;
    public GameEvent? showBoxRate;
    public GameEvent? showBoxDailyReward;
    public GameEvent? showWheelSpin;
    public GameEvent? showWheelSpin2Loop;
    public GameEvent? showShop;
    public GameEvent? showDailyMission;
    public GameEvent? showTestQuestion;
    public GameEvent? showLoginAccount;
    public GameEvent? showSocialPage;

    public void ShowBoxInApp() => showBoxInapp?.Raise();

    public void ShowBoxRate() => showBoxRate?.Raise();

    public void ShowBoxDailyReward() => showBoxDailyReward?.Raise();

    public void ShowWheelSpin() => showWheelSpin?.Raise();

    public void ShowWheelSpin2Loop() => showWheelSpin2Loop?.Raise();

    public void ShowShop() => showShop?.Raise();

    public void ShowDailyMission() => showDailyMission?.Raise();

    public void ShowTestQuestion() => showTestQuestion?.Raise();

    public void ShowLoginAccount() => showLoginAccount?.Raise();

    public void ShowSocialPage() => showSocialPage?.Raise();

    /// <summary>
    /// Only while this listener is attached does a change of coinVariable reach the save and the
    /// text. Code that changes the coins meanwhile needs no save of its own.
    /// </summary>
    protected override void OnEnable() => coinVariable.AddListener(UpdateCoin);

    protected override void OnStart()
    {
        coinVariable.Value = Storage.SaveFile.LoadCount(CoinKey);
        // Writes the text here as well, so the number shows even if the assignment above notifies
        // no listener.
        textCoinNumber.Value = $"{coinVariable.Value}";
    }

    protected override void OnDisable() => coinVariable.RemoveListener(UpdateCoin);

    private void UpdateCoin(int coins)
    {
        // Saves at each notified change rather than on closing, so the stored count keeps up with
        // the variable.
        Storage.SaveFile.Save(CoinKey, coins);
        textCoinNumber.Value = $"{coins}";
    }
}

/*
 * Decides, whenever a result popup is enabled, whether its main panel appears at once or after an
 * interstitial. OnEnable asks IsInterstitialDue; if one is due, a routine shows panelInter for a
 * moment, requests the ad and leaves it to the ad's callback to call ShowResult. Subclasses can
 * override ShowResult to fill in their own result, which thus runs on either path.
 */
using Quillet.UI;

/// <summary>What the win and lose popups share: the ways out, and an interstitial before the main panel when one is due.</summary>
public abstract class ResultBox : Component
{
    private const float NoticeSeconds = 0.5f;

    public required StringVariable chooseCharacter;
    public required DatabaseItem databaseItem;
    public required SceneObject parentCharacter;
    public required IntVariable currentLevel;

    /// <summary>Battles since the last interstitial.</summary>
    public required IntVariable currentCountInterBattle;
    public required GameEvent showHomeEvent;
    public required GameEvent showMapEvent;
    public required GameEvent replayLevelEvent;

    /// <summary>Shown for a moment before an interstitial.</summary>
    public required UIElement panelInter;
    public required UIElement panelMain;

    /// <summary>
    /// All three conditions must hold. Without an ads manager the last one compares null with true,
    /// which is false, so the result shows directly.
    /// </summary>
    private bool IsInterstitialDue =>
        currentLevel.Value >= GameConfig.Instance.startInterstitialLevel
        && currentCountInterBattle.Value >= GameConfig.Instance.CountBattlePerLevelShơInter
        && OruAdsManager.Instance?.CheckTimeShowInterAds() == true;

    protected override void OnEnable()
    {
        if (!IsInterstitialDue)
        {
            ShowResult();
            panelInter.close();
            return;
        }
        // Reset before the ad is requested, so the count starts again whatever the ad reports.
        currentCountInterBattle.Value = 0;
        panelMain.close();
        panelInter.show();
        StartRoutine(ShowInterstitial());
    }

    protected virtual void ShowResult() => panelMain.show();

    protected Skeleton ShowTank(CharacterSavedData record) =>
        TankModel.Show(databaseItem.Find(record.characterID)!, record.evolLevel, parentCharacter);

    protected void LogAtLevel(string name) => OruManager.Instance?.LogEvent(name, "level", currentLevel.Value);

    private IEnumerable<Wait> ShowInterstitial()
    {
        yield return Wait.Seconds(NoticeSeconds);
        panelInter.close();
        OruAdsManager.Instance!.ShowInterstitialAd(_ =>
        {
            // The callback may arrive after the popup has stopped running, and then no panel is
            // opened.
            if (IsRunning)
                ShowResult();
        });
    }
}

/*
 * Grants the earned experience in full and afterwards plays it back as a filling bar and a
 * counting number. GrantExperience writes the new level and experience to the saved character but
 * leaves the bar and level text at the old state. StartBar later hands the gain to OnUpdate, which
 * fills the bar and steps the level until both catch up, and then starts CountExperience.
 * GrantExperience must run before StartBar, which relies on the levelCap and mLevel it sets.
 */
using System.Globalization;

public sealed partial class BoxWin
{
    public required IntVariable expExpEarned;
    public required UpgradeConfig upgradeConfig;
    public required GameConfig gameConfig;
    public required IntGameEvent upgradeCharacterLevel;
    public required Text textLevel;

    /// <summary>Its first child carries the counting text.</summary>
    public required SceneObject textExp;
    public required Image fillAmountExp;

    /// <summary>Steps a second of the experience count.</summary>
    public int CountFPS = 30;

    /// <summary>Seconds that the experience count takes.</summary>
    public float Duration = 1;
    public string NumberFormat = "N0";

    /// <summary>Twice the bars filled in a second.</summary>
    public float fillSmoothness = 0.1f;

    /// <summary>The bar has run over into a new level.</summary>
    public readonly Callbacks onLevelShown = [];

    /// <summary>
    /// Where the bar has to stop, in bars from the start of the level on screen. A gain of 2.3 bars
    /// falls to 1.3 and then 0.3 as two levels go by.
    /// </summary>
    private float fillNew;
    private float fillCurrent;
    private bool isRunFill;
    /// <summary>
    /// The level on screen, which trails the saved one until the bar has caught up.
    /// </summary>
    private int mLevel;
    private int levelCap;
    private int levelGained;

    /// <summary>
    /// Rounded up so that a positive amount never gives a step of 0, which would keep
    /// CountExperience looping. With 70 earned, 1 second and 30 steps, 2.33 becomes 3; the last
    /// step reaches 72, and ShowCount caps it at 70.
    /// </summary>
    private int CountStep => (int)MathF.Ceiling(expExpEarned.Value / (Duration * CountFPS));

    protected override void OnUpdate()
    {
        if (!isRunFill)
            return;
        if (fillCurrent >= 1 && mLevel < levelGained)
        {
            (fillCurrent, fillNew) = (0, fillNew - 1);
            ShowLevel(mLevel + 1);
            onLevelShown.Invoke();
        }
        else
            fillCurrent = MathF.Min(fillCurrent + fillSmoothness * 0.5f * Time.Delta, Num.Clamp01(fillNew));
        fillAmountExp.FillAmount = fillCurrent;

        // Showing levelCap ends the run at once, with the bar just reset to 0, whatever experience
        // is left over.
        if (mLevel < levelCap && (mLevel < levelGained || fillCurrent < Num.Clamp01(fillNew)))
            return;
        isRunFill = false;
        StartRoutine(CountExperience());
    }

    /// <summary>Writes the final result at once, so that leaving before the bar has run loses nothing.</summary>
    private ExperienceGain GrantExperience(CharacterSavedData character)
    {
        var need = upgradeConfig.expUpgradeCharacter;
        var evolution = gameConfig.FindCharacter(character.characterID)?.FindEvolution(character.evolLevel);
        // Without evolution data the present level is the cap, so no level is gained and the bar
        // does not run.
        levelCap = evolution?.levelMaxOfCharacter ?? character.level;
        fillAmountExp.FillAmount = fillCurrent =
            (float)character.currentExpLevel / need.GetValueAtLevel(character.level);
        ShowLevel(character.level);

        var gain = ExperienceGain.Of(character, expExpEarned.Value, levelCap, need);
        (character.level, character.currentExpLevel) = (gain.Level, gain.Experience);
        savedData.Raise();
        // mLevel still holds the old level, so going from 4 to 6 raises 5 and then 6.
        for (var level = mLevel + 1; level <= gain.Level; level++)
            upgradeCharacterLevel.Raise(level);
        return gain;
    }

    private void StartBar(ExperienceGain gain)
    {
        (fillNew, levelGained, isRunFill) = (gain.Bars, gain.Level, mLevel < levelCap);
        // At the cap there is nothing to play, and the counting text is not switched on.
        if (!isRunFill)
            return;
        textExp.Active = true;
        ShowCount(CountStep);
    }

    private IEnumerable<Wait> CountExperience()
    {
        for (var shown = 0; shown < expExpEarned.Value; )
        {
            ShowCount(shown += CountStep);
            yield return Wait.Seconds(1f / CountFPS);
        }
    }

    private void ShowCount(int count) =>
        textExp.Children[0].Require<Text>().Value = Math.Min(count, expExpEarned.Value)
            .ToString(NumberFormat, CultureInfo.InvariantCulture);

    private void ShowLevel(int level) => textLevel.Value = $"Lv.{mLevel = level}";
}

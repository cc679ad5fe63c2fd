/*
 * Sells upgrades for the main weapon of the chosen character. The show event leads to
 * ShowPanelUpdateDetailCardSkill, which opens the panel and passes the skill to the base class's
 * Select; the level, prices and purchase count kept there belong to that selection. A click is
 * checked against the level cap here, and then Buy takes the payment and says whether a level was
 * gained.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>The panel that raises the skill, by one level for every three of the character's.</summary>
public sealed class CharacterUpdateDetailSkill : UpgradePanel
{
    private const int LevelsPerSkill = 3;

    public required GameEvent showPanelUpdateDetailCardSkill;
    public required GameEvent upgradeSkillCharacter;
    public required DatabaseItem databaseItem;
    public required Text textCurrentDes;
    public required Text textNextDes;
    public FeedbackPlayer? upgradeFeedBack;

    /// <summary>
    /// Looked up on each read, so it follows chooseCharacter at once, while level stays with the
    /// item last given to Select.
    /// </summary>
    private WeaponItem Skill => databaseItem.FindCharacter(chooseCharacter.Value)!.mainWeapon;

    /// <summary>The highest skill level that a character level allows.</summary>
    public static int GetMaxSkill(int level) => Math.Max(1, level / LevelsPerSkill);

    /// <summary>The character level that a skill level needs.</summary>
    public static int GetMaxLevel(int levelSkill) => LevelsPerSkill * Math.Max(2, levelSkill);

    public void ShowPanelUpdateDetailCardSkill()
    {
        var skill = Skill;
        Open();
        view.iconLarge.Sprite = skill.GetIconState("Big")?.value;
        view.iconSmall.Sprite = skill.GetIconState("Card")?.value;
        view.textInCard.Value = skill.Name;
        // Has to come before the lines below, since level reads the progress that Select sets.
        Select(skill, databaseItem.CardOf(skill)!);
        ShowDescriptions();
        ShowCap(GetMaxSkill(Record.level) < level ? GetMaxLevel(level + 1) : null);
    }

    public void OnClickUpgarde()
    {
        // Buy does not check the cap, so it is checked here. At character level 7 the cap is 7 / 3
        // = 2: a skill at level 2 is refused, and the warning names level 3 * 3 = 9.
        if (level >= GetMaxSkill(Record.level))
        {
            Refuse(GetMaxLevel(level + 1));
            return;
        }
        // When no level is gained, Buy has already played the progress feedback instead.
        if (Buy(upgradeSkillCharacter))
            upgradeFeedBack?.Play();
        ShowDescriptions();
        OruAnalyticsManager.Instance?.LogEvent(
            AnalyticEvent.skill_character_level,
            "Skill",
            Skill.ID,
            "character",
            chooseCharacter.Value,
            "level",
            level
        );
    }

    protected override void OnEnable() => showPanelUpdateDetailCardSkill.AddListener(ShowPanelUpdateDetailCardSkill);

    protected override void OnDisable() =>
        showPanelUpdateDetailCardSkill.RemoveListener(ShowPanelUpdateDetailCardSkill);

    private void ShowDescriptions()
    {
        textNextDes.Value = Skill.DescriptionCurrentAndNext(level + 1);
        textCurrentDes.Value = Skill.DescriptionCurrentAndNext(level);
    }
}

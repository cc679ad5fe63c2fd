/// <summary>Upgrade a character's skill.</summary>
public sealed class AchievementUpgradeSkillXCharacterYLevelZ : CharacterQuest
{
    public int levelTarget;
    public required GameEvent upgradeSkill;

    private int currenLevelTarget;

    protected override ref int Counter => ref currenLevelTarget;
    protected override GameEventBase Source => upgradeSkill;

    public override string Desc() => $"Upgrade skill of character {characterItem.Name} to level {levelTarget}";

    /// <summary>
    /// The inherited Evaluate divides the level by this, so skill level 3 with a target of 5 gives
    /// a progress of 0.6.
    /// </summary>
    public override int TagetMission() => levelTarget;

    /// <summary>
    /// Read only for a record whose level is above 0. A record with no saved main weapon counts as
    /// 0.
    /// </summary>
    protected override int LevelOf(CharacterSavedData record) => record.mainWeaponSaved?.level ?? 0;
}

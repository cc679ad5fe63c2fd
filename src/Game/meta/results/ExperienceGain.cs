/// <summary>Where a battle's experience takes a character.</summary>
/// <param name="Bars">How far the bar runs from the start of the old level; 1 is one full bar.</param>
public readonly record struct ExperienceGain(int Level, int Experience, float Bars)
{
    /// <summary>
    /// Everything is measured in bars of the level that the character had, so what is left after a level-up is the
    /// same share of the next level's need. A bar that is exactly full has not levelled yet.
    /// </summary>
    public static ExperienceGain Of(CharacterSavedData character, int earned, int levelCap, IntUnitDefineLevel need)
    {
        var (level, bar) = (character.level, Math.Max(1, need.GetValueAtLevel(character.level)));
        if (level >= levelCap || earned <= 0)
            return new(level, character.currentExpLevel, (float)character.currentExpLevel / bar);

        var total = (long)character.currentExpLevel + earned;
        var left = total;
        for (; left > bar && level < levelCap; left -= bar)
            level++;
        return new(level, (int)(left * need.GetValueAtLevel(level) / bar), (float)total / bar);
    }
}

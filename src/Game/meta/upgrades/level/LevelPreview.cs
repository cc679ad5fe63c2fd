/// <summary>Where a number of experience cards takes a character.</summary>
/// <param name="Cards">How many of the offered cards are needed: those that would pass the cap are left out.</param>
public readonly record struct LevelPreview(int Level, int Experience, int Cards)
{
    public static LevelPreview Of(
        CharacterSavedData character,
        int cards,
        int cap,
        IntUnitDefineLevel need,
        IntUnitDefineLevel cardExp
    )
    {
        var level = character.level;
        if (level >= cap)
            return new(level, 0, 0);
        var experience = character.currentExpLevel + (long)cards * cardExp.GetValueAtLevel(level);
        for (var steps = 0; level < cap; steps++, level++)
        {
            var needed = need.GetValueAtLevel(level);
            if (steps >= needed || experience < needed)
                return new(level, (int)Math.Min(experience, int.MaxValue), cards);
            experience -= needed;
        }
        var surplus = experience / Math.Max(1, cardExp.GetValueAtLevel(level));
        return new(level, 0, (int)Math.Max(0, cards - surplus));
    }
}

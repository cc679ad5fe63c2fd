namespace Oru.Valdrun;

/// <summary>The summed health of one side of the battle, fallen units included.</summary>
public readonly record struct TeamHealth(int Current, int Maximum)
{
    /// <summary>From 0 to 1; a side with no maximum has nothing left.</summary>
    public float Fraction => Maximum == 0 ? 0 : (float)Current / Maximum;

    public int Percent => Maximum == 0 ? 0 : (int)(100L * Current / Maximum);

    public static TeamHealth Of(CharacterCollection characters, string team) => Sum(characters, team, members: true);

    public static TeamHealth Against(CharacterCollection characters, string team) =>
        Sum(characters, team, members: false);

    public static TeamHealth operator +(TeamHealth a, TeamHealth b) =>
        new(a.Current + b.Current, a.Maximum + b.Maximum);

    private static TeamHealth Sum(CharacterCollection characters, string team, bool members)
    {
        TeamHealth sum = default;
        foreach (var character in characters.Value)
        {
            if (character.TeamID == team == members && character.Health is { } health)
                sum += new TeamHealth(health.CurrentHealth, health.MaximumHealth);
        }
        return sum;
    }
}

namespace Valdrun.Content;

/// <summary>
/// A level as it is written down. Both its scene and its row in the level table come from this one description.
/// </summary>
/// <example><code>
/// new Level(3)
/// {
///     Seconds = 120,
///     Stars = [Win(), HealthLeft(0.5f), TimeLeft(40)],
///     Waves = [new(new(Zone.Hills, Flat(10), Hill(10, 2), Flat(10))) { Tank(skin: 1, x: 9, hits: 4, hurts: 0.15f) }],
/// };
/// </code></example>
public sealed class Level(int number)
{
    public int Number => number;
    public ModeLevelGame Mode { get; init; } = ModeLevelGame.NORMAL;
    public float Seconds { get; init; } = 120;

    /// <summary>Brings the warning, the boss music and the short intro.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The face beside the enemy's health bar.</summary>
    public string Portrait { get; init; } = "icons/portrait-enemy";

    public string EnemyName { get; init; } = "Enemy";

    /// <summary>Where the player's tank starts.</summary>
    public float StartX { get; init; } = -10;

    /// <summary>In order; all are as wide as the first.</summary>
    public required Wave[] Waves { get; init; }

    /// <summary>What lasts through all waves. It is built on the first wave's landscape, but not under its root.</summary>
    public Feature[] Throughout { get; init; } = [];

    /// <summary>Three objectives; a bonus map needs one that any win reaches.</summary>
    public required Objective[] Stars { get; init; }

    /// <summary>For the first win; a later one pays two fifths of it.</summary>
    public int Coins { get; init; } = 200 + 100 * Par.StageOf(number);

    /// <summary>What the first win gives besides coins.</summary>
    public (string Item, int Quantity)[] Prizes { get; init; } = Tables.FirstWinPrizes(number);

    /// <summary>What every later win gives besides coins.</summary>
    public (string Item, int Quantity)[] RepeatPrizes { get; init; } = Tables.RepeatPrizes(number);

    public int Experience { get; init; } = 45 * Par.StageOf(number);
    public int RevivePrice { get; init; } = 150 + 50 * Par.StageOf(number);

    /// <summary>What wins an aircraft level.</summary>
    public int PlanesToShoot { get; init; }

    /// <summary>What the level's crates may hold.</summary>
    public WeaponDropInfo[] Crates { get; init; } = CrateWeapons.All;

    /// <summary>The play area, as a 16:9 window shows it.</summary>
    public Bounds Area => Framing.Of(this, Framing.UsualAspect);

    private IEnumerable<Feature> AllFeatures => Waves.SelectMany(wave => wave).Concat(Throughout);

    public LevelData ToData() =>
        new()
        {
            level = number,
            mode = Mode,
            timeLevel = Seconds,
            isBossLevel = IsBoss,
            requireKillAirPlane = PlanesToShoot,
            weaponDrop = AllFeatures.Any(feature => feature.DropsCrates) ? Crates : [],
            enemies = [.. EnemyPictures().Select(picture => new EnemyInfo { icon = picture })],
            missions = [.. Stars.Select(star => star(this))],
            rewards = Rewards([(ItemIds.Coin, Coins), .. Prizes]),
            fallbackRewards = Rewards([(ItemIds.Coin, Coins * 2 / 5), .. RepeatPrizes]),
            expWin = Experience,
            revivePrice = RevivePrice,
        };

    private static LevelRewardConfig[] Rewards((string Item, int Quantity)[] prizes) =>
        Array.ConvertAll(prizes, prize => new LevelRewardConfig(Items.Catalogue.Find(prize.Item)!, prize.Quantity));

    private IEnumerable<Sprite> EnemyPictures() =>
        AllFeatures.SelectMany(feature => feature.Shows).Distinct().Select(Art.Get);
}

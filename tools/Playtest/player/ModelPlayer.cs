using Valdrun.Kit;

namespace Valdrun.Playtest;

/// <summary>
/// Plays the running battle as a fair human would: it sees what is in the picture, acts only by pointer and keys,
/// takes a moment to react, and aims a little off.
/// </summary>
public sealed partial class ModelPlayer(GameDriver game, int seed)
{
    private const float LongestBattle = 600;

    /// <summary>The spread of the aim, as standard deviations in degrees and as a share of the power.</summary>
    private const float AngleError = 1.6f;
    private const float PowerError = 0.022f;

    /// <summary>How many times wider it is against a shape that can only be guessed at.</summary>
    private const float DarkDoubt = 2.5f;

    private readonly Rng whim = new(seed);
    private readonly Eyes eyes = new();
    private float fought;
    private float watched;

    /// <summary>Called after every frame, as for taking pictures.</summary>
    public Action? AfterFrame { get; init; }

    private static StateLevelGame State => Vars.LevelState.Value;
    private static Character? Tank => Vars.Characters.MainCharacter();
    private static bool IsFighting => State == StateLevelGame.PLAY && Tank is { } tank && tank.IsStanding();

    private float ReactionTime => whim.Range(0.2f, 0.35f);

    /// <summary>Plays until the battle is won or lost.</summary>
    /// <param name="idle">Touches nothing.</param>
    public BattleResult Play(bool idle = false)
    {
        while (!State.IsOver())
        {
            if (idle || Tank is not { } tank)
                Pass(Time.FixedDelta);
            else if (State == StateLevelGame.NEXT_WAVE)
                DriveToGate(tank);
            else if (IsFighting)
                Fight(tank);
            else
                Pass(Time.FixedDelta);
        }
        game.Hold(Keys.None);

        // The stars of a win that came late in a frame are saved in the next.
        game.Step();
        var health = TeamHealth.Of(Vars.Characters, TankConstrant.PlayerTeam).Percent;
        var stars = Vars.SavedLevels.Value.Find(Vars.LevelChosen.Value)?.StarCount();
        return new(State == StateLevelGame.WIN_GAME, fought, stars ?? 0, health);
    }

    private void Fight(Character tank)
    {
        if (LeaveDanger(tank) || LeaveLava(tank) || LeaveMark(tank) || Dodge(tank))
            return;
        var targets = eyes.Seen.Where(seen => IsWorthAShot(tank, seen)).OrderBy(seen => Urgency(tank, seen)).ToList();
        foreach (var target in targets)
        {
            if (Gunnery.Solve(tank, target, 0) is null)
                continue;
            Engage(tank, target.Shape);
            return;
        }
        Seek(tank, targets);
    }

    /// <summary>Aims late in the reload, so that the aim is fresh when the gun is ready.</summary>
    private void Engage(Character tank, Collider shape)
    {
        const float AimingTime = 0.3f;
        var weapons = tank.HandleWeapon!;
        if (weapons.CurrentCoolDown.Value * weapons.CoolDownDuration.Value > AimingTime + 0.2f)
        {
            Pass(0.1f);
            return;
        }
        var reaction = ReactionTime;
        if (eyes.Find(shape) is { } target && Gunnery.Solve(tank, target, AimingTime + reaction) is { } stick)
        {
            var doubt = Eyes.IsInTheDark(target) ? DarkDoubt : 1;
            Aim(stick.Turned(Scatter(AngleError * doubt)) * (1 + Scatter(PowerError * doubt)), AimingTime);
            Pass(reaction);
            Press(Keys.Space, 2 * Time.FixedDelta);
        }
        Pass(0.1f);
    }

    private float Scatter(float deviation) => (whim.Value + whim.Value + whim.Value - 1.5f) * 2 * deviation;

    /// <summary>What holds a battle that has not ended, so that a stall names its cause.</summary>
    private static string Held()
    {
        var (ours, theirs) = (0, 0);
        foreach (var unit in Vars.Characters.Value)
        {
            if (!unit.IsStanding())
                continue;
            if (unit.IsPlayerSide())
                ours++;
            else
                theirs++;
        }
        return $"with {Vars.LevelClock.Value:0.#} s on the clock, time at {Time.Scale:0.##}x, "
            + $"{ours} of the player's side and {theirs} others standing";
    }

    private void Pass(float seconds)
    {
        for (var left = seconds; left > Time.FixedDelta / 2 && !State.IsOver(); left -= Time.FixedDelta)
        {
            game.Step();
            ReadGuide();
            eyes.Look();
            fought += State.TakesInput() ? Time.Delta : 0;
            if ((watched += Time.FixedDelta) > LongestBattle)
                throw new TimeoutException($"{Scenes.Current} is still in {State} after {LongestBattle} s, {Held()}.");
            AfterFrame?.Invoke();
        }
    }
}

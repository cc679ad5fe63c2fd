namespace Valdrun.Playtest;

public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 720),
        new(1280, 720),
        new(640, 360),
        new(1024, 768),
        new(2560, 1080),
        new(3840, 2160),
        new(640, 1400),
        new(3000, 360),
    ];

    private static readonly TimeSpan[] Leaps =
    [
        TimeSpan.FromMinutes(2),
        TimeSpan.FromHours(1),
        TimeSpan.FromHours(13),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(3),
        TimeSpan.FromDays(400),
    ];

    private void Resize()
    {
        // Some systems report a minimised window as having no size.
        game.Host.ScreenSize = dice.Chance(0.2f) ? default : new(dice.Range(640, 3000), dice.Range(360, 2000));
        game.Step(dice.Range(1, 30));
        game.Host.ScreenSize = dice.Pick(WindowSizes);
    }

    private void LoseFocus()
    {
        game.Host.Input = game.Host.Input with { Unfocused = true };
        game.Step(dice.Range(1, 60));
        game.Host.Input = game.Host.Input with { Unfocused = false };
    }

    private void Stutter() => game.Step(dice.Range(1, 20), dice.Pick([0, 1e-6f, 1f / 240, 0.05f, 0.3f, 20]));

    private void JumpClock() =>
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + dice.Pick(Leaps) * (dice.Chance(0.3f) ? -1 : 1));

    /// <summary>It does not wait for the home screen: the loading is fair game too.</summary>
    private void Restart() => ValdrunGame.Start(game.Host, dice.Range(0, 9999));

    /// <summary>
    /// The one thing that no player can do. It brings deaths at any moment, and with them the later waves and the
    /// results, which random aim would seldom reach. The player's side it strikes only while the battle itself can
    /// hurt it: a tank felled in its intro is a state no game reaches, and a battle held there proves nothing.
    /// </summary>
    private void Smite()
    {
        var (playerSide, all) = (dice.Chance(0.08f), dice.Chance(0.3f));
        if (playerSide && !Vars.LevelState.Value.TakesInput())
            return;
        var victims = Vars.Characters.Value.FindAll(unit => unit.IsStanding() && unit.IsPlayerSide() == playerSide);
        if (victims.Count == 0)
            return;
        foreach (var victim in all ? victims : [dice.Pick(victims)])
            victim.Health?.Kill();
    }
}

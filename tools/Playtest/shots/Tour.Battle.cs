/*
 * Photographs a battle on level 4 in the order a player meets it, from the intro to the offer of a
 * revival. Killing a foe brings up the gate, and driving right with D lasts until the gate is
 * disabled. The hero is killed last, as no later sight needs him.
 */
using Oru.Valdrun;

namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Battle()
    {
        game.Reached(1, upgraded: false).Start();
        Vars.LevelChosen.Value = 4;
        game.Open(SceneNames.Level(4));
        See("battle-intro", after: 1.7f);
        game.WaitForPlay();
        game.Click("Fire");
        See("battle", after: 0.6f);
        game.Click("Pause");
        See("battle-pause");
        game.Click("Resume");

        // The fights are cut short: the tour is after what follows them.
        Vars.Characters.Value.Find(fighter => !fighter.IsPlayerSide())!.Health!.Kill();
        See("battle-gate", after: 1.5f);
        var gate = Scenes.Find<HoleChangeWave>()!;
        game.Hold(Keys.D);
        game.RunUntil(() => !gate.Enabled);
        game.Hold(Keys.None);
        See("battle-gate-opening", after: 0.7f);
        See("battle-wave-countdown", after: 1.6f);
        game.WaitForPlay();
        Vars.Characters.MainCharacter()!.Health!.Kill();
        See("battle-revive", after: 1.5f);
    }
}

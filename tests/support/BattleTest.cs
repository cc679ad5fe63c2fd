/*
 * Gives tests a started game and shorthand for reading its live state. Open loads a level and
 * stops its AI brains from moving and shooting; Play goes on from there until the play state has
 * come and the GUI's block is gone. The static properties look the state up anew at each use, so
 * they follow a change of scene.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>The real game in a real level, whose enemies hold their fire.</summary>
public abstract class BattleTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver().Reached(1, upgraded: false).Start();

    protected static StateLevelGame State => Vars.LevelState.Value;
    protected static GUIManager Gui => Scenes.Find<GUIManager>()!;
    protected static Character Player => Vars.Characters.MainCharacter()!;
    protected static List<Character> Enemies => Vars.Characters.Value.FindAll(c => !c.IsPlayerSide() && c.IsStanding());
    protected static HoleChangeWave Gate => Scenes.Find<HoleChangeWave>(includeInactive: true)!;
    protected static WaveInfo[] Waves => Vars.Waves.Value.infos;
    protected static int Coins => Vars.Inventory.GetQuantity(ItemIds.Coin);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Hit(Character victim, int damage) => victim.Health!.Damage(damage, null, 0, 0, false);

    /// <summary>
    /// FindAll builds a new list, so a death that changes the shared one does not disturb this
    /// loop.
    /// </summary>
    protected static void KillEnemies() => Enemies.ForEach(enemy => enemy.Health!.Kill());

    /// <summary>Opens a level, with changes to its row of the table, and stops in its intro.</summary>
    protected void Open(int level, Action<LevelData>? change = null)
    {
        // Comes before the scene is opened, so that the changed row is in place when the level
        // loads.
        change?.Invoke(Levels.Table.Find(level)!);
        Vars.LevelChosen.Value = level;
        Game.Open(SceneNames.Level(level));
        // Reaches only the brains that exist now, inactive ones included.
        foreach (var brain in Scenes.FindAll<AIController>(includeInactive: true))
            brain.disableMove = brain.disableShoot = true;
    }

    protected void Play(int level, Action<LevelData>? change = null)
    {
        Open(level, change);
        RunUntil(StateLevelGame.PLAY);
        Game.RunUntil(() => !Gui.block.Active);
    }

    protected void RunUntil(StateLevelGame state) => Game.RunUntil(() => State == state);
}

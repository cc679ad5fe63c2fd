using Oru.Audio;
using static AudioGroupConstrant;

namespace Valdrun.Content;

/// <summary>
/// A battle's music, and the engines that rev in its intro. It holds every loop of the battlefield while the game is
/// paused or the battle is over, so that no engine, fire or beam has to see to that itself.
/// </summary>
public sealed class BattleAudio : Component
{
    public static void AddTo(SceneObject battle, Level level)
    {
        battle.Add(Sounds.Music(level.IsBoss ? MusicRegion.BossMusic : MusicRegion.GameMusic1));
        battle.Add(new StringGameEventListener { _event = Vars.FocusTeam, _response = { Introduce } });
        battle.Add<BattleAudio>();
    }

    /// <summary>After whatever starts a loop late in the frame.</summary>
    protected override int ExecutionOrder => 1000;

    protected override void OnLateUpdate()
    {
        if (OruSoundManager.Instance is not { } sound)
            return;
        var held = Time.Scale == 0 || Vars.LevelState.Value.IsOver();
        foreach (var caller in sound.callers)
        {
            // A screen's loops, such as the reels after a win, play on.
            if (caller.owner is { Canvas: null })
                Hold(caller, held);
        }
    }

    private static void Hold(SoundCallerInfo caller, bool held)
    {
        foreach (var entry in caller.dictAudios)
        {
            foreach (var source in entry.audios)
                source.Paused = held;
        }
    }

    private static void Introduce(string team)
    {
        if (Vars.LevelState.Value == StateLevelGame.INTRO)
            Sounds.Play(team == TankConstrant.PlayerTeam ? InGameIntroMain : InGameIntroEnemy);
    }
}

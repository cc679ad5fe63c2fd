/*
 * Plays through menus and battles as a player would and checks which music and which loops are
 * heard at each point. Music and Loops look at the sound manager's sources anew on each read, so
 * their answer holds only for that moment. Hears lets time pass before it compares, and Leave
 * waits until another scene has loaded.
 */
using Oru.Audio;
using Oru.Valdrun;
using Valdrun.Content;
using static AudioGroupConstrant.MusicRegion;

namespace Valdrun.Tests;

/// <summary>What is heard along the roads of the real game.</summary>
public sealed class SoundtrackTests : BattleTest
{
    private static string[] Music => Playing(OruSoundManager.Instance!.SceneObject.GetAllInChildren<AudioSource>());
    /// <summary>
    /// Loops come from the pool of in-game sources, apart from the music, which is looked up under
    /// the sound manager's own object.
    /// </summary>
    private static string[] Loops => Playing(OruSoundManager.PoolInGameAudios.Where(source => source.Loop));

    [Fact]
    public void The_music_is_right_after_a_revive_a_loss_a_replay_a_win_the_next_level_and_home()
    {
        Hears(HomeMusic);
        Vars.Inventory.ChangeQuantity(ItemIds.Coin, 100_000);
        Play(1);
        Hears(GameMusic1);
        Game.EndBattle(won: false);
        Game.Click("Revive");
        RunUntil(StateLevelGame.PLAY);
        Hears(GameMusic1);

        Game.EndBattle(won: false);
        Game.SitOutAds(until: "Try again");
        // With no names given, no music at all may be playing while the result is shown.
        Hears();
        Leave("Try again");
        Hears(GameMusic1);

        Game.EndBattle(won: true);
        Game.SitOutAds(until: "Next");
        Hears();
        Game.Click("Next");
        Leave("Battle");
        Hears(GameMusic1);

        Play(10);
        Hears(BossMusic);
        Game.Click("Pause");
        Leave("Home");
        Hears(HomeMusic);
    }

    [Fact]
    public void The_battlefields_loops_are_held_by_a_pause_and_a_result_and_end_with_their_scene()
    {
        Play(1);
        var fire = SceneObject.Create("Fire", fire => fire.Add(Sounds.Loop(AudioGroupConstrant.BurnFire)));
        Assert.Contains("BurnFire 1", Loops);
        Game.Click("Pause");
        Assert.Empty(Loops);
        Game.Click("Resume");
        Assert.Contains("BurnFire 1", Loops);

        Game.EndBattle(won: true);
        Game.SitOutAds(until: "Next");
        // The fire is still there and active, so the silence comes from its sound being held and
        // not from the object having gone.
        Assert.True(fire.ActiveInScene);
        Assert.Empty(Loops);
        Game.Click("Bonus spin");
        // The bonus spin's own loop must be heard although those of the battle are held.
        Game.RunUntil(() => Loops.Contains("SlotMachine 1"));

        Game.Open(SceneNames.Home);
        // The idling tank at home may or may not have started by now, so its loop is allowed but
        // not demanded.
        Assert.Empty(Loops.Except(["FireIdle 1"]));
    }

    [Fact]
    public void The_garage_idles_one_tank_and_the_map_none()
    {
        Game.Click("Garage");
        Game.Run(2);
        // A second idling tank would add the same name again and fail, since repeated names are
        // kept.
        Assert.Equal(["FireIdle 1"], Loops);
        Game.Tap(Keys.Escape);
        Game.Click("Map");
        Game.Run(1);
        Assert.Empty(Loops);
        Game.Tap(Keys.Escape);
        Game.Run(2);
        Assert.Equal(["FireIdle 1"], Loops);
    }

    /// <summary>
    /// A source that is paused or at volume 0 does not count as heard.
    /// </summary>
    private static string[] Playing(IEnumerable<AudioSource> sources) =>
        [.. sources.Where(source => source is { IsPlaying: true, Volume: > 0 }).Select(source => source.Clip!.Name)];

    private void Leave(string button)
    {
        // The count is read before the click, so a load that finishes within the click is noticed
        // too. It also tells a new battle from the old one, which a scene's name could not.
        var loads = Scenes.LoadCount;
        Game.Click(button);
        Game.RunUntil(() => Scenes.LoadCount > loads);
    }

    private void Hears(params string[] music)
    {
        // An old track that is still fading out would be listed beside the new one, so it gets
        // time to end.
        Game.Run(1.5f);
        Assert.Equal(music, Music);
    }
}

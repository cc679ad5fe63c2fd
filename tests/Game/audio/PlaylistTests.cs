/*
 * Checks music playlists: delays and fades, singletons, temporary volume changes, the music switch
 * and preloading. Most steps start "theme" through Play and then read its volume, whose full value
 * of 0.8 comes from the base class's database.
 */
namespace Valdrun.Tests;

public class PlaylistTests : AudioTest
{
    /// <summary>
    /// Also asserts that exactly one "theme" source is playing, so a doubled or missing playlist
    /// fails here.
    /// </summary>
    private static float Volume => Assert.Single(Playing("theme")).Volume;

    [Fact]
    public void A_playlist_fades_in_after_its_delay_and_fades_out_to_a_stop()
    {
        Manager.PlayMusic("theme", false, Manager.SceneObject, pSmoothTime: 1, delay: 1);
        // The source already counts as playing during the delay, at volume 0. At 2.1 s the 1 s
        // delay and 1 s fade are both over.
        Run(0.9f);
        Assert.Equal(0, Volume);
        Run(1.2f);
        Assert.Equal(0.8f, Volume);

        Manager.StopMusicGroupName("theme", pTimeSmooth: 1);
        Run(0.5f);
        Assert.InRange(Volume, 0.05f, 0.7f);
        Run(0.6f);
        Assert.Empty(Playing("theme"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_singleton_started_while_it_is_stopping_plays_on_and_can_be_stopped_again(float fade)
    {
        Play();
        Manager.StopAllMusic(fade);
        Play();
        // Two seconds outlast the fade, so a leftover stop from the first play would have silenced
        // the music by now.
        Run(2);
        Assert.Equal(0.8f, Volume);

        Manager.StopMusicGroupName("theme");
        Assert.Empty(Playing("theme"));
    }

    [Fact]
    public void Overlapping_volume_changes_end_at_the_first_volume()
    {
        Play();
        Manager.ChangeVolumePlayList("theme", 0.2f, duration: 1);
        Run(0.5f);
        Assert.Equal(0.2f, Volume, 0.001f);
        // This starts while the first change is still active at 0.2. It must return to the
        // original 0.8, not to the 0.2 it found.
        Manager.ChangeVolumePlayList("theme", 0.1f, duration: 1, pTimeSmooth: 0.2f);

        Run(2);

        Assert.Equal(0.8f, Volume);
    }

    [Fact]
    public void A_singleton_without_an_owner_takes_over_from_a_destroyed_one()
    {
        var owner = new SceneObject();
        Manager.PlayMusic("theme", true, owner);
        owner.DestroyNow();

        Manager.PlayMusic("theme", true, null);

        Assert.Single(Playing("theme"));
    }

    [Fact]
    public void Music_waits_paused_while_it_is_switched_off()
    {
        Manager.music.Value = false;
        Play();
        Assert.Empty(Playing("theme"));
        Manager.music.Value = true;
        Assert.Single(Playing("theme"));
        Manager.music.Value = false;
        Assert.Empty(Playing("theme"));
    }

    [Fact]
    public void A_preloaded_set_is_played_once()
    {
        var playlist = Database.musics[0];
        // Preloading draws the set in advance. Its weight then becomes 0, so the first play can
        // give "theme" just from that draw, and the second has to draw "other".
        Manager.Preload("theme");
        playlist.clips = [playlist.clips[0], new() { elements = [Element("other")] }];
        playlist.clips[0].weight = 0;

        Play();
        Assert.Single(Playing("theme"));
        Play();
        Assert.Empty(Playing("theme"));
        Assert.Single(Playing("other"));
    }

    private void Play() => Manager.PlayMusic("theme", true, Manager.SceneObject);
}

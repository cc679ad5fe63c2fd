/*
 * Gives the audio tests a running sound manager and helpers to build database entries and to see
 * what is playing. The constructor calls StartManager, so derived tests begin with everything in
 * place; a test that restarts the engine calls it again to get a new database and manager.
 */
using Oru.Audio;
using Plexa;

namespace Valdrun.Tests;

/// <summary>A sound manager over a small database: "shot", "engine" (a loop), "late" (a delayed loop) and "theme".</summary>
public abstract class AudioTest : EngineTest
{
    protected AudioTest() => StartManager();

    protected OruSoundManager Manager { get; private set; } = null!;
    protected AudioDatabase Database { get; private set; } = null!;

    /// <summary>
    /// Silent but running sources count, while paused or stopped ones do not. IsPlaying is tested
    /// first so that Clip is read just on playing sources.
    /// </summary>
    protected static List<AudioSource> Playing(string clip) =>
        Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying && source.Clip!.Name == clip);

    protected static AudioElementInfo Element(string name, bool loop = false, float delay = 0) =>
        new()
        {
            clip = new(name, 1, () => []),
            isLoop = loop,
            delay = delay,
        };

    protected static AudioGroupInfo Group(string name, params AudioElementInfo[] elements) =>
        new()
        {
            groupName = name,
            volume = 0.5f,
            clips = [new() { elements = elements }],
        };

    protected void StartManager()
    {
        // The manager is not handed the database, so this is loaded as an asset before the manager
        // is added.
        Database = Asset.Load(
            new AudioDatabase
            {
                groups =
                [
                    Group("shot", Element("shot")),
                    Group("engine", Element("engine", loop: true)),
                    Group("late", Element("late", loop: true, delay: 1)),
                ],
                musics =
                [
                    new()
                    {
                        groupName = "theme",
                        volume = 0.8f,
                        clips = [new() { elements = [Element("theme")] }],
                    },
                ],
            }
        );
        Manager = new SceneObject().Add(
            new OruSoundManager
            {
                sfx = Switch(),
                music = Switch(),
                vibrate = Switch(),
            }
        );
    }

    /// <summary>
    /// Creates a new variable on each call, yet a value set earlier comes back after a restart, as
    /// the sound effect tests check.
    /// </summary>
    private static BoolVariable Switch() => Asset.Load(new BoolVariable());
}

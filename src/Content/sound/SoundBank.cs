using Oru.Audio;
using Plexa;
using Valdrun.Engine.Synth;
using static AudioGroupConstrant.MusicRegion;

namespace Valdrun.Content;

/// <summary>The audio database, the player's three switches, and the sound manager that the start scene holds.</summary>
public static class SoundBank
{
    /// <summary>How long an effect is taken to last where it is never rendered.</summary>
    private const float UsualEffectSeconds = 2;

    public static BoolVariable SoundOn => Asset.Shared(static () => new BoolVariable());
    public static BoolVariable MusicOn => Asset.Shared(static () => new BoolVariable());
    public static BoolVariable VibrationOn => Asset.Shared(static () => new BoolVariable());

    public static AudioDatabase Database =>
        Asset.Shared(static () =>
            new AudioDatabase { groups = [.. SoundRecipe.All.Select(Group)], musics = [.. Playlists.Select(Playlist)] }
        );

    /// <summary>Each playlist's one song, and its volume in the mix.</summary>
    public static IReadOnlyList<(string Name, float Volume, Func<Song> Compose)> Playlists { get; } =
    [
        (HomeMusic, 0.42f, HomeTheme.Compose),
        (GameMusic1, 0.36f, BattleTheme.Compose),
        (BossMusic, 0.42f, BossTheme.Compose),
    ];

    public static void AddManager(SceneObject holder)
    {
        holder.KeepAcrossScenes();
        holder.Add(
            new OruSoundManager
            {
                database = Database,
                sfx = SoundOn,
                music = MusicOn,
                vibrate = VibrationOn,
            }
        );

        // The home music is wanted first, so it gets a thread of its own.
        Database.musics[0].clips[0].elements[0].clip?.Preload();
        IEnumerable<AudioElementInfos> sets =
        [
            .. Database.groups.SelectMany(group => group.clips),
            .. Database.musics.SelectMany(playlist => playlist.clips),
        ];
        AudioClip.PreloadInTurn([.. sets.SelectMany(set => set.elements).Select(element => element.clip!)]);
    }

    private static AudioGroupInfo Group(SoundRecipe recipe) =>
        new()
        {
            groupName = recipe.Name,
            volume = (float)recipe.Volume,
            clips = [.. Enumerable.Range(0, recipe.Takes).Select(take => Set(recipe, take))],
        };

    /// <summary>The take at the recipe's own pitch is drawn most.</summary>
    private static AudioElementInfos Set(SoundRecipe recipe, int take) =>
        new()
        {
            weight = take == 0 ? 3 : 2,
            elements =
            [
                new()
                {
                    clip = new($"{recipe.Name} {take + 1}", UsualEffectSeconds, () => recipe.Render(take)),
                    isLoop = recipe.Loops,
                },
            ],
        };

    /// <summary>The song's samples, left and right in turn, with the playlist's own noise.</summary>
    public static float[] Render(string playlist, Func<Song> compose)
    {
        Dice.Seed(playlist);
        return compose().Render();
    }

    private static MusicGroupInfo Playlist((string Name, float Volume, Func<Song> Compose) playlist)
    {
        var (name, volume, compose) = playlist;
        var clip = new AudioClip(name, length: 60, () => Render(name, compose), channels: 2);
        return new()
        {
            groupName = name,
            volume = volume,
            clips = [new() { elements = [new() { clip = clip, isLoop = true }] }],
        };
    }
}

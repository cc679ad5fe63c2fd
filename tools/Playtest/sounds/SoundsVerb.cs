/*
 * Adds a "sounds" command that renders the game's effects and songs into WAV files in a given
 * folder. The command hands the folder to Run, which renders in parallel and passes each result to
 * Write. Effects are written with one channel and songs with two.
 */
using System.CommandLine;
using System.Text;

namespace Valdrun.Playtest;

/// <summary>Writes every effect and every playlist's song to a file, as the game's synthesiser renders them.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Write each effect and each song to a WAV file.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // Each item writes its own file, so names must still differ once trimmed. ForEach returns
        // when all are done, so the counts below are printed only after every file is written.
        Parallel.ForEach(SoundRecipe.All, recipe => Write(folder, recipe.Name, recipe.Render(0), channels: 1));
        Parallel.ForEach(
            SoundBank.Playlists,
            playlist => Write(folder, playlist.Name, SoundBank.Render(playlist.Name, playlist.Compose), channels: 2)
        );
        Console.WriteLine($"effects: {SoundRecipe.All.Count}");
        Console.WriteLine($"songs: {SoundBank.Playlists.Count}");
    }

    /// <summary>In 32-bit floats, so that nothing is clamped or rounded on the way to the file.</summary>
    private static void Write(string folder, string name, float[] samples, int channels)
    {
        const int FloatFormat = 3;
        const int BytesPerSample = sizeof(float);
        var size = samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(Path.Combine(folder, $"{name.Trim()}.wav")));
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 26 for the format chunk, 8
        // for the data header, then the samples. 1000 samples take 4000 bytes and give 4038.
        writer.Write(38 + size);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(18);
        writer.Write((short)FloatFormat);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * BytesPerSample);
        writer.Write((short)(channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        // Length of the format extension, none here; these two bytes make the chunk 18 long
        // instead of 16.
        writer.Write((short)0);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(size);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}

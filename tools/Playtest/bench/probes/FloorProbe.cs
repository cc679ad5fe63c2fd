/*
 * Opens a window, draws one untimed frame of sprites and then 400 timed ones. BenchVerb divides
 * the game's figures by the median frame, the first-frame time and the peak memory returned here,
 * so a change to this workload shifts those ratios.
 */
using System.Diagnostics;
using Raylib_cs;
using Paint = Raylib_cs.Color;

namespace Valdrun.Playtest;

/// <summary>What the machine gives with no game at all: a bare window of the same library, full of turning sprites.</summary>
internal static class FloorProbe
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Sprites = 2000;
    private const int SpriteSize = 32;
    private const int Frames = 400;

    public static Figures Measure()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Width, Height, "Floor");
        // Needs the open window, as the texture is uploaded to its graphics context.
        var sprite = Raylib.LoadTextureFromImage(
            Raylib.GenImageGradientRadial(SpriteSize, SpriteSize, 0.5f, Paint.Orange, Paint.Blank)
        );
        Draw(sprite, 0);
        // Read after the first frame is drawn, so it includes process start, window and texture.
        var firstFrame = Probe.SinceLaunch;

        var (times, busy) = (new FrameTimes(), Environment.CpuUsage.TotalTime);
        for (var frame = 1; frame <= Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(sprite, frame);
            times.AddSince(start);
        }
        busy = Environment.CpuUsage.TotalTime - busy;
        Raylib.CloseWindow();
        return new()
        {
            ["frame_ms"] = times.Median,
            ["processor_ms_per_frame"] = busy.TotalMilliseconds / Frames,
            ["first_frame_ms"] = firstFrame,
            ["memory_mb"] = Figures.PeakMemory,
        };
    }

    private static void Draw(Texture2D sprite, int frame)
    {
        var size = new Vector2(SpriteSize);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paint.SkyBlue);
        for (var i = 0; i < Sprites; i++)
        {
            // Sprite 100 in frame 1 is at (3701 % 1280, 9100 % 720) = (1141, 460); with each frame
            // it moves one pixel right, wrapping at the edge, and turns one degree.
            var place = new Vector2((i * 37 + frame) % Width, i * 91 % Height);
            Raylib.DrawTexturePro(sprite, new(default, size), new(place, size), size / 2, i + frame, Paint.White);
        }
        Raylib.EndDrawing();
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;
using Valdrun.Content;

namespace Valdrun.Desktop;

/// <summary>The native window: it shows draw lists and reads the mouse and keys.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    private const int FallbackRefreshRate = 60;

    private static readonly (KeyboardKey Native, Keys Key)[] KeyMap =
    [
        (KeyboardKey.A, Keys.A),
        (KeyboardKey.D, Keys.D),
        (KeyboardKey.Left, Keys.Left),
        (KeyboardKey.Right, Keys.Right),
        (KeyboardKey.Space, Keys.Space),
        (KeyboardKey.Escape, Keys.Escape),
        (KeyboardKey.Up, Keys.Up),
        (KeyboardKey.Down, Keys.Down),
        (KeyboardKey.W, Keys.W),
        (KeyboardKey.S, Keys.S),
    ];

    private readonly Painter painter;
    private readonly FramePacer pacer = new();
    private Vector2? place;
    private int refreshRate;

    /// <param name="paced">Waits for the display instead of showing frames as fast as they come.</param>
    public GameWindow(Vector2 size, string cacheFolder, bool paced = true)
    {
        NativeHeap.GiveBackLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (paced ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow((int)size.X, (int)size.Y, "Valdrun");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseTaps.Listen();

        var rasterizer = new Rasterizer(Caches.Open(cacheFolder));
        painter = new(new(rasterizer));
        SetIcon(rasterizer.Rasterize(new(Art.Get("scenes/app-icon"), 0.5f, Repeats: true)));
    }

    /// <summary>Opening a window without a display would crash the process.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || CanReachX11();

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    public InputState ReadInput()
    {
        var held = Keys.None;
        foreach (var (native, key) in KeyMap)
            held |= Raylib.IsKeyDown(native) ? key : Keys.None;
        // A key pressed and released within one frame shows only in the queue.
        while (Raylib.GetKeyPressed() is not 0 and var tapped)
        {
            foreach (var (native, key) in KeyMap)
                held |= (int)native == tapped ? key : Keys.None;
        }
        var mouse = Raylib.GetMousePosition();
        return new(
            new(mouse.X, Size.Y - mouse.Y),
            MouseTaps.Take() | Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMove(),
            held,
            !Raylib.IsWindowFocused()
        );
    }

    /// <summary>Holds the frames to the rate of the display that the window is on, and evens out their lengths.</summary>
    public float Pace(float seconds)
    {
        if (place != (place = Raylib.GetWindowPosition()))
        {
            refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            refreshRate = refreshRate > 0 ? refreshRate : FallbackRefreshRate;
            // Where vertical sync is not honoured this keeps the loop from spinning, and where it is, it never bites.
            Raylib.SetTargetFPS(refreshRate + refreshRate / 20);
        }
        return pacer.Pace(seconds, refreshRate);
    }

    public void Present(DrawList frame)
    {
        Raylib.BeginDrawing();
        painter.Paint(frame, waitForDetail: false);
        Raylib.EndDrawing();
    }

    /// <summary>Shows a frame with every picture at its full sharpness, and saves it as a PNG file.</summary>
    public void Photograph(DrawList frame, string path)
    {
        Raylib.BeginDrawing();
        painter.Paint(frame, waitForDetail: true);
        var shot = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ExportImage(shot, path);
        Raylib.UnloadImage(shot);
    }

    /// <summary>While the window can't be seen, sleeps a little in place of a frame and says so.</summary>
    public bool IdleIfMinimised()
    {
        if (!Raylib.IsWindowMinimized())
            return false;
        Thread.Sleep(100);
        Raylib.PollInputEvents();
        return true;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void SetIcon(Raster icon)
    {
        using (icon)
            Raylib.SetWindowIcon(Raster.Describe(icon.Address, icon.Width, icon.Height));
    }

    private static bool CanReachX11()
    {
        try
        {
            var display = XOpenDisplay(0);
            // The connection stays open: a server whose last client leaves resets, and would refuse the window.
            return display != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}

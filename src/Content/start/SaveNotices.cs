namespace Valdrun.Content;

/// <summary>
/// Shows in the window what the saves tell the player, one message at a time and each once, over every screen. A
/// message that comes while the loading screen is up waits until it has gone.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>
    /// Above every screen, popup, tutorial and ad. Only the loading screen and the tutorial's guard hear Escape first.
    /// </summary>
    private const int OnTop = int.MaxValue - 1;

    private Notice notice = null!;

    // The first load covers the start scene, but only from the end of its first frame.
    private static bool ScreenIsUp => Scenes.Current != SceneNames.Start && Vars.LoadingShown.Value == 0;

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("SaveNotices", SortingLayer.Overlay);
        var notice = new Notice(screen, 1440, 560);
        var popup = notice.Element.SceneObject;
        var canvas = popup.Get<Canvas>()!;
        canvas.SortingLayer = SortingLayer.Overlay;
        // After the popup's own hook, which puts it above the popups opened before it.
        popup.Add(new Hooks { WhenEnabled = () => canvas.SortingOrder = notice.Element.indexLayer = OnTop });
        screen.Add(new SaveNotices { notice = notice });
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (notice.Element.SceneObject.Active || !ScreenIsUp || !Storage.TryTakeNotice(out var message))
            return;
        notice.Message.Value = message;
        notice.Element.show();
    }
}

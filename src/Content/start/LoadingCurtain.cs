namespace Valdrun.Content;

/// <summary>The look of the loading screen: a picture that fades in as it zooms down onto the window.</summary>
public sealed class LoadingCurtain : Component
{
    private const float AwayScale = 1.15f;

    private CanvasGroup fade = null!;

    public static void Build(SceneObject canvas)
    {
        var blocker = canvas.Veil(Color.Clear);
        var zoom = canvas.Group("LoadingScreen").Stretched();
        var curtain = zoom.Group("Curtain").Stretched();
        curtain.Add(new LoadingCurtain { fade = curtain.Add<CanvasGroup>() });
        // Nothing under the curtain may hear Escape.
        curtain.Add(new BackAction(static () => { }, int.MaxValue));
        curtain.Backdrop("scenes/loading");
        curtain.Picture("scenes/logo", 860, 361).At(Align.Top, 0, -210).Bobbing();
        curtain.Group("Caption").At(Align.Bottom, 0, 90).Label("Loading...", 56).Pulsing();

        zoom.Add(
            new GameEventListener
            {
                _event = Vars.LoadingShown,
                _response = { () => curtain.Active = Vars.LoadingShown.Value > 0 },
            }
        );
        zoom.Add(
            new LoadingScreen
            {
                showGlobalCanvas = Vars.LoadingShown,
                blackLayer = blocker,
                onLoadingScene = Vars.LoadRequested,
                onFadeInCompleteEvent = Vars.ScreenCovered,
                onSceneLoaded = Vars.LoadEnded,
                fadingInTime = 0.35f,
                fadingInCurve = Ease.OutCubic,
                fadingOutTime = 0.4f,
                fadingOutScale = AwayScale,
                // Slow at first, so the new scene's long first frame passes while it is still covered.
                fadingOutCurve = Ease.InCubic,
            }
        );
    }

    protected override void OnLateUpdate() => fade.Alpha = Num.InverseLerp(AwayScale, 1, SceneObject.Scale.X);
}

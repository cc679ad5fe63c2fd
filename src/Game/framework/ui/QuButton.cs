namespace Quillet.Core;

/// <summary>A button that swells under the press and springs back.</summary>
public class QuButton : Button
{
    private const float PressedScale = 1.1f;
    private const float ReleaseTime = 0.4f;

    /// <summary>Played when the button turns unusable.</summary>
    public FeedBackAction? onDisable;

    /// <summary>Played on every other change of state.</summary>
    public FeedBackAction? onEnable;

    private Vector2 cacheScale;
    private Valdrun.Engine.Tween? release;
    private bool swollen;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Settle();
        // A button that is still springing into view would keep the size of that moment.
        Tweens.Kill(SceneObject, complete: true);
        cacheScale = SceneObject.LocalScale;
        base.OnPointerDown(pointer);
        swollen = Interactable;
        if (swollen)
            SceneObject.LocalScale = cacheScale * PressedScale;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Unscaled, or the buttons of the pause menu would stay swollen.
        if (swollen)
            release = SceneObject.TweenScale(cacheScale, ReleaseTime).Eased(Ease.OutElastic).Unscaled();
        swollen = false;
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        (state == ControlState.Disabled ? onDisable : onEnable)?.Play();
    }

    protected override void OnDisable() => Settle();

    /// <summary>Goes back to the rest scale at once, so that no press starts from a swollen one.</summary>
    private void Settle()
    {
        if (swollen || release is { IsActive: true })
            SceneObject.LocalScale = cacheScale;
        release?.Kill();
        swollen = false;
    }
}

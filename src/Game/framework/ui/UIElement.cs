namespace Quillet.UI;

/// <summary>A popup, panel or HUD flash, shown and hidden through its tween player.</summary>
public sealed class UIElement : Component, IBackBehaviour
{
    /// <summary>Plays forward to show and backward to hide.</summary>
    public TweenPlayer? localTweenShow;

    public Action? onShowEvent;
    public Action? onHideEvent;

    /// <summary>The back action closes this element, and goes no further.</summary>
    public bool RegisterOnBack;

    public int indexLayer;

    public void show() => show(false);

    public void show(bool imediately)
    {
        SceneObject.Active = true;
        localTweenShow?.ForcePlayRuntime();
        if (imediately)
            localTweenShow?.Sample(1);
    }

    public void close()
    {
        // The player of a hidden element stands still, and would spoil the next show if it were left running.
        if (localTweenShow is not null && SceneObject.ActiveInScene)
            localTweenShow.ForcePlayBackRuntime();
        else
            Deactivate();
    }

    /// <summary>With true, hides at once; with false, does nothing.</summary>
    public void close(bool imediately)
    {
        if (!imediately)
            return;
        if (localTweenShow is { } tween)
        {
            tween.Stop();
            tween.normalizedTime = 0;
            tween.onBackArrived.Invoke();
        }
        Deactivate();
    }

    public void ShowBool(bool active)
    {
        if (active)
            show();
        else
            close();
    }

    public void showRelative() => show();

    public void hideRelative() { }

    public void OnBack()
    {
        if (RegisterOnBack)
            close();
    }

    public int GetIndex() => indexLayer;

    public bool BlockHere() => RegisterOnBack;

    protected override void OnWake() => localTweenShow?.onBackArrived.Add(Deactivate);

    protected override void OnEnable() => onShowEvent?.Invoke();

    protected override void OnDisable() => onHideEvent?.Invoke();

    private void Deactivate() => SceneObject.Active = false;
}

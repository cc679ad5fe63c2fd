/*
 * Applies a list of entries to scene objects on enable, and again when the tutorial step or the
 * set of open game states changes. Both listeners lead to UpdateViewEvent, which starts the
 * UpdateView routine. At the end of the frame that routine skips each entry, sends a focus event
 * built by FocusOn, or sets the element's Active flag.
 */
namespace Oru.Valdrun;

/// <summary>Shows, hides or points at objects, by the tutorial's step and the popups that are open.</summary>
public sealed class TutorialElement : Component
{
    public List<TutoralElementInfo> elementInfos = [];
    public required StepTutorialVariable stepTutorial;

    public void UpdateViewEvent()
    {
        if (SceneObject.ActiveInScene)
            StartRoutine(UpdateView(isOnEnable: false));
    }

    protected override void OnEnable()
    {
        StartRoutine(UpdateView(isOnEnable: true));
        stepTutorial.AddListener(UpdateViewEvent);
        OruGameManager.Instance.currentStates.onChangeCollection += UpdateViewEvent;
    }

    protected override void OnDisable()
    {
        stepTutorial.RemoveListener(UpdateViewEvent);
        OruGameManager.InstanceRaw?.currentStates.onChangeCollection -= UpdateViewEvent;
    }

    private static TutorialEvent FocusOn(TutoralElementInfo info)
    {
        // Picture, area, position and scale come from the target, but the click handler and the
        // object to duplicate come from the element. The rectangle is fixed here, while the two
        // lambdas read the target anew at each call.
        var target = info.targetFocus ?? info.element;
        return new()
        {
            mask = target.GetInChildren<Image>()?.Sprite,
            focusRect = Bounds.Around(target.Position, target.Rect.Size),
            OnClick = info.element.GetInChildren<Button>()?.OnClick,
            positionUpate = () => target.Position,
            scaleUpdate = () => target.Scale,
            delay = info.delay,
            duplicateType = info.duplicateType,
            elementDuplicate = info.element,
        };
    }

    private IEnumerable<Wait> UpdateView(bool isOnEnable)
    {
        // Step and open states are read only after this wait, so several changes within one frame
        // are judged by their final values.
        yield return Wait.EndOfFrame;
        var open = OruGameManager.Instance.currentStates;
        foreach (var info in elementInfos)
        {
            // A blocked entry keeps its present state; it is not hidden.
            if (info.blockingByGameStates.Exists(open.Contains) || (isOnEnable && !info.checkOnEnable))
                continue;
            var due = stepTutorial.Value == info.step;
            // An entry that is not due is hidden only on enable or with deactiveOnEvent; otherwise
            // an element once shown stays shown.
            if (info.sendFocusEvent && due)
                GlobalEventBus.TriggerEvent(FocusOn(info));
            else if (!info.sendFocusEvent && (due || isOnEnable || info.deactiveOnEvent))
                info.element.Active = due;
        }
    }
}

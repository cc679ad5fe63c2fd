namespace Quillet.UI;

/// <summary>Answers the back action with a plain function, and keeps it from those below.</summary>
/// <param name="layer">If there is none, that of the element on the same object.</param>
public sealed class BackAction(Action onBack, int? layer = null) : Component, IBackBehaviour
{
    public void OnBack() => onBack();

    public int GetIndex() => layer ?? Get<UIElement>()?.indexLayer ?? 0;

    public bool BlockHere() => true;
}

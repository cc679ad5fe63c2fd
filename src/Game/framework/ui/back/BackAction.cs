namespace Quillet.UI;

/// <summary>Answers the back action with a plain function, and keeps it from those below.</summary>
public sealed class BackAction(Action onBack, int layer = 0) : Component, IBackBehaviour
{
    public void OnBack() => onBack();

    public int GetIndex() => layer;

    public bool BlockHere() => true;
}

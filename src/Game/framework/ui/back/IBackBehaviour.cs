namespace Quillet.UI;

/// <summary>A component that answers the back action while its object is active.</summary>
public interface IBackBehaviour
{
    void OnBack();

    /// <summary>Higher layers hear the action first.</summary>
    int GetIndex();

    /// <summary>True keeps the action from those below.</summary>
    bool BlockHere();
}

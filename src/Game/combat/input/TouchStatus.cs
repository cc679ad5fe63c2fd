namespace Oru.Valdrun;

/// <summary>How far a press of the pointer has come.</summary>
public enum TouchStatus
{
    BEGAN = 0,
    PRESSING = 1,
    END = 2,
}

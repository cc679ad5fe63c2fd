namespace Oru.Valdrun;

public enum TouchStatus
{
    BEGAN = 0,
    PRESSING = 1,
    END = 2,
}

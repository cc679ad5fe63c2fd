namespace Oru.Valdrun;

/// <summary>The count of locks on a unit's movement, which the lock effect and the lock bonus share.</summary>
internal static class MovementLock
{
    public static void Hold(Character target)
    {
        if (target.Controller is not { } controller)
            return;
        controller.lockMovedirty++;
        controller.SpeedFactor = 0;
    }

    public static void Release(Character target)
    {
        if (target.OrNone()?.Controller is { } controller && --controller.lockMovedirty <= 0)
            controller.SpeedFactor = 1;
    }
}

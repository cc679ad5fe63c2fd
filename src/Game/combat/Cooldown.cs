namespace Oru.Valdrun;

/// <summary>Waits that are kept as the share of their duration that is left.</summary>
internal static class Cooldown
{
    /// <summary>What is left after some more seconds; a wait without a duration is over at once.</summary>
    public static float After(float share, float duration, float seconds) =>
        duration > 0 ? share - seconds / duration : 0;
}

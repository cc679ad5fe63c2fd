/// <summary>Where a slot machine is in one spin.</summary>
public enum SlotPhase
{
    /// <summary>Also while the popup is on its way out, when its buttons can still be hit.</summary>
    Closed,
    Idle,
    Rolling,
    Choosing,
    Rewarded,
}

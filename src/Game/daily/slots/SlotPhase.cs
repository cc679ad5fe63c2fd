/// <summary>Where a slot machine is in one spin.</summary>
public enum SlotPhase
{
    Idle,
    Rolling,
    Choosing,
    Rewarded,
}

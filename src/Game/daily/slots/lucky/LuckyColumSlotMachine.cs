/// <summary>A reel of the lucky machine.</summary>
public sealed class LuckyColumSlotMachine : ReelColumn
{
    public required Text textSpin;

    protected override IEnumerable<Wait> Turn(float delay)
    {
        yield return Wait.For(Travel());
        // The wait lets the reel settle before it leaves the count.
        yield return Wait.Seconds(delay + SettleSeconds);
        Halt();
        // Halt comes first because this wait ends only at a count of zero.
        yield return LastReel();
        Unlock();
        textSpin.Value = "CHOOSE 1 OF 3 REWARDS";
    }
}

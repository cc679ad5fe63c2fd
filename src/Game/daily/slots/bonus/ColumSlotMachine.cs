/// <summary>A reel of the machine that follows a battle. It starts by itself, a moment after it appears.</summary>
public sealed class ColumSlotMachine : ReelColumn
{
    private const float FirstDelay = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Spin(FirstDelay);
    }

    protected override IEnumerable<Wait> Turn(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(Travel());
        Halt();
        yield return LastReel();
        yield return Wait.Seconds(SettleSeconds);
        Unlock();
    }
}

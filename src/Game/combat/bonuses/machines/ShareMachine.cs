namespace Oru.Valdrun;

/// <summary>A timed bonus whose strength is a share of something.</summary>
public abstract class ShareMachine<T> : BaseMachine<T>
    where T : ShareMachine<T>, new()
{
    /// <summary>0.25 is a quarter.</summary>
    public float percent;

    protected override T CloneSelf()
    {
        var clone = base.CloneSelf();
        clone.percent = percent;
        return clone;
    }
}

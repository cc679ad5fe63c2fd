namespace Valdrun.Engine;

/// <summary>A plain function as a condition.</summary>
internal sealed class CheckTask(Func<bool> condition) : ConditionTask
{
    protected override bool OnCheck() => condition();
}

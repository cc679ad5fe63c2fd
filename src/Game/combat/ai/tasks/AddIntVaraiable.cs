/*
 * Each run adds valueAdd to target once and ends at once; without a target it changes nothing but
 * still ends.
 */
namespace Oru.Valdrun;

/// <summary>Adds a number to a shared counter.</summary>
public sealed class AddIntVaraiable : ActionTask
{
    public IntVariable? target;
    public Parameter<int> valueAdd = 1;

    public override string Info => $"{target?.Name} + {valueAdd}";

    protected override void OnExecute()
    {
        target?.Value += valueAdd.Value;
        EndAction();
    }
}

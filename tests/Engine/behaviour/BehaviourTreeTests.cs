/*
 * Runs small behaviour trees for a set time and reads what their tasks did from one string. Say
 * and Count both append to it, so a wrong order, a child that should not run or a routine that
 * starts over shows up as different text.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Tests;

public class BehaviourTreeTests : EngineTest
{
    private string said = "";

    [Fact]
    public void Composites_run_their_children_as_their_names_say()
    {
        // FirstOf passes over the failed branch and stops after a. Both b come while c waits out
        // its second, and the shorter delay wins the race before its rival can speak. Optional
        // hides the failure after d, but the one after e ends the whole row.
        Plant(
            InOrder(
                FirstOf(InOrder(Is(() => false), Say("never")), Say("a"), Say("never")),
                Together(InOrder(Delay(1), Say("c")), Repeat(2, Say("b"))),
                Race(InOrder(Delay(2), Say("never")), Delay(1)),
                Optional(InOrder(Say("d"), Is(() => false))),
                InOrder(Say("e"), Is(() => false)),
                Say("never")
            )
        );
        Run(5);
        Assert.Equal("abbcde", said);
    }

    [Fact]
    public void Pausing_holds_a_tasks_routine()
    {
        var tree = Plant(Perform(Count));
        Run(1.5f);
        tree.Pause();
        Run(10);
        Assert.Equal("1", said);
        tree.Resume();
        // Half of the second wait was over at the pause. Another 0.4 makes 0.9 of a second, still
        // too little, and 0.2 more completes it.
        Run(0.4f);
        Assert.Equal("1", said);
        Run(0.2f);
        Assert.Equal("12", said);
    }

    [Fact]
    public void An_interrupted_or_disabled_task_loses_its_routine_and_starts_over()
    {
        var alarmed = false;
        // Every 1.5 seconds of counting give one number. The alarm and the disabling each throw
        // the count away, so the parts are 1, 1 and then 12 in the last 2.5 seconds.
        var tree = Plant(ByPriority(While(Is(() => alarmed), Delay(100)), Perform(Count)));
        Run(1.5f);
        alarmed = true;
        Run(3);
        alarmed = false;
        Run(1.5f);
        tree.Enabled = false;
        Run(3);
        tree.Enabled = true;
        Run(2.5f);
        Assert.Equal("1112", said);
    }

    /// <summary>
    /// Without repeats the root runs once, so a finished tree adds nothing more to the text.
    /// </summary>
    private static BehaviourTree Plant(BehaviourNode root) =>
        new SceneObject().Add(new BehaviourTree { Root = root, Repeats = false });

    private BehaviourNode Say(string word) => Do(() => said += word);

    private IEnumerable<Wait> Count()
    {
        // The number belongs to the running routine, so a new routine counts from 1 again. It
        // never ends by itself.
        for (var number = 1; ; number++)
        {
            yield return Wait.Seconds(1);
            said += number;
        }
    }
}

namespace Valdrun.Engine;

/// <summary>The words in which a behaviour tree is written.</summary>
/// <example><code>
/// var target = new Parameter&lt;SceneObject?&gt;();
/// Root = ByPriority(
///     While(Is(() => wounded), InOrder(Do(Roar), Delay(2))),
///     InOrder(new FindTargetAction { target = target }, OneOf(slash, rockets), Delay(1, 3)));
/// </code></example>
public static class Behave
{
    /// <summary>Runs the steps one after another, and fails with the first that fails.</summary>
    public static BehaviourNode InOrder(params BehaviourNode[] steps) => new SeriesNode(BehaviourStatus.Success, steps);

    /// <summary>Tries the options one after another, and succeeds with the first that succeeds.</summary>
    public static BehaviourNode FirstOf(params BehaviourNode[] options) =>
        new SeriesNode(BehaviourStatus.Failure, options);

    /// <summary>As <see cref="FirstOf"/>, but an earlier option interrupts a later one as soon as it stops failing.</summary>
    public static BehaviourNode ByPriority(params BehaviourNode[] options) => new PriorityNode(options);

    /// <summary>Runs one option, drawn at random.</summary>
    public static BehaviourNode OneOf(params BehaviourNode[] options) => new RandomNode(options);

    /// <summary>Runs all at once, until all have succeeded or one fails.</summary>
    public static BehaviourNode Together(params BehaviourNode[] branches) =>
        new ParallelNode(firstEndsAll: false, branches);

    /// <summary>Runs all at once, and ends as the first of them ends.</summary>
    public static BehaviourNode Race(params BehaviourNode[] branches) => new ParallelNode(firstEndsAll: true, branches);

    /// <summary>Runs the body as long as the condition holds, and fails when it does not.</summary>
    public static BehaviourNode While(BehaviourNode condition, BehaviourNode body) => new GuardNode(condition, body);

    /// <summary>Runs the body a number of times, at most once a frame and whatever its outcome.</summary>
    public static BehaviourNode Repeat(int times, BehaviourNode body) =>
        new RepeatNode(body, (runs, _) => runs >= times);

    public static BehaviourNode Forever(BehaviourNode body) => new RepeatNode(body, (_, _) => false);

    /// <summary>Tries in each frame until it succeeds.</summary>
    public static BehaviourNode Until(BehaviourNode attempt) => new RepeatNode(attempt, (_, succeeded) => succeeded);

    /// <summary>Succeeds even if the node fails.</summary>
    public static BehaviourNode Optional(BehaviourNode node) => Repeat(1, node);

    public static BehaviourNode Is(Func<bool> condition) => new CheckTask(condition);

    public static BehaviourNode Do(Action action) =>
        Is(() =>
        {
            action();
            return true;
        });

    /// <summary>Runs a routine to its end.</summary>
    public static BehaviourNode Perform(Func<IEnumerable<Wait>> routine) => new RoutineTask(routine);

    public static BehaviourNode Delay(float seconds) => Perform(() => [Wait.Seconds(seconds)]);

    public static BehaviourNode Delay(float least, float most) =>
        Perform(() => [Wait.Seconds(Rng.Rules.Range(least, most))]);
}

namespace Valdrun.Playtest;

/// <summary>Counts the trials that fail, and prints each different failure in full once.</summary>
internal sealed class Faults
{
    private readonly HashSet<string> seen = [];
    private int count;

    /// <param name="replay">The arguments that run this trial alone.</param>
    public void Watch(string replay, Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception error)
        {
            count++;
            Console.WriteLine($"fault: {error.Message} ({replay})");
            if (seen.Add(error.StackTrace ?? ""))
                Console.Error.WriteLine(error);
        }
    }

    /// <summary>Gives the process's exit code.</summary>
    public int Conclude()
    {
        Console.WriteLine($"faults: {count}");
        return count == 0 ? 0 : 1;
    }
}

namespace Oru.Valdrun;

/// <summary>A value that prints itself into an item's description at a level.</summary>
public interface IVariable
{
    /// <summary>The keys that <see cref="ToStringWithKey"/> understands.</summary>
    string[]? keys { get; }

    void SetLevel(int level);
    string ToStringWithKey(string? key);
}

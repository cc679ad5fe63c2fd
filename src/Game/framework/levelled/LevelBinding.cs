namespace Oru.Valdrun;

/// <summary>Replaces the step of a levelled value from a level on.</summary>
public class LevelBinding<T>
{
    public int level;
    public T value = default!;
}

public sealed class FloatLevelBinding : LevelBinding<float>;

public sealed class IntLevelBinding : LevelBinding<int>;

namespace Oru.Valdrun;

/// <summary>The item catalogue.</summary>
public sealed class DatabaseItem : GlobalConfigSerialized<DatabaseItem>
{
    public BaseItem[] items = [];

    public BaseItem? Find(string id) => Find<BaseItem>(item => item.ID == id);

    /// <summary>The first item of a type that matches.</summary>
    public T? Find<T>(Func<T, bool> match)
        where T : BaseItem => items.OfType<T>().FirstOrDefault(match);
}

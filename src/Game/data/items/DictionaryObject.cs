namespace Oru.Valdrun;

/// <summary>What an item shows in one state, such as its icon in a slot.</summary>
public class DictionaryObject<T>(string state, T value)
{
    public string state = state;
    public T value = value;
}

public sealed class DictionaryString(string state, LocalizeString value = default)
    : DictionaryObject<LocalizeString>(state, value);

public sealed class DictionarySprite(string state, Sprite? value = null) : DictionaryObject<Sprite?>(state, value);

public sealed class DictionarySceneObject(string state, Template? value = null)
    : DictionaryObject<Template?>(state, value);

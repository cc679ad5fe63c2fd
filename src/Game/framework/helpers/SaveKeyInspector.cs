using System.Text.Json.Nodes;

/// <summary>One key of the save file, written back only if it is marked as edited.</summary>
public sealed class SaveElement
{
    public bool edit;
    public string key = "";
    public JsonNode? value;
}

/// <summary>A developer's view of the save file.</summary>
public sealed class SaveKeyInspector : Asset
{
    public readonly List<SaveElement> keyValues = [];

    public void LoadAllKeys()
    {
        keyValues.Clear();
        foreach (var key in Storage.SaveFile.Keys)
            keyValues.Add(new() { key = key, value = Storage.SaveFile.Load<JsonNode?>(key, null) });
    }

    public void SaveEdited()
    {
        foreach (var element in keyValues.Where(element => element.edit))
            Storage.SaveFile.Save(element.key, element.value);
    }
}

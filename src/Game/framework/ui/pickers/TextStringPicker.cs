/// <summary>Shows one of several texts in its labels.</summary>
public sealed class TextStringPicker : Component
{
    public Text[] targetGraphic = [];
    public string[] strs = [];

    public void setStringIndex(int index)
    {
        // ElementAtOrDefault gives null for an index out of range, so that case and a null entry
        // both keep the present texts.
        if (strs.ElementAtOrDefault(index) is not { } text)
            return;
        foreach (var label in targetGraphic)
            label.Value = text;
    }

    public void setStringValue(int value) => setStringIndex(value);
}

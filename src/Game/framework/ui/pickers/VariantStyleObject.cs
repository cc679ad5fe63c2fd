namespace Cobrisk;

/// <summary>A named look, applied by playing its action.</summary>
public sealed record VariantStyleInfo(string styleName, FeedBackAction? feedBackAction);

/// <summary>Switches an object between its named looks.</summary>
public sealed class VariantStyleObject : Component
{
    public VariantStyleInfo[] datas = [];

    public void ExecuteStyle(string styleName) => datas.Find(row => row.styleName == styleName)?.feedBackAction?.Play();
}

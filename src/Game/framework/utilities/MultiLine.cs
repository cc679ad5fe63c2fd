/// <summary>Marks a text field that may hold several lines.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MultiLine : Attribute;

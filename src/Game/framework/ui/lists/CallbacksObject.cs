namespace Quillet.UI;

/// <summary>Callbacks that take a cell or its datum.</summary>
public sealed class CallbacksObject : Callbacks<object?>;

namespace Plexa;

/// <summary>Shares the card list that the home screen builds.</summary>
public sealed class ListCardCharacterVariable : RecordVariable<ListCardCharacter, ListCardCharacterEvent>;

public sealed class ListCardCharacterEvent : Callbacks<ListCardCharacter>;

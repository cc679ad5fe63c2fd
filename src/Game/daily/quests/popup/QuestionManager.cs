/// <summary>A developer's panel whose four buttons each raise the quest update event.</summary>
public sealed class QuestionManager : Component
{
    public ItemQuestionMissionVariable? itemQuest1;
    public ItemQuestionMissionVariable? itemQuest2;
    public ItemQuestionMissionVariable? itemQuest3;
    public ItemQuestionMissionVariable? itemQuest4;
    /// <summary>
    /// Raised without any value, so a listener cannot tell which of the four buttons was pressed.
    /// </summary>
    public required GameEvent updateQuestion;
    public required GameEvent showQuestionTest;
    public required UIElement uIElement;

    public void HideQuestionTest() => uIElement.close();

    public void CompleteQuest1() => updateQuestion.Raise();

    public void CompleteQuest2() => updateQuestion.Raise();

    public void CompleteQuest3() => updateQuestion.Raise();

    public void CompleteQuest4() => updateQuestion.Raise();

    /// <summary>
    /// Opens the panel only while this component is enabled. The same method is handed over in
    /// OnDisable, which is what lets the listener be found and removed.
    /// </summary>
    protected override void OnEnable() => showQuestionTest.AddListener(uIElement.show);

    protected override void OnDisable() => showQuestionTest.RemoveListener(uIElement.show);
}

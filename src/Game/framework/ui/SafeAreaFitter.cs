/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaFitter : Component
{
    protected override void OnWake() => StartRoutine(Fit());

    private IEnumerable<Wait> Fit()
    {
        yield return Wait.EndOfFrame;
        SceneObject.Rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        SceneObject.Rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}

namespace Oru.Valdrun;

/// <summary>Copies the local pose of whichever of its objects is selected.</summary>
public sealed class TransformSelector : Component
{
    public SceneObject[] transformInfos = [];

    private SceneObject? selected;

    public void SetInfoIndex(int index) => selected = transformInfos[index];

    protected override void OnUpdate()
    {
        if (!selected.IsAlive())
            return;
        SceneObject.LocalPosition = selected.LocalPosition;
        SceneObject.LocalRotation = selected.LocalRotation;
        SceneObject.LocalScale = selected.LocalScale;
    }
}

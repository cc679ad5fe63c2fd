namespace Plexa;

/// <summary>Names a scene. Reads always give the authored record.</summary>
public sealed class SceneVariable : RecordVariable<SceneInfo, SceneInfoEvent>
{
    public override bool ReadOnly => true;

    public override SceneInfo Value => _value;
}

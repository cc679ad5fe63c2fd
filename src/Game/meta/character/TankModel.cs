using System.Globalization;

/// <summary>The posing tank of the result and evolution panels.</summary>
public static class TankModel
{
    public static string SkinOf(int evolLevel) => evolLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>Puts a character's model, in the skin of an evolution step, in place of what the parent held.</summary>
    public static Skeleton Show(BaseItem character, int evolLevel, SceneObject parent)
    {
        parent.DestroyAllChildren();
        var model = character.GetModelState("LEVELUP")!.value!.Instantiate(parent);
        var skeleton = model.GetInChildren<Skeleton>(includeInactive: true)!;
        skeleton.SkinName = SkinOf(evolLevel);
        return skeleton;
    }
}

namespace Oru.Valdrun;

public partial class OruPooler
{
    private bool firstSetup;

    private Weapon? _weapon => field ??= Get<Weapon>();

    /// <summary>The weapon is handed its owner after it wakes, so the weights wait for the first late update.</summary>
    protected override void OnLateUpdate()
    {
        if (firstSetup || overrideConfig is null)
            return;
        firstSetup = true;
        if (_weapon is not null && _weapon.Owner.IsAlive())
            overrideConfig.Init(SceneObject);
    }
}

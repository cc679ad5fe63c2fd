namespace Oru.Valdrun;

/// <summary>A weapon and the bullets it fires.</summary>
public class BaseWeaponConfigInfo
{
    public string ID = "";
    public BaseBulletConfigInfo[] bulletInfo = [];
}

/// <summary>A bullet and the weapons it carries.</summary>
public class BaseBulletConfigInfo
{
    public string ID = "";
    public BaseWeaponConfigInfo[] weaponInfo = [];
}

/// <summary>A weapon that fires in cycles.</summary>
public sealed class WeaponNormalConfig : BaseWeaponConfigInfo
{
    public int RepeatXCycle = 1;
    public float durationPerXCycle = 0.1f;
    public int instancePerCycle = 1;
}

public interface IWeapon
{
    void SetData(BaseWeaponConfigInfo data);
    BaseWeaponConfigInfo GetData();
}

public interface IBullet
{
    void SetData(BaseBulletConfigInfo data);
    BaseBulletConfigInfo GetData();
}

namespace Oru.Valdrun;

/// <summary>Puts a unit into each pod that its own unit fires, and counts those that still live.</summary>
public sealed class SpawnCharacterOnBullet : Component, EventListener<StateChangeEvent<CharacterConditions>>
{
    public required Template[] characterToSpawn;

    /// <summary>Which of the templates is sent.</summary>
    public int indexSpawn;

    private readonly List<Character> spawnCharacter = [];
    private OruProjectileWeapon? cacheWeapon;

    public int CountSpawned => spawnCharacter.Count;

    private OruCharacterHandleWeapon handleWeapon => field ??= SceneObject.Require<OruCharacterHandleWeapon>();

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (change.Fallen() is { } fallen)
            spawnCharacter.Remove(fallen);
    }

    protected override void OnEnable()
    {
        // A reused unit has its weapon already, and announces no change.
        RegisterEventWeapon();
        handleWeapon.onChangeWeapon += RegisterEventWeapon;
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
    }

    protected override void OnDisable()
    {
        Watch(null);
        spawnCharacter.Clear();
        handleWeapon.onChangeWeapon -= RegisterEventWeapon;
        GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);
    }

    private void RegisterEventWeapon() => Watch(handleWeapon.CurrentWeapon as OruProjectileWeapon);

    private void Watch(OruProjectileWeapon? weapon)
    {
        cacheWeapon?.onSpawnBullet.Remove(Load);
        cacheWeapon = weapon;
        cacheWeapon?.onSpawnBullet.Add(Load);
    }

    private void Load(SceneObject bullet)
    {
        if (bullet.Get<CharacterDivideBullet>() is { } pod)
            spawnCharacter.Add(pod.Carry(characterToSpawn[indexSpawn]));
    }
}

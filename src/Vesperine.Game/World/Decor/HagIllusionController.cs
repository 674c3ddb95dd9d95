namespace GameWorld.World;

/// <summary>An illusion dressed as the match's monster, which vanishes at the first hit.</summary>
public sealed class HagIllusionController : Component
{
    public float damage;
    public Weapon[] abilityWeapon = [];
    public Weapon[] mainWeapon = [];
    public SkinnedMeshRenderer[] mainSkins = [];
    public Entity destroyFx = null!;
    public Entity? target;

    public void GetParameters(Entity _target)
    {
        target = _target;
        if (GameController.Instance.monsterPlayer is not { } monster) return;
        for (int i = 0; i < abilityWeapon.Length; i++) abilityWeapon[i].body.OrNull()?.SetActive(i == monster.abilityWeaponSkinId);
        for (int i = 0; i < mainWeapon.Length; i++) mainWeapon[i].body.OrNull()?.SetActive(i == monster.mainWeaponSkinId);
        for (int i = 0; i < mainSkins.Length; i++) mainSkins[i].Entity.SetActive(i == monster.skinId);
    }

    public void GetDamage()
    {
        Entity.Spawn(destroyFx, Entity.Position, destroyFx.Rotation);
        Entity.Destroy();
    }

    /// <summary>Receives the attack event of the monster's clips; an illusion harms nobody.</summary>
    public void OnAttack() { }
}

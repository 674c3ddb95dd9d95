/*
 * Declares the perk types and a turret controller, along with one shared perk container whose list
 * starts empty. The perk and turret methods have empty bodies, so calling them alters no field.
 */
namespace GameWorld.Perks;

public partial class PerksPrefabContainer { public static PerksPrefabContainer Instance { get; } = new(); public List<PerkAbility> perks = []; }
public partial class BaitPerk : PerkAbility { public Entity baitPrefab = null!, original = null!; public Entity? baitCopy; }
public partial class TurretSpell : PerkAbility;
public partial class GetBlindAbility : Ability<Character> { public void SetBlind(float duration) { } }
public partial class UnderbarrelGrenadePerk : PerkAbility { public void ShootGranade() { } }
public partial class ClownBallAbility : PerkAbility { public void StartMove() { } public void ClownEndAnim() { } }
public partial class TurrelController
{
    /// <summary>
    /// Null until assigned, despite the non-nullable types, so set both before use.
    /// </summary>
    public Entity mainPart = null!, autoAim = null!;
    public PlayerController ownerPlayer = null!;
    public bool main_;
    public float minDamage, maxDamage;
    public void Open() { }
    public void Attack() { }
}

/*
 * Gathers a match player's references, flags and skin numbers in public fields that other code can
 * write directly. Its methods have empty bodies, so ShowCage, for one, leaves inCage as it was.
 */
namespace GameWorld.Match;

public partial class PlayerController : NetworkComponent
{
    public Character character = null!;
    public Camera mainCamera = null!;
    public Animator anim = null!;
    public BotSetting botSetting = null!;
    /// <summary>
    /// Starts empty, not null: it can be enumerated at once, but indexing it before it is filled
    /// throws.
    /// </summary>
    public Sprite[] characterIcons = [];
    public string characterName = "", cageCodeForMyPlayer = "";
    public bool monster, inCage, hideInGrass, started, isQuorvoDeactivated;
    public int skinId, mainWeaponSkinId, abilityWeaponSkinId, curseLevel;
    public RayHit hit;
    public bool Inited { get; set; }
    public Weapon MainWeapon => null!;
    public void StartPlayer() { }
    public void RemoveSelfDeactivators() { }
    public void ShowCage() { }
    public void OpenCage() { }
    public void Freedom() { }
    public void Berserk() { }
    public void HagCurseDisable() { }
    public void CancelPutTurrel() { }
}

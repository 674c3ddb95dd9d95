namespace GameWorld.Characters;

/// <summary>One playable character as the menu sees it: its description, its progress and its skins.</summary>
public sealed class CharacterSettings
{
    public bool IsHunter;
    public string characterName = "";
    public string characterProfession = "";
    public Sprite? characterAvatar;
    public Sprite? alternativeIcon;
    public string characterBiography = "";

    /// <summary>The angles at which the model is shown.</summary>
    public Vector3 rotation;
    public bool open;
    public int level;
    public int currExp;
    public float currHp;
    public float currMinDamage;
    public float currMaxDamage;
    public int ultimateRank;
    public string spellName = "";
    public Talant[] talants = [];
    public int currTalant;
    public int openTalants;
    public int _currLevel = 1;
    public int currCharacterSkin;
    public int currWeaponSkin;
    public int currSpecialSkin;
    public Skin[] characterSkins = [];
    public Skin[] weaponSkins = [];
    public Skin[] specialSkins = [];
}

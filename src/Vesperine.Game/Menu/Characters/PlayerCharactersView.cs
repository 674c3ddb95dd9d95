namespace GameWorld.Menu;

/// <summary>One place in the party showcase, which shows a member's character in that member's skins.</summary>
public sealed class PlayerCharactersView : Component
{
    public List<Character> characters = [];
    public PartyUser PartyObjects = new();

    public void SelectCharacter(int id, int charSkinId, int weaponSkinId, int specialSkinId)
    {
        if (characters.Find(character => character.CharId == id) is not { } chosen)
            return;

        foreach (var other in characters.Where(character => character != chosen))
        {
            other.mainObj.SetActive(false);
            other.SelectSpecialSkin(-1);
        }

        chosen.mainObj.SetActive(true);
        chosen.SelectCharacterSkin(charSkinId);
        chosen.SelectWeaponSkin(weaponSkinId);
        chosen.SelectSpecialSkin(specialSkinId);
    }

    /// <summary>Rotates the second, third and fourth entry, the last of them to the front.</summary>
    public void Magic() => (characters[1], characters[2], characters[3]) = (characters[3], characters[1], characters[2]);

    /// <summary>The widgets that say who stands here.</summary>
    public sealed class PartyUser
    {
        public Label nick = null!;
        public Entity ready = null!;
        public Entity inGame = null!;
        public Button addFriendBtn = null!;
        public Entity waitAddFriend = null!;
    }

    /// <summary>A figure and its skins. An index outside a list shows no skin of that kind.</summary>
    public sealed class Character
    {
        public int CharId;
        public Entity mainObj = null!;
        public List<Skin> CharacterSkins = [];
        public List<Skin> WeaponSkins = [];
        public List<Skin> SpecialSkins = [];

        public void SelectCharacterSkin(int id) => Select(CharacterSkins, id);

        public void SelectWeaponSkin(int id) => Select(WeaponSkins, id);

        public void SelectSpecialSkin(int id) => Select(SpecialSkins, id);

        private static void Select(List<Skin> skins, int id) => SkinModels.ShowOnly(skins.Select(skin => skin.Models), id);
    }

    /// <summary>The models that make up one skin.</summary>
    public sealed class Skin
    {
        public Entity[] Models = [];
    }
}

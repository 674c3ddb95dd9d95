namespace GameWorld.Menu;

/// <summary>What the menu's screens keep asking of a character.</summary>
public static class CharacterSettingsExtensions
{
    extension(CharacterSettings character)
    {
        public string DisplayName => Localization.Translate($"{character.characterName} Name");

        public string LevelCaption => Localization.Format("TitleLevel", character.level);

        /// <summary>The character's skins (0), its weapon's (1) or its special ones (2).</summary>
        public Skin[] SkinsOf(int kind) => kind switch
        {
            0 => character.characterSkins,
            1 => character.weaponSkins,
            _ => character.specialSkins,
        };

        public bool Owns(int characterId, int kind, int skin) =>
            character.SkinsOf(kind)[skin].defaultSkin || SaveDataHelper.GetInt(SaveKeys.SkinOwned(characterId, kind, skin)) > 0;
    }
}

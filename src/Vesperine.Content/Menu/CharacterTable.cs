namespace Vesperine.Content;

/// <summary>The characters as the menu offers them: their figures on the stage, their talents and the prices of their skins.</summary>
public static class CharacterTable
{
    private const int SilverForGear = 1200;
    private const int GoldForOutfit = 120;
    private const float MonsterScale = 0.85f;
    private const float MonsterShift = -0.12f;

    private static readonly (Drawing Open, Drawing Locked)[] TalentIcons =
        [.. new[] { 0xf186, 0xf6d5, 0xf520 }.Select(glyph => (Icons.Emblem(glyph, Theme.Ember), Icons.Emblem(glyph, Theme.Ash * 0.5f)))];

    public static int Count => Fighter.All.Count;

    public static bool IsHunter(int id) => !Fighter.All[id].IsMonster;

    public static string NameTerm(int id) => $"{Fighter.All[id].Name} Name";

    /// <summary>Fills the menu's table and gives the entity that holds the figures, all switched off.</summary>
    public static Entity Build(MenuController menu)
    {
        var stand = new Entity("Characters");
        for (var id = 0; id < Count; id++)
        {
            var figure = Figures.Showcase(id);
            figure.Model.LocalEulerAngles = new Vector3(0, 195, 0);
            if (!IsHunter(id))
            {
                // With its arms spread, a monster has to fit between the roster and the character's window.
                figure.Model.LocalScale *= MonsterScale;
                figure.Model.LocalPosition = new Vector3(MonsterShift, 0, 0);
            }

            menu.characters.Add(stand.Add(figure.Model.Hidden()));
            menu.charactersSettings.Add(Describe(id, figure));
        }

        return stand;
    }

    private static CharacterSettings Describe(int id, Figure figure) => new()
    {
        IsHunter = IsHunter(id),
        characterName = Fighter.All[id].Name,
        characterAvatar = Figures.Portrait(id),
        alternativeIcon = Figures.Portrait(id),
        open = id is 0 or 2 or 4,
        level = 1,
        currHp = Fighter.All[id].Health,
        currMinDamage = Fighter.All[id].MinDamage,
        currMaxDamage = Fighter.All[id].MaxDamage,
        spellName = PerkCatalog.SpellOf(id),
        talants = [.. TalentIcons.Select((icons, i) => new Talant { activeIcon = icons.Open, nonActiveSprite = icons.Locked, open = i == 0 })],
        characterSkins = Skins(id, figure, SkinKind.Character),
        weaponSkins = Skins(id, figure, SkinKind.Weapon),
        specialSkins = Skins(id, figure, SkinKind.Special),
    };

    // Of each kind the first skin is owned from the start, the second is for sale and the third has to be found.
    private static Skin[] Skins(int id, Figure figure, SkinKind kind) =>
    [
        .. Enumerable.Range(0, FigureDesign.SkinsOfEachKind).Select(skin => new Skin
        {
            name = Figures.SkinTerm(id, kind, skin),
            models = figure.Models(kind, skin),
            icon = Figures.Picture(id, kind, skin),
            skinQuality = skin == 0 ? 0 : kind == SkinKind.Character ? skin + 1 : skin,
            specialEffect = "SkinOnlyLooks",
            defaultSkin = skin == 0,
            softCost = skin == 1 && kind != SkinKind.Character ? SilverForGear : 0,
            hardCost = skin == 1 && kind == SkinKind.Character ? GoldForOutfit : 0,
            onlyBox = skin == 2,
            specialCostDescription = "SkinOnlyInCases",
        }),
    ];
}

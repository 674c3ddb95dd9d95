using System.Globalization;

namespace GameWorld.Perks;

/// <summary>The table of all perks and spells, with the prices of the loadout cells and the chances of the drop classes.</summary>
public sealed class PerksConfig : Asset
{
    public List<Perk> Perks = [];
    public List<Perk> Spells = [];
    public List<CellPerk> CostCellPerks = [];
    public List<Color> PerkLevelColor = [];
    public List<DropChange> DropChanges = [];

    public enum TypeDrop
    {
        Normal = 0,
        Rate = 1,
    }

    /// <summary>Spells are not searched.</summary>
    public Perk? GetPerk(string id) => Perks.Find(perk => perk.IdPerk == id);

    public List<Perk> GetPerkFor(TypeDrop type) => Perks.FindAll(perk => perk.TypeDrop == type);

    public float GetDropChangeFor(string id)
    {
        var type = GetPerk(id)?.TypeDrop;
        return DropChanges.Find(entry => entry.TypeDrop == type)?.Change ?? 0f;
    }

    /// <summary>One perk or spell; its id is the name of its ability's class.</summary>
    public sealed class Perk
    {
        public string IdPerk = "";
        public List<float> Param = [];
        public List<float> ExtraParam = [];
        public Sprite ImagePerk = null!;
        public Sprite ImageUnOpenPerk = null!;
        public bool IsMonsterPerk;
        public bool IsActive;
        public TypeDrop TypeDrop;

        /// <summary>What the perk does, with its numbers; the one of <paramref name="level"/>, if any, marked as the current.</summary>
        public string Describe(int level = -1)
        {
            var levelValues = Param.Select((value, index) => index == level ? $"<color=yellow>{Number(value)}</color>" : Number(value));
            return Localization.Format(IdPerk + "_Desc", [.. levelValues, .. ExtraParam.Select(Number)]);
        }

        private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What it takes to open one loadout cell.</summary>
    public sealed class CellPerk
    {
        public List<CostCellPerk> CostCells = [];
        public int LevelChar = 1;
    }

    /// <summary>One line of a cell's price.</summary>
    public sealed class CostCellPerk
    {
        public int Count;
        public CostType Type = CostType.silver;
    }

    /// <summary>The weight of a drop class.</summary>
    public sealed class DropChange
    {
        public TypeDrop TypeDrop;
        public float Change;
    }
}

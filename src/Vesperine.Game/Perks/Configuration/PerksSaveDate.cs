using Vesperine.Platform;

namespace GameWorld.Perks;

/// <summary>The perks that the player owns, with their levels.</summary>
public sealed class PerksSaveDate
{
    public const string KEY_SAVE = SaveKeys.PerksSaveData;

    private const int TopLevel = 2;

    private readonly Dictionary<string, int> _perksInfo = [];

    public static PerksSaveDate Load()
    {
        var save = new PerksSaveDate();
        string text = SaveDataHelper.GetString(KEY_SAVE);
        if (string.IsNullOrEmpty(text)) return save;
        if (!Json.TryRead<PerksSaveDataForJSON>(text, out var stored) || stored.PerksForJSON?.Perks is not { } perks)
        {
            Log.Error("PerksSaveDate: Save is broken!!!");
            return save;
        }
        foreach (var perk in perks)
            if (perk?.Name is { } id) save._perksInfo[id] = Math.Max(save.GetCurLevel(id), Math.Clamp(perk.Level, 0, TopLevel));
        return save;
    }

    /// <summary>-1 for a perk that is not owned.</summary>
    public int GetCurLevel(string id) => _perksInfo.GetValueOrDefault(id, -1);

    public bool IsOpenPerk(string id) => _perksInfo.ContainsKey(id);

    /// <summary>Whether one more copy would open the perk or raise it.</summary>
    public bool CanImprove(string id) => GetCurLevel(id) < TopLevel;

    /// <summary>Grants one copy: the first opens the perk, the next ones raise its level.</summary>
    public void AddOrUpdatePerk(string id) => _perksInfo[id] = Math.Min(GetCurLevel(id) + 1, TopLevel);

    public void Save()
    {
        var perks = new PerkListForJSON { Perks = [.. _perksInfo.Select(pair => new Perk { Name = pair.Key, Level = pair.Value })] };
        SaveDataHelper.SetString(KEY_SAVE, Json.Write(new PerksSaveDataForJSON { PerksForJSON = perks }));
    }

    private sealed class PerksSaveDataForJSON
    {
        public PerkListForJSON? PerksForJSON;
    }

    private sealed class PerkListForJSON
    {
        public List<Perk?>? Perks;
    }

    private sealed class Perk
    {
        public string? Name;
        public int Level;
    }
}

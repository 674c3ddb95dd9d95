namespace GameWorld.Menu;

/// <summary>Switches a figure on the menu's stage between the skins of one kind.</summary>
public static class SkinModels
{
    /// <summary>Skins may share models, so all are hidden first. An index outside the list leaves them hidden.</summary>
    public static void ShowOnly(IEnumerable<Entity[]> skins, int worn)
    {
        foreach (var model in skins.SelectMany(models => models))
            model.SetActive(false);

        foreach (var model in skins.ElementAtOrDefault(worn) ?? [])
            model.SetActive(true);
    }
}

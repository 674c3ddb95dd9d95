/*
 * Registers each living toggler in a static list, so that UpdateModels can reapply all of them
 * after a change of tier; a new toggler applies the current tier itself.
 */
namespace GameWorld.World;

/// <summary>Switches sets of entities on and off with the graphics tier.</summary>
public sealed class ModelsToggler : Component
{
    private static readonly List<ModelsToggler> Togglers = [];

    public List<ModelPerGraphics> graphicsSettings = [];

    public static void UpdateModels()
    {
        // Loops over a copy, so togglers created or destroyed by the switching cannot break the
        // loop.
        foreach (var toggler in Togglers.ToArray()) toggler.Toggle();
    }

    protected override void OnCreated()
    {
        Togglers.Add(this);
        Toggle();
    }

    protected override void OnDestroyed() => Togglers.Remove(this);

    private void Toggle()
    {
        // Collected first because an entity may be in several sets: listed for tiers 0 and 2
        // separately, it must stay on at tier 2 whichever set comes last.
        var on = graphicsSettings.Where(set => set.graphicsIds.Contains(Quality.Level)).SelectMany(set => set.gameObjects).ToHashSet();
        foreach (var entity in graphicsSettings.SelectMany(set => set.gameObjects)) entity.OrNull()?.SetActive(on.Contains(entity));
    }

    /// <summary>Entities, and the tiers on which they show.</summary>
    public sealed class ModelPerGraphics
    {
        public List<int> graphicsIds = [];
        public List<Entity> gameObjects = [];
    }
}

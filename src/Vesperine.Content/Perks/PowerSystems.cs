/*
 * Builds the entities that the match scene needs once for perks, item pickup and the blindness
 * overlay.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>What the match scene holds for perks, items and blindness.</summary>
internal static class PowerSystems
{
    /// <summary>
    /// A fixed id in place of one given at run time, so no other view in the scene may use 20.
    /// </summary>
    private const int PickupViewId = 20;

    public static IEnumerable<Entity> Build()
    {
        // Has to exist before the list, since the canvas both holds it and fills its fader through
        // the out argument.
        var blindness = new BlindAbilityView();
        return
        [
            new Child("Perks") { new PerksPrefabContainer { perksConfig = PerkCatalog.Config, perks = PerkTemplates.All } },
            new Child("Items")
            {
                new NetworkView { ViewId = PickupViewId },
                new NeutralItemPickupSystem { charactersGroups = [Groups.Hunters, Groups.Monsters] },
            },
            Canvas("Blindness", -1, blindness, Picture(null, Color.Hex(0xf4efe2, 0f)).As(out blindness.fader)),
        ];
    }
}

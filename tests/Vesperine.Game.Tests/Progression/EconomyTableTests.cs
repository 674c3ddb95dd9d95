/*
 * Loads the menu through EconomyTest and inspects the content tables inside the player's client,
 * where they are in use. Most checks are about counts and divisibility, which an edit to the
 * content can upset without any code failing to compile.
 */
using Vesperine.Content;
using LootType = GameWorld.Progression.LootCase.Type;

namespace Vesperine.Game.Tests;

public sealed class EconomyTableTests : EconomyTest
{
    /// <summary>The rules read these tables without checking them, so a slip in the content would break a screen quietly.</summary>
    [Fact]
    public void TheTablesHoldWhatTheRulesTakeForGranted()
    {
        Start();
        Player.Run(() =>
        {
            var loot = Menu.GenerationLoot;
            Assert.Equal((1, 1, 1),
                (Count(loot.ItemForLittle, LootType.Soft), Count(loot.ItemForBig, LootType.Soft), Count(loot.ItemForBig, LootType.Hard)));
            Assert.Equal(1, Count(loot.ItemForTutorial, LootType.NormalPerk));

            var quests = Menu.quests.quests;
            Assert.Equal(15, quests.Length);
            // The end of the range is exclusive, so this covers quests 6, 7 and 8.
            Assert.All(quests[6..9], quest => Assert.Equal(0, quest.targetCount % 4));
            Assert.InRange(LevelCharacterController.Instance.GetMaxLevel(), 10, int.MaxValue);
            Assert.Equal(1, BattlepassTable.Config.CurSeason);
            Assert.Equal((0f, 0f), (Menu.layers[3].Alpha, Menu.layers[5].Alpha));

            var adverts = ConfigLoader.DailyOfferConfigs.Count(row => row.GetPriceType == CostType.rewardAd);
            // Of four rows, for example, one or two may be adverts: at least one must be, and at
            // least two must cost something else.
            Assert.True(adverts >= 1 && ConfigLoader.DailyOfferConfigs.Count - adverts >= 2);
            Assert.DoesNotContain(ConfigLoader.OfferConfigs, offer => offer.PriceType == nameof(CostType.rewardAd));
        });

        static int Count(List<LootCase> table, LootType type) => table.Count(entry => entry.TypeLoot == type);
    }
}

namespace Vesperine.Game.Tests;

public sealed class PassAndQuestTests : MenuTest
{
    [Theory]
    [InlineData(0, "1", 0)]
    [InlineData(5, "1", 1)]
    [InlineData(5000, "50", 50)]
    public void EveryPageOfThePassOpensAndOffersExactlyTheReachedLevels(int points, string shownLevel, int reached)
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, points));
        Assert.Equal((shownLevel, reached > 0), Player.Get(() => (Menu.menuBPcurrContent.Text, Menu.newContentMessage.ActiveSelf)));

        Press("BattlePassButton");
        var offered = new HashSet<int>();
        for (var page = 0; page <= 10; page++)
        {
            Player.Run(() => Menu.OpenPage(page));
            offered.UnionWith(Player.Get(() => Menu.PassCells.Where(cell => cell.claimMark.ActiveSelf).Select(cell => cell.id).ToArray()));
        }

        Assert.Equal(Enumerable.Range(0, reached), offered.Order());
    }

    [Fact]
    public void ThePassBadgeGoesOutWithTheLastWaitingReward()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 5));
        Press("BattlePassButton", "Reward", "Back");
        Assert.True(Player.Get(() => Menu.newContentMessage.ActiveSelf));
        Press("BattlePassButton", "Reward", "Back");
        Assert.False(Player.Get(() => Menu.newContentMessage.ActiveSelf));
    }

    [Fact]
    public void QuestsNeverRepeatAKindOrACharacterAndOnlyNameOwnedCharacters()
    {
        Launch();
        for (var draw = 0; draw < 200; draw++)
        {
            var quests = Player.Get(() =>
            {
                SaveDataHelper.SetInt(SaveKeys.Quest(Chance.Range(0, 3)), -1);
                SaveDataHelper.SetInt(SaveKeys.Quest(Chance.Range(0, 3)), -1);
                Menu.AddQuests();
                return Enumerable.Range(0, 3)
                    .Select(slot => (SaveDataHelper.GetInt(SaveKeys.Quest(slot)) / 3, SaveDataHelper.GetInt(SaveKeys.QuestCharacter(slot))))
                    .ToArray();
            });
            Assert.Distinct(quests);
            Assert.All(quests, quest => Assert.True(quest is (0, 4) or (1, 0 or 2) or (2 or 3, -1)));
        }
    }
}

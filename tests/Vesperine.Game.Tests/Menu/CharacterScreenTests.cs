/*
 * Exercises layer switching, choosing and turning characters, stat growth and skin buying in a
 * running menu. Most tests seed the save in the callback given to Launch, so the values are there
 * before the menu reads them. They then click widgets by name and read the live menu objects or
 * the save back from the client.
 */
namespace Vesperine.Game.Tests;

public sealed class CharacterScreenTests : MenuTest
{
    [Fact]
    public void LayersSwitchedInTheMiddleOfAFadeLeaveExactlyTheLastOneShown()
    {
        Launch();
        int[] layers = [MenuLayer.Shop, MenuLayer.Hunters, MenuLayer.BattlePass, MenuLayer.Main, MenuLayer.Monsters, MenuLayer.Settings];
        foreach (var (frames, layer) in layers.Index())
        {
            Player.Run(() => Menu.OnChangeLayer(layer));
            // The waits grow as 1, 3, 5, 7, 9 and 11 frames, so each switch lands at a different
            // point of the fade before it.
            Playtest.Step(2 * frames + 1);
        }

        Playtest.Wait(0.5f);
        Assert.Equal([MenuLayer.Settings],
            Player.Get(() => Enumerable.Range(0, MenuLayer.Count).Where(id => Menu.layers[id].Entity.ActiveSelf).ToArray()));
        Press("Back");
        Assert.True(CanPress("TitlePlay"));
    }

    [Fact]
    public void ALockedCharacterCanBeTurnedButNotPlayedAndGivesWayToTheSavedOne()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrCharId, 2));
        Press("TitleMonsters", "Character 5");
        Assert.False(CanPress("TitlePlay") || CanPress("TitleSkins"));

        var yaw = Player.Get(() => Menu.characters[5].EulerAngles.Y);
        Player.Run(() => Input.PointerPosition = Screen.Size / 2);
        Player.Hold(Key.MouseLeft);
        // The button has to be seen held at the centre for a frame first, or the move that follows
        // would not count as a drag.
        Playtest.Step();
        Player.Run(() => Input.PointerPosition += new Vector2(40, 0));
        Playtest.Step();
        Player.Release(Key.MouseLeft);
        // The pointer moves 40 along X and the yaw falls by 40 degrees. DeltaAngle keeps the
        // comparison right when the turn crosses 0 or 360.
        Assert.Equal(-40, Maths.DeltaAngle(yaw, Player.Get(() => Menu.characters[5].EulerAngles.Y)), 0.01f);

        Press("Back");
        Assert.Equal([2], Player.Get(() => Enumerable.Range(0, Menu.characters.Count).Where(id => Menu.characters[id].ActiveSelf).ToArray()));
        Assert.True(CanPress("TitlePlay"));
    }

    [Fact]
    public void StatsGrowOnceForEachLevelHoweverOftenTheCharacterIsShown()
    {
        Launch(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.CharLvl(2), 5);
            SaveDataHelper.SetInt(SaveKeys.CharLvl(4), 4);
        });
        Press("TitleHunters", "Character 2", "TitleMonsters", "TitleHunters", "Character 2");

        // Level 5 means four growth steps, 1.1^4 = 1.4641 times the base health, and level 4 below
        // means three. Character 2 was shown twice, so growth applied per showing would give a
        // larger ratio.
        Assert.Equal(MathF.Pow(1.1f, 4), Player.Get(() => Menu.charactersSettings[2].currHp / Content.Fighter.All[2].Health), 1e-4f);
        Assert.Equal(MathF.Pow(1.08f, 3), Player.Get(() => Menu.charactersSettings[4].currHp / Content.Fighter.All[4].Health), 1e-4f);
        Assert.Equal((2, 1), Player.Get(() => (Menu.ShownCharacter.ultimateRank, Menu.ShownCharacter.openTalants)));
    }

    [Fact]
    public void OnlyASkinThatIsForSaleAndAffordableCanBeBoughtAndAPreviewIsTakenOffAgain()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.Soft, 1300));
        Press("TitleHunters", "Character 2", "TitleSkins", "Skin 4", "TitleAllSkins", "Skin 5");
        Assert.False(CanPress("Price"));
        // The handler is called directly because the button cannot be pressed; the refusal has to
        // come from the purchase itself.
        Player.Run(() => Menu.OnBuyItem(hard: false));

        Press("TitleAllSkins", "Skin 4", "Price");
        Player.Run(() => Menu.OnBuyItem(hard: false));
        Press("TitleAllSkins", "Skin 7");
        Assert.False(CanPress("Price"));
        Player.Run(() => Menu.OnBuyItem(hard: false));
        Press("Back");

        // Of 1300 silver 100 is left, so skin 4 cost 1200 and neither attempt on skins 5 and 7
        // took anything.
        Assert.Equal((100, 1, 0), (Saved(SaveKeys.Soft), Saved(SaveKeys.WeaponSkin(2)), Saved(SaveKeys.SkinOwned(2, 1, 2))));
        // Single throws when a kind wears no skin or two at once, so a preview left on beside the
        // owned skin fails here too.
        Assert.Equal([0, 1, 0], Player.Get(() => Enumerable.Range(0, 3)
            .Select(kind => Menu.ShownCharacter.SkinsOf(kind).Index().Single(skin => skin.Item.models[0].ActiveSelf).Index).ToArray()));
    }
}

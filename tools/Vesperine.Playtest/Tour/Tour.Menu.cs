/*
 * Walks the game's screens outside a match, from the first start and tutorial to menu, characters,
 * shop, notices and friends, and saves pictures on the way. The five menu chapters mostly follow
 * one pattern: a launch callback writes save data before the menu comes up, presses and clicks
 * lead to a screen, and Shot pictures it. Launching again quits the running client but keeps the
 * profile, so saved values carry over to later launches in the chapter, and the order of the
 * launches matters. Lambdas given to the player run inside its client, where the game's statics
 * belong to that client.
 */
using Vesperine.Content;

namespace Vesperine.Tools;

internal sealed partial class Tour
{
    /// <summary>
    /// Character ids run from 0 to 9 and serve both as indexes into Fighter.All and in widget names
    /// such as "Character 9", so this must not exceed the length of that list.
    /// </summary>
    private const int CharacterCount = 10;

    /// <summary>
    /// Looked up at every use, because a relaunch replaces the menu. Read it inside the client, as
    /// the lambdas passed to Click do.
    /// </summary>
    private static ConfirmPurcahseWindow PurchaseWindow => Menu.Require<Purchaser>().confirmPurchaseWindow;

    /// <summary>
    /// Goes from a start without a server through reconnecting into the tutorial, which a pilot
    /// then plays while chosen steps are pictured.
    /// </summary>
    private void FirstStart()
    {
        // The two messages are tolerated and the server is stopped before the launch, so that the
        // client meets the lost connection on its way up. With returning false, Launch leaves out
        // the preparation that other launches get.
        _playtest.Tolerate("The server does not answer");
        _playtest.Tolerate("Cant load online configs");
        _playtest.Network.KillServer();
        Launch(returning: false);
        Shot("terms", settle: 2f);
        Press("AcceptTerms");
        Until(() => Scenes.FindAll<Control>().Any(control => control is { Entity.Name: "Reconnect", IsUsable: true }));
        Shot("no-connection");
        _playtest.Network.StartServer();
        _playtest.Press(_player, "Reconnect");
        Shot("loading", settle: 0f);

        // Only a started tutorial match will do: the pilot that takes over below steers by it.
        Until(() => GameController.Current is { tutorial: true, HasStarted: true });
        Shot("tutorial-first-hint", settle: 4f);
        _player.Run(() => Pilot.TakeOver(new TutorialPilot(new Random(1))));
        // Flies the pilot on every step of the playtest, so the waits below also move the tutorial
        // forward.
        _playtest.Stepping += () => _player.Run(Pilot.Fly);
        TutorialStepsEnum[] pictured =
            [TutorialStepsEnum.StayInGrass, TutorialStepsEnum.WaitForButcher, TutorialStepsEnum.KillNPC, TutorialStepsEnum.TotemsDestroyed];
        foreach (var step in pictured)
        {
            // At least this step, not exactly it, so a step passed between two checks still ends
            // the wait instead of running into the limit.
            Until(() => TutorialController.Instance!.Step >= step, limit: 240f);

            // The step's hint types itself out, and half a sentence would look cut off. Only the fight goes on meanwhile,
            // so that no later step's hint takes its place.
            bool fight = step == TutorialStepsEnum.KillNPC;
            if (!fight) _player.Run(Pilot.LetGo);
            if (step == TutorialStepsEnum.TotemsDestroyed) StandOffFromTheButcher();
            _playtest.Wait(0.5f);
            Until(() => Scenes.FindAll<TutorialMessageTextController>().TrueForAll(hint => hint.IsWritten));
            Shot($"tutorial-step-{(int)step}", settle: fight ? 0f : 0.3f);
            // Letting go for the picture ended the old pilot's control, so a new one with the same
            // seed carries on. During the fight the pilot was never let go.
            if (!fight) _player.Run(() => Pilot.TakeOver(new TutorialPilot(new Random(1))));
        }
    }

    /// <summary>
    /// Where the red arrow shows: the Butcher far off, ahead and a little to the right. He runs at the player while the hint types
    /// itself out, and the arrow shows only while he is farther than 25 m, so the player stands 44 m off.
    /// </summary>
    private void StandOffFromTheButcher()
    {
        // Both positions are read in a single call, so they belong to the same moment.
        var (butcher, spawn) = _player.Get(() =>
            (GameController.Instance.monsterPlayer!.Entity.Position, GameController.Instance.level.huntersSpawn.Position));
        var ahead = (butcher - spawn).Flat.Normalized;
        // The line from the hunters' spawn to the Butcher is turned 20 degrees about the vertical
        // and followed back 44 m from him. The player looks along the unturned line, so the
        // Butcher stands 20 degrees off the middle of the view.
        var place = butcher - Quaternion.Euler(0f, 20f, 0f) * ahead * 44f;
        Stand(place, place + ahead * 10f + Vector3.Up * 1.5f);
    }

    private void MenuScreens()
    {
        LaunchToMenu(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 17));
        Shot("main", settle: 2f);
        Press("BattlePassButton");
        Shot("battle-pass");
        // Single throws unless exactly one cell matches, so both the id and the gold flag are
        // tested.
        Click(() => Menu.PassCells.Single(cell => cell is { id: 2, gold: false }).Entity);
        Shot("battle-pass-claimed", settle: 1.5f);
        LaunchToMenu();
        Press("Settings");
        Shot("settings");
        Press("TitleAimAndKeys");
        Shot("controls");
        Press("Back", "Dropdown");
        Shot("languages");
        LaunchToMenu();
        Press("TitlePlay");
        Shot("search");
        // Comes last because the value stays in the profile and would reach any later launch of
        // this chapter.
        LaunchToMenu(() => SaveDataHelper.SetInt(SaveKeys.MenuTutorial, 1));
        Shot("menu-tutorial", settle: 4f);
    }

    private void Characters()
    {
        LaunchToMenu(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.Soft, 5000);
            Goods.GrantPerk(nameof(DashPerk));
            // A perk at its top level lists first, so the picture shows the owned level marked in two places.
            for (int copy = 0; copy < 3; copy++) Goods.GrantPerk(nameof(RunPerk));
        });
        for (int id = 0; id < CharacterCount; id++)
        {
            // The lambda captures this copy, which is fixed for the round, while the loop's own
            // variable is shared by all rounds.
            int shown = id;
            // The side decides which tab holds the character. Id 0, for example, is reached by
            // "TitleHunters" and then "Character 0", as the perk pictures below do again.
            var (name, monster) = _player.Get(() => (Fighter.All[shown].Name, Fighter.All[shown].IsMonster));
            Press(monster ? "TitleMonsters" : "TitleHunters", $"Character {id}");
            Shot(name.ToLowerInvariant());
            // Back to the menu, where the next round finds the tabs again.
            Press("Back");
        }

        Press("TitleHunters", "Character 0");
        Click(() => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[0].Entity);
        Shot("perks");
        Click(() => Menu.PerksUIController.PerkChoiceWindowForHunter.PerkInfoUIs[0].Entity);
        Press("TitleSkins");
        Shot("skins");
        Press("Skin 1");
        Shot("skin-for-sale");
    }

    private void Shop()
    {
        LaunchToMenu(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.Soft, 2400);
            SaveDataHelper.SetInt(SaveKeys.Hard, 120);
        });
        Press("ShopButton");
        Shot("shop");
        Press(ItemIds.BigSafe);
        Shot("purchase");
        Click(() => PurchaseWindow.confirmBtn.Entity);
        // Two pictures of one opening: the first without settling, the second 1.4 seconds after
        // it.
        Shot("case", settle: 0f);
        Shot("case-opened", settle: 1.4f);

        // Empties the balance left by the purchase above, so that confirming the next one brings
        // up the refusal.
        LaunchToMenu(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.Soft, 0);
            SaveDataHelper.SetInt(SaveKeys.Hard, 0);
        });
        Press("ShopButton", ItemIds.SmallSilver);
        Click(() => PurchaseWindow.confirmBtn.Entity);
        Shot("not-enough-gold");
        LaunchToMenu();
        Press("ShopButton");
        Until(() => AdWrapper.Instanse.IsRewardedAdReady);
        _player.Run(() => AdWrapper.Instanse.TryShowRewardedAd(AdPlacements.DailyOffer, null, null));
        Shot("advert");
    }

    private void Notices()
    {
        LaunchToMenu(() => SaveDataHelper.SetInt(SaveKeys.CharExp(0), 600));
        Shot("level-up", settle: 2f);
        LaunchToMenu(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.CurrBP, 1000);
            // Set during the launch, before the wait for the menu begins, so the menu comes up as
            // if after a won match.
            MenuController.MatchPlayed = MenuController.IsWinLastMatch = true;
        });
        Shot("rate-us", settle: 2f);
        // Adds a second season with the first one's contents and makes it current, while the
        // profile still holds the progress saved above.
        Launch(() =>
        {
            BattlepassTable.Config.CurSeason = 2;
            BattlepassTable.Config.BattlepassSeasons.Add(
                new() { SeasonNumber = 2, BattlepassContents = BattlepassTable.Config.GetBattlepassContents(1) });
        });
        // The menu may not exist yet, since Launch does not wait for it; a missing instance counts
        // as not shown.
        Until(() => MenuController.Instance?.BattlepassHelper.LastSeasonWindow.Entity.ActiveSelf ?? false);
        Shot("last-season");

        // A settings field of the wrong kind is told over the first screen, and stays there into the menu.
        _player.Quit();
        // Written between quitting and launching, so the next client starts with it. The copy from
        // Desk further down overwrites it.
        File.WriteAllText(Path.Combine(_player.Profile, "settings.json"), """{ "accountFolder": "account", "server": 7777 }""");
        LaunchToMenu();
        Shot("damaged-settings", settle: 1f);

        // The save file refuses what the shop wrote, and takes it once it can be written again.
        _playtest.Tolerate("does not take the progress");
        LaunchToMenu();
        Press("ShopButton");
        _player.Run(() =>
        {
            // SQLite's query_only makes the connection refuse writes. It must come before SetInt,
            // or the value could be stored without trouble.
            Preferences.ExecuteOnFile("PRAGMA query_only = 1");
            SaveDataHelper.SetInt(SaveKeys.Hard, 40);
        });
        Until(() => SaveProblemWindow.Instance!.window.Entity.ActiveSelf);
        Shot("save-refused");
        Press("TitleOk");
        _player.Run(() => Preferences.ExecuteOnFile("PRAGMA query_only = 0"));
        // Tests the same window as the wait above, so it relies on "TitleOk" having closed it;
        // otherwise it would be met at once.
        Until(() => SaveProblemWindow.Instance!.window.Entity.ActiveSelf);
        Shot("save-stored");

        // Another device has saved to the same account meanwhile.
        _player.Run(() => GameServiceController.Instance.ChangeSaveGameServices(turnOn: false));
        _player.Quit();
        string desk = Directory.CreateDirectory(_playtest.Folder("Desk")).FullName;
        File.WriteAllText(Path.Combine(desk, "settings.json"), """{ "accountFolder": "../Shared" }""");
        File.Copy(Path.Combine(desk, "settings.json"), Path.Combine(_player.Profile, "settings.json"), overwrite: true);
        // Desk saves its own amount and quits before Ada returns. Both settings files name the
        // same account folder, which is how the two saves come to meet.
        _playtest.LaunchToMenu("Desk", () => SaveDataHelper.SetInt(SaveKeys.Soft, 700)).Quit();
        LaunchToMenu();
        Press("Settings", "TitleSettingServersLoginOff");
        Shot("two-saves", settle: 3f);
    }

    private void Friends()
    {
        // Ids as the game makes them, so that the add form shows what a player would really pass on.
        const string AdaId = "s80XQGsUWXzL73QurAWN", BramId = "LrkSwotn5oR4VtirMz7D";
        LaunchToMenu(() => SaveDataHelper.SetString(SaveKeys.UniqueID, AdaId));
        // A second client that runs beside the first. Press and Shot act on _player, so the friend
        // is driven through _playtest.
        var friend = _playtest.LaunchToMenu("Bram", () =>
        {
            SaveDataHelper.SetString(SaveKeys.UniqueID, BramId);
            SaveDataHelper.SetInt(SaveKeys.CurrCharId, 2);
        });
        Press("TitleAddFriendTab");
        Shot("add-friend");
        _playtest.Press(friend, "TitleAddFriendTab");
        _playtest.Press(friend, "FriendId");
        friend.Run(() => Input.FeedText(AdaId));
        // Gives the friend's client a step to take in the typed text before the invitation is
        // sent.
        _playtest.Step();
        _playtest.Press(friend, "SendInvitation");
        Shot("invitation", settle: 2f);
        Press("Accept", "TitleFriends");
        Shot("list", settle: 3f);
        Click(() => Scenes.Find<FriendViewController>()!.inviteButton.Entity);
        _playtest.Press(friend, "Accept");
        Shot("party", settle: 3f);
    }
}

/*
 * Runs the search for a match with real menu clients on one simulated network, from the Play
 * button to the game scene, including cancels, a dying master, a room that never starts and a lost
 * server. Joining takes time, so the tests poll a client's room state with Until before they take
 * the next step. The static Menu is read only inside a client's Get or Run, which decides whose
 * menu is meant.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class MatchmakingTests : IDisposable
{
    private const string Play = "TitlePlay";

    private readonly Playtest _playtest = new();

    private static MenuController Menu => MenuController.Instance!;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void Strangers_meet_in_one_room_with_one_monster_and_the_most_memory_runs_the_match()
    {
        // The delay keeps one client's news from reaching the others at once, which is what lets
        // both monsters enter.
        _playtest.Network.Delay = 0.1;
        var (creator, strong) = (Player(RunningMatch.Grenadier, 2000), Player(RunningMatch.Grenadier, 8000));
        var (monster, rival) = (Player(RunningMatch.Butcher, 8000), Player(RunningMatch.Butcher, 1000));
        _playtest.Press(creator, Play);
        // The creator has to be in the room before anyone else searches; otherwise the others
        // could open rooms of their own, and it would not be clear who was master first.
        _playtest.Until(() => creator.Get(() => RoomClient.InRoom));
        _playtest.Press(strong, Play);

        // Both monsters get in before either has said so; the second must bounce out without taking the first one's mark along.
        _playtest.Press(monster, Play);
        _playtest.Press(rival, Play);
        _playtest.Wait(2);
        // Three of the four remain and the room is still marked as having its monster, so the
        // rival left without clearing the mark.
        Assert.Equal((3, true), creator.Get(() =>
            (RoomClient.Players.Count, RoomClient.CurrentRoom!.Properties.Get(RoomKeys.HasMonster, false))));

        Client[] together = [creator, strong, monster];
        new RunningMatch(_playtest, together).WaitForStart();
        // Mastership has passed from the creator with 2000 to a client with 8000. The monster has
        // 8000 as well, but the strong hunter searched first and wins the tie.
        Assert.Equal([false, true, false], together.Select(client => client.Get(() => RoomClient.IsMaster)));
        Assert.All(together, client =>
            Assert.Equal((3, false), client.Get(() => (RoomClient.CurrentRoom!.Seats, RoomClient.CurrentRoom.IsOpen))));
    }

    [Fact]
    public void A_cancel_at_any_stage_leaves_a_menu_that_joins_nothing_and_can_search_again()
    {
        var client = _playtest.LaunchToMenu();
        // The cancel comes straight after the click, then inside a room, then when the room has
        // already closed for its match.
        Func<bool>[] stages = [() => true, () => RoomClient.InRoom, () => RoomClient.CurrentRoom is { IsOpen: false }];
        foreach (var reached in stages)
        {
            _playtest.Press(client, Play);
            _playtest.Until(() => client.Get(reached));
            // Losing the focus is what cancels the search here; no button is pressed.
            client.Run(() => GameLoop.SetFocus(false));
            client.Run(() => GameLoop.SetFocus(true));
            // Ten seconds give a join that was already under way time to arrive, so the check
            // below would catch it.
            _playtest.Wait(10);
            Assert.Equal((SceneNames.Menu, true, false), client.Get(() => (Scenes.Active.Name, RoomClient.InLobby, Menu.IsSearching)));
        }

        _playtest.Press(client, Play);
        _playtest.Until(() => client.Get(() => Scenes.Active.Name == SceneNames.Game));
    }

    [Fact]
    public void The_room_starts_even_when_the_chosen_master_has_just_died()
    {
        var (creator, doomed) = (Player(RunningMatch.Grenadier, 2000), Player(RunningMatch.Grenadier, 8000));
        _playtest.Press(creator, Play);
        _playtest.Until(() => creator.Get(() => RoomClient.InRoom));
        _playtest.Press(doomed, Play);
        // A closed room means the master has been chosen but the match has not loaded, and the
        // kill has to fall into that gap.
        _playtest.Until(() => creator.Get(() => !RoomClient.CurrentRoom!.IsOpen));
        doomed.Kill();

        _playtest.Until(() => creator.Get(() => Scenes.Active.Name == SceneNames.Game));
        // The seats were cut down to the one survivor, so the start does not wait for the dead
        // client.
        Assert.Equal(1, creator.Get(() => RoomClient.CurrentRoom!.Seats));
    }

    [Fact]
    public void A_search_that_waits_too_long_in_a_room_starts_over_on_the_search_screen_and_with_an_owned_character()
    {
        var idler = _playtest.AddClient();
        idler.Run(() => RoomClient.Connect("18"));
        _playtest.Until(() => idler.Get(() => RoomClient.IsConnected));
        // The idler has no menu running, so nothing ever starts its room, and the search below
        // gets stuck in it.
        idler.Run(() => RoomClient.CreateRoom("never starts", new RoomOptions(4)));
        var client = _playtest.LaunchToMenu();
        _playtest.Press(client, Play);
        _playtest.Wait(1);
        // Closing the room keeps the second search from landing in it again, while the client
        // already inside stays there.
        idler.Run(() => RoomClient.CurrentRoom!.IsOpen = false);
        // Picks the first locked character, which the restarted search must replace with character
        // 0 in the save.
        client.Run(() => Menu.OnChangeCharacter(Menu.charactersSettings.FindIndex(character => !character.open)));

        _playtest.Wait(34);
        // The timer runs on through the restart: 1 + 34 seconds of waiting show as about 36, not
        // as the few seconds of a new search.
        Assert.Equal(("finding match 00:36", 0), client.Get(() => (Menu.waitingText.Text, SaveDataHelper.GetInt(SaveKeys.CurrCharId))));
        _playtest.Until(() => client.Get(() => Scenes.Active.Name == SceneNames.Game));
    }

    [Fact]
    public void Without_its_server_the_menu_says_so_stays_usable_and_recovers()
    {
        var client = _playtest.LaunchToMenu();
        _playtest.Press(client, Play);
        _playtest.Network.KillServer();
        _playtest.Wait(12);
        Assert.Equal(("failed to connect", true, false),
            client.Get(() => (Menu.onlineText.Text, Menu.offlineNotice.ActiveInHierarchy, Menu.IsSearching)));
        // Going to another layer and back shows that the menu still takes clicks without a server.
        _playtest.Press(client, "TitleHunters");
        _playtest.Press(client, "Back");

        _playtest.Network.StartServer();
        _playtest.WaitForMenu(client);
        Assert.Equal(("region: eu", false), client.Get(() => (Menu.onlineText.Text, Menu.offlineNotice.ActiveSelf)));
    }

    private Client Player(int character, int memory) => _playtest.LaunchToMenu(setUp: () =>
    {
        SaveDataHelper.SetInt(SaveKeys.CurrCharId, character);
        Device.SystemMemoryMegabytes = memory;
    });
}

/*
 * Follows a client from its start to the first screen it shows: the terms and reconnecting for a
 * newcomer, a quiet way to the menu for a returning player, and the notice about damaged profile
 * files. Preferences are seeded in setUp, before the client runs, while damaged files are written
 * to the profile folder when no client is using it. Launch is used where the loading itself is
 * watched, LaunchToMenu where only the menu matters.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void A_newcomer_accepts_the_terms_retries_a_dead_server_and_gets_a_closed_room_of_their_own()
    {
        // The server is down on purpose, so the errors this causes are declared acceptable before
        // the client starts.
        _playtest.Tolerate("error request");
        _playtest.Tolerate("Cant load online configs");
        _playtest.Tolerate("TimeOnlineController");
        _playtest.Network.KillServer();
        var client = _playtest.Launch(setUp: () =>
        {
            Preferences.Plain.SetInt(SaveKeys.Tutor, 0);
            // A saved Butcher gives the last check its meaning: the tutorial has to put character
            // 0 into the save.
            SaveDataHelper.SetInt(SaveKeys.CurrCharId, RunningMatch.Butcher);
        });
        _playtest.Wait(3);
        Assert.Equal(ClientState.Disconnected, client.Get(() => RoomClient.State));

        _playtest.Press(client, "AcceptTerms");
        // This first retry meets a server that is still dead, and only the second one, after
        // StartServer, can succeed.
        _playtest.Press(client, "Reconnect");
        _playtest.Wait(3);
        _playtest.Network.StartServer();
        _playtest.Press(client, "Reconnect");
        _playtest.Until(() => client.Get(() => Scenes.Active.Name == SceneNames.Game));

        Assert.Matches("^Tutorial_[A-Za-z0-9]{10}$", client.Get(() => RoomClient.CurrentRoom!.Name));
        // One seat and a closed room keep strangers out of the tutorial.
        Assert.Equal((1, false, 0), client.Get(() =>
            (RoomClient.CurrentRoom!.Seats, RoomClient.CurrentRoom.IsOpen, SaveDataHelper.GetInt(SaveKeys.CurrCharId))));
    }

    [Fact]
    public void No_connection_lost_panel_shows_on_the_way_to_the_menu()
    {
        var client = _playtest.Launch(setUp: () =>
        {
            Preferences.Plain.SetInt(SaveKeys.TOS, 1);
            Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
        });
        // Looks after each single frame, since a panel that flashed up briefly would slip through
        // a longer wait. The limit of 2000 frames turns a menu that never starts into a failure
        // instead of an endless loop.
        for (int frame = 0; !client.Get(() => MenuController.Instance is { HasStarted: true }); frame++)
        {
            Assert.True(frame < 2000, "The menu never started");
            _playtest.Step();
            Assert.Empty(client.Get(() => Scenes.FindAll<DisconnectErrorWindow>().Where(panel => panel.errorWindow.ActiveInHierarchy).ToList()));
        }
    }

    [Fact]
    public void What_the_profile_lost_is_told_once_over_the_first_screen_and_stays_up_into_the_menu()
    {
        var profile = _playtest.Folder("Ada");
        Directory.CreateDirectory(profile);
        // The JSON itself is well formed and only the value of "server" is refused, so that one
        // setting falls back to its default while the account folder still counts.
        File.WriteAllText(Path.Combine(profile, "settings.json"), "{ \"accountFolder\": \"account\", \"server\": 7777 }");
        var client = _playtest.LaunchToMenu("Ada");
        Assert.Equal(
            (true, $"The game could not read \"server\" in the settings file {profile}/settings.json; the default stands in there, and "
                + $"your other settings are kept. Your file as it was is kept as {profile}/settings.json.damaged-1."),
            Notice(client));
        _playtest.Press(client, "TitleOk");
        _playtest.Wait(1f);
        Assert.False(Notice(client).Shown);

        // Save and backup both damaged: the newcomer's terms come up again, and the notice lies over them.
        client.Quit();
        // Both files are spoilt, so the backup cannot stand in for the save. It happens after
        // Quit, so that the next start is the one that finds them.
        foreach (var name in (string[])["save.db", "save.backup.db"]) File.WriteAllText(Path.Combine(profile, name), "not a save");
        client = _playtest.Launch("Ada");
        _playtest.Wait(1f);
        var (shown, text) = Notice(client);
        Assert.True(shown);
        Assert.Contains($"kept as {profile}/save.db.damaged-1, {profile}/save.backup.db.damaged-1.", text);
        Assert.True(client.Get(() => Scenes.Find<LoadingController>()!.messages[0].ActiveSelf));
        Assert.Equal(1, client.Get(() => Scenes.FindAll<ProfileNoticeWindow>().Count));

        // Nothing is left to say on the next start.
        client.Quit();
        client = _playtest.Launch("Ada");
        _playtest.Wait(1f);
        // The start before this one already moved the damaged files aside and reported them, so
        // there is no notice window at all, not just a hidden one.
        Assert.Empty(client.Get(() => Scenes.FindAll<ProfileNoticeWindow>().ToList()));
    }

    /// <summary>
    /// Without a notice window the default tuple comes back, with Shown false and no text; two
    /// windows make SingleOrDefault throw, so a doubled notice fails whichever test asks.
    /// </summary>
    private static (bool Shown, string Text) Notice(Client client) => client.Get(() =>
        Scenes.FindAll<ProfileNoticeWindow>().Select(notice => (notice.window.Entity.ActiveInHierarchy, notice.window.DescText.Text))
            .SingleOrDefault());
}

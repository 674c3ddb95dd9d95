using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void A_newcomer_accepts_the_terms_retries_a_dead_server_and_gets_a_closed_room_of_their_own()
    {
        _playtest.Tolerate("error request");
        _playtest.Tolerate("Cant load online configs");
        _playtest.Tolerate("TimeOnlineController");
        _playtest.Network.KillServer();
        var client = _playtest.Launch(setUp: () =>
        {
            Preferences.Plain.SetInt(SaveKeys.Tutor, 0);
            SaveDataHelper.SetInt(SaveKeys.CurrCharId, RunningMatch.Butcher);
        });
        _playtest.Wait(3);
        Assert.Equal(ClientState.Disconnected, client.Get(() => RoomClient.State));

        _playtest.Press(client, "AcceptTerms");
        _playtest.Press(client, "Reconnect");
        _playtest.Wait(3);
        _playtest.Network.StartServer();
        _playtest.Press(client, "Reconnect");
        _playtest.Until(() => client.Get(() => Scenes.Active.Name == SceneNames.Game));

        Assert.Matches("^Tutorial_[A-Za-z0-9]{10}$", client.Get(() => RoomClient.CurrentRoom!.Name));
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
        for (int frame = 0; !client.Get(() => MenuController.Instance is { HasStarted: true }); frame++)
        {
            Assert.True(frame < 2000, "The menu never started");
            _playtest.Step();
            Assert.Empty(client.Get(() => Scenes.FindAll<DisconnectErrorWindow>().Where(panel => panel.errorWindow.ActiveInHierarchy).ToList()));
        }
    }
}

using System.Diagnostics;
using Vesperine.Protocol;

namespace Vesperine.Harness;

public sealed partial class Playtest
{
    /// <summary>The network draws its losses from a stream of the seed that no client takes.</summary>
    private const int NetworkStream = -1;

    private readonly Stopwatch _realFrame = new();

    /// <summary>When set, the clients reach this server over real sockets instead, and the frames keep to the real clock.</summary>
    public ServerAddress? RealServer { get; init; }

    public SimulatedNetwork Network => field ??= new SimulatedNetwork(Seeds.Mix(Seed, NetworkStream));

    /// <summary>Puts clients into one room without the menu, in this order; the first is its master.</summary>
    public void GatherInRoom(params IReadOnlyList<Client> clients)
    {
        string room = $"Room of {clients[0].Name}";
        int seats = clients.Count;
        foreach (var client in clients) client.Run(() => RoomClient.Connect("playtest"));
        foreach (var client in clients)
        {
            var (name, creates) = (client.Name, client == clients[0]);
            Until(() => client.Get(() => RoomClient.IsConnected));
            client.Run(() =>
            {
                RoomClient.SetLocalPlayer(name);
                if (creates) RoomClient.CreateRoom(room, new RoomOptions(seats));
                else RoomClient.JoinRoom(room);
            });
            Until(() => client.Get(() => RoomClient.InRoom));
        }
        Until(() => clients.All(client => client.Get(() => RoomClient.Players.Count == seats)));
    }

    private float WaitForRealFrame()
    {
        _realFrame.Start();
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - _realFrame.Elapsed.TotalSeconds)));
        float seconds = (float)_realFrame.Elapsed.TotalSeconds;
        _realFrame.Restart();
        return seconds;
    }
}

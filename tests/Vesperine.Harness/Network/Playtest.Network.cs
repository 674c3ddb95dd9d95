namespace Vesperine.Harness;

public sealed partial class Playtest
{
    public SimulatedNetwork Network => field ??= new SimulatedNetwork(Seed);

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
}

/*
 * Keeps a log of what one client was told, as short lines that tests compare with exact lists.
 * Install puts a witness into the client's scene, the callbacks and remote calls add to Heard, and
 * Take hands the lines over and clears them. The chat tests write into the same list.
 */
namespace Vesperine.Online.Tests;

/// <summary>Writes down every notification and call that its client gets.</summary>
public sealed class Witness : NetworkComponent
{
    /// <summary>
    /// Fixed by hand, so that each client's own witness answers to the same id and calls reach it
    /// without its being spawned through the room.
    /// </summary>
    public const int ViewId = 900;

    public static List<string> Heard { get; } = [];

    public static NetworkView Shared => NetworkView.Find(ViewId)!;

    public static Entity Template() => new Template("Witness") { new NetworkView { ViewId = ViewId }, new Witness() };

    /// <summary>Adds a client that has a witness and knows the puppet.</summary>
    public static Client AddTo(Playtest playtest, string? userId = null)
    {
        var client = playtest.AddClient();
        client.Run(() => Install(userId ?? ""));
        return client;
    }

    public static void Install(string userId)
    {
        OnlineSettings.UserId = () => userId;
        // Each client needs the template under this name to build puppets that others spawn.
        NetworkTemplates.Register(Puppet.Name, Puppet.Template);
        Entity.Spawn(Template());
    }

    /// <summary>What the client has heard since it was last asked.</summary>
    public static string[] Take(Client client) => client.Get(() =>
    {
        // Copied before the list is cleared, as the caller would otherwise get an empty one.
        string[] heard = [.. Heard];
        Heard.Clear();
        return heard;
    });

    /// <summary>
    /// The star marks a sender that was master: player 1 as master gives "1*: kept", player 2 gives
    /// "2: seen".
    /// </summary>
    [RemoteCall]
    public void Say(string text, CallInfo info) => Heard.Add($"{info.Sender.Number}{(info.SenderWasMaster ? "*" : "")}: {text}");

    /// <summary>
    /// Boils three kinds of argument down to one line: numbers 1, 2 and 3, a huge time and a first
    /// place with Z of 4 give "decree 6 True 4". There must be at least one place.
    /// </summary>
    [RemoteCall(From = Caller.Master)]
    public void Decree(int[] numbers, float time, Vector3[] places) => Heard.Add($"decree {numbers.Sum()} {time > 1e30f} {places[0].Z}");

    /// <summary>
    /// Carries no RemoteCall attribute, unlike the two methods above.
    /// </summary>
    public void Unmarked() => Heard.Add("unmarked");

    protected override void OnConnected() => Heard.Add("connected");

    protected override void OnJoinedRoom() => Heard.Add($"in {RoomClient.CurrentRoom!.Name}");

    protected override void OnCreateRoomFailed(string cause) => Heard.Add("create failed");

    protected override void OnJoinRoomFailed(string cause) => Heard.Add($"join failed: {cause}");

    protected override void OnJoinRandomFailed(string cause) => Heard.Add("random join failed");

    /// <summary>
    /// A player without a nickname gives " left", with the space in front.
    /// </summary>
    protected override void OnPlayerLeft(RoomPlayer player) => Heard.Add($"{player.Nickname} left");

    protected override void OnMasterChanged(RoomPlayer master) => Heard.Add($"master {master.Number}");

    protected override void OnFriendsFound() => Heard.Add("friends");

    protected override void OnConnectFailed(string cause) => Heard.Add($"failed: {cause}");

    protected override void OnConnectionLost(string cause) => Heard.Add($"lost: {cause}");

    protected override void OnDisconnected() => Heard.Add("disconnected");
}

/*
 * Exercises networked views with two clients of one playtest that share a room: which calls run,
 * who may move, hand over or destroy an object, and what the other client's copy does. The
 * constructor gathers the clients, and the tests then alternate between running code as one client
 * and waiting for the playtest to carry the messages. Requests that a client's own code might hold
 * back are written by a third, raw wire client. The id that Puppet.Spawn returns names the same
 * object on each client.
 */
namespace Vesperine.Online.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly Playtest _playtest = new();
    private readonly Client _master;
    private readonly Client _guest;

    public ViewTests()
    {
        // Arguments are evaluated left to right, so the master is added first. The tests rely on
        // that order: the master is player 1, the guest is player 2 and RoomClient.Players[1].
        _playtest.GatherInRoom(_master = Witness.AddTo(_playtest), _guest = Witness.AddTo(_playtest));
        // Take empties the record as it returns it, so whatever was noted while gathering cannot
        // turn up in a test's exact comparison.
        Witness.Take(_master);
        Witness.Take(_guest);
    }

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void Only_marked_methods_run_and_only_with_fitting_arguments_from_those_who_may_call_them()
    {
        // A spawned puppet uses two ids in a row: its own and, one higher, that of its child view,
        // which takes the Cast call below.
        int spell = _guest.Get(Puppet.Spawn) + 1;
        _playtest.Wait(0.2f);
        // Both clients run the same list, so any difference in what arrives comes from who is
        // calling. Say is tried with a number and with one argument too many, and the first Decree
        // holds a NaN; none of these may leave a trace.
        Action attempts = () =>
        {
            var view = Witness.Shared;
            view.Call(nameof(Witness.Unmarked), CallTarget.Others);
            view.Call(nameof(Witness.Say), CallTarget.Others, 5);
            view.Call(nameof(Witness.Say), CallTarget.Others, "one", "too many");
            view.Call(nameof(Witness.Decree), CallTarget.Others, new[] { 9 }, float.NaN, new[] { Vector3.One });
            view.Call(nameof(Witness.Decree), CallTarget.Others, new[] { 1, 2 }, float.PositiveInfinity, new[] { Vector3.One });
            NetworkView.Find(spell)!.Call("Cast", CallTarget.Others, 7);
            view.Call(nameof(Witness.Say), CallTarget.Master, "boss");
        };
        _master.Run(attempts);
        // No wait comes before this: a call to the master made by the master itself runs at once,
        // on the spot.
        Assert.Equal(["1*: boss"], Witness.Take(_master));
        _guest.Run(attempts);
        _playtest.Wait(0.2f);

        // Only the Decree with two numbers and an infinity got through. The master's Cast on the
        // guest's view is missing here.
        Assert.Equal(["decree 3 True 1"], Witness.Take(_guest));
        // The guest owns the cast view, so its Cast runs on the master. Its Decree had the same
        // arguments as the master's, yet it leaves no line.
        Assert.Equal(["cast 7", "2: boss"], Witness.Take(_master));
    }

    [Fact]
    public void A_view_changes_hands_only_by_its_owner_or_the_master()
    {
        int body = _master.Get(Puppet.Spawn);
        _playtest.Wait(0.2f);
        _guest.Run(() => Puppet.Of(body).View.RequestOwnership());
        _playtest.Wait(0.2f);
        // Clients are listed master first, so the bare request has left the master as owner.
        Assert.Equal([true, false], _playtest.Clients.Select(client => client.Get(() => Puppet.Of(body).View.IsMine)));

        _master.Run(() => Puppet.Of(body).View.TransferOwnership(RoomClient.Players[1]));
        _playtest.Wait(0.2f);
        // The guest has spawned nothing, so Puppet.Mine can only be the body just handed over.
        _guest.Run(() => Puppet.Mine.Entity.Position = Vector3.One);
        _playtest.Wait(0.5f);
        Assert.Equal((false, Vector3.One), _master.Get(() => (Puppet.Of(body).View.IsMine, Puppet.Of(body).Entity.Position)));
    }

    [Fact]
    public void A_copy_snaps_on_a_teleport_and_a_resting_body_costs_nothing()
    {
        int body = _master.Get(Puppet.Spawn);
        _playtest.Wait(1);
        _master.Run(() => Puppet.Mine.Entity.Position = new Vector3(12, 0, 0));
        HashSet<float> seen = [];
        // Each frame is sampled before it is stepped, so the set begins with 0. A copy that slid
        // towards 12 would add a value in between, such as 6, and fail the comparison.
        for (int frame = 0; frame < 60; frame++)
        {
            seen.Add(_guest.Get(() => Puppet.Of(body).Entity.Position.X));
            _playtest.Step();
        }
        Assert.Equal([0, 12], seen);

        long before = _guest.Link.BytesReceived;
        _playtest.Wait(2);
        // The counts must match exactly: one state message for the resting body within the two
        // seconds would fail this.
        Assert.Equal(before, _guest.Link.BytesReceived);
    }

    [Fact]
    public void A_players_own_body_goes_only_at_its_word_while_it_stays_and_then_at_the_masters()
    {
        int guests = _guest.Get(Puppet.Spawn);
        int masters = _master.Get(Puppet.Spawn);
        // The third seat is for the wire client, and the wait lets the change take effect before
        // it joins.
        _master.Run(() => RoomClient.CurrentRoom!.Seats = 3);
        _playtest.Wait(0.2f);
        var mallory = WireClient.InRoom(_playtest.Network, _master.Get(() => RoomClient.CurrentRoom!.Name));
        _playtest.Wait(0.2f);
        // The wire client came third, so it is Players[2] and has the number 3 that is used below.
        _master.Run(() => RoomClient.SetMaster(RoomClient.Players[2]));
        _playtest.Wait(0.2f);

        // As master, it can neither take the guest's body, nor destroy it by its own view or by its child's.
        mallory.Exchange(mallory.Writer.Begin(Request.SetOwner).Int(guests).Int(3));
        mallory.Exchange(mallory.Writer.Begin(Request.Destroy).Int(guests));
        mallory.Exchange(mallory.Writer.Begin(Request.Destroy).Int(guests + 1));

        // Nor would a client heed such a destroy if one came.
        foreach (var client in _playtest.Clients)
        {
            // Declared inside the loop, so each client has its own flag and gets one forged
            // message.
            bool sent = false;
            client.Link.TamperDown = message =>
            {
                if (sent || new MessageReader(message).Notice() != Notice.Call) return message;
                sent = true;
                return new MessageWriter().Begin(Notice.Destroy).Int(3).Int(guests).Span.ToArray();
            };
        }
        // These calls only give each link a Call notice to swap for the forged Destroy; their
        // texts are never compared.
        _guest.Run(() => Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "to the master"));
        _master.Run(() => Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "to the guest"));
        _playtest.Wait(0.5f);
        // A destroyed view would give null here and a stolen one 3, so 2 rules out both.
        Assert.All(_playtest.Clients, client => Assert.Equal(2, client.Get(() => NetworkView.Find(guests)?.Owner.Number)));

        // The body of a player who has gone is the master's, to keep or to destroy.
        _guest.Run(RoomClient.LeaveRoom);
        // The guest's departure has to be processed first, or the request below would be refused
        // as it was before.
        _playtest.Wait(0.2f);
        mallory.Exchange(mallory.Writer.Begin(Request.Destroy).Int(guests));
        _playtest.Wait(0.2f);
        // The former master is still in the room, so its own body outlives the one destroyed.
        Assert.Equal([masters], _master.Get(() => Scenes.FindAll<Puppet>().Select(puppet => puppet.View.ViewId).ToArray()));
    }

    [Fact]
    public void A_stranger_can_neither_move_nor_destroy_what_it_does_not_own()
    {
        int body = _master.Get(Puppet.Spawn);
        _master.Run(() => RoomClient.CurrentRoom!.Seats = 3);
        _playtest.Wait(0.2f);
        var mallory = WireClient.InRoom(_playtest.Network, _master.Get(() => RoomClient.CurrentRoom!.Name));

        mallory.Exchange(mallory.Writer.Begin(Request.State).Int(1000).Int(body).Bytes([1, 100, 100, 100]));
        mallory.Exchange(mallory.Writer.Begin(Request.Destroy).Int(body));
        // State and Destroy for a body that is not its own are ignored without closing the
        // connection. Instantiating under ids already in use, as below, does close it.
        Assert.Null(mallory.CloseReason);
        mallory.Exchange(mallory.Writer.Begin(Request.Instantiate).Ints([body, body + 1]).Name(Puppet.Name));
        _playtest.Wait(0.5f);

        Assert.NotNull(mallory.CloseReason);
        // Single also proves that the Destroy did nothing and that the forged Instantiate added no
        // second puppet.
        Assert.Equal(Vector3.Zero, _guest.Get(() => Scenes.FindAll<Puppet>().Single().Entity.Position));
    }
}

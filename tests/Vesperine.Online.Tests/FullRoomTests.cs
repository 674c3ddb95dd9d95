/*
 * Takes five clients through the life of a room, once on a perfect network and once with delay and
 * loss. The one test runs in stages that build on each other: joining, ordered calls, copies that
 * follow their owner, then the loss of the master and the passing on of its body. The helpers
 * expect all the given clients to be in the room, and CallsKeepOneOrder empties their logs first.
 */
namespace Vesperine.Online.Tests;

public class FullRoomTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.15, 0.05)]
    public void Five_clients_share_calls_and_bodies_and_outlive_their_master(double delay, double loss)
    {
        using var playtest = new Playtest { Network = { Delay = delay, Loss = loss } };
        Client[] clients = [.. Enumerable.Range(0, 5).Select(_ => Witness.AddTo(playtest))];
        var (master, heir, late) = (clients[0], clients[1], clients[4]);
        foreach (var client in clients) client.Run(() => RoomClient.Connect("1"));
        playtest.Until(() => clients.All(client => client.Get(() => RoomClient.IsConnected)));
        master.Run(() => RoomClient.CreateRoom("barn", new RoomOptions(5)));
        playtest.Until(() => master.Get(() => RoomClient.InRoom));
        // They join one by one, so clients 1 to 3 become players 2 to 4 and the heir is next after
        // the master.
        foreach (var client in clients[1..4]) Join(playtest, client);

        // The last to come gets the buffered call, the body, and what the body has done since.
        int body = master.Get(Puppet.Spawn);
        master.Run(() =>
        {
            Witness.Shared.Call(nameof(Witness.Say), CallTarget.AllBuffered, "kept");
            Witness.Shared.Call(nameof(Witness.Say), CallTarget.All, "gone");
            Puppet.Mine.Entity.Position = new Vector3(40, 1, -70);
            Puppet.Mine.Animator.SetInteger("Mood", -300);
        });
        // Lets the unbuffered "gone" be delivered before the last client joins, so that it could
        // reach that client only by mistake.
        playtest.Wait(2);
        Join(playtest, late);
        playtest.Wait(2);
        // The list is exact: "kept" is replayed, "gone" is not.
        Assert.Equal(["connected", "in barn", "1*: kept"], Witness.Take(late));
        Assert.Equal((new Vector3(40, 1, -70), -300, "bot"), late.Get(() =>
            (Puppet.Of(body).Entity.Position, Puppet.Of(body).Animator.GetInteger("Mood"), (string)Puppet.Of(body).View.Data[0])));

        CallsKeepOneOrder(playtest, clients);
        // Four more bodies beside the master's make five, which the count at the end relies on.
        foreach (var client in clients[1..]) client.Run(() => Puppet.Spawn());
        CopiesFollow(playtest, clients, clients[2]);

        master.Kill();
        playtest.Wait(8);
        // The logs were emptied before the ordered calls were checked, so just the two notices of
        // the master's end remain. Nicknames are empty, hence " left".
        Assert.All(clients[1..], client => Assert.Equal(["master 2", " left"], Witness.Take(client)));
        // The master's body outlives it and now belongs to the heir.
        Assert.True(heir.Get(() => Puppet.Of(body).View.IsMine));
        CopiesFollow(playtest, clients[1..], heir);

        heir.Run(() => RoomClient.Destroy(Puppet.Of(body).Entity));
        playtest.Wait(2);
        // Five bodies less the one destroyed.
        Assert.All(clients[1..], client => Assert.Equal(4, client.Get(() => Scenes.FindAll<Puppet>().Count)));
    }

    private static void Join(Playtest playtest, Client client)
    {
        client.Run(() => RoomClient.JoinRandomRoom());
        playtest.Until(() => client.Get(() => RoomClient.InRoom));
    }

    private static void CallsKeepOneOrder(Playtest playtest, Client[] clients)
    {
        foreach (var client in clients) Witness.Take(client);
        for (int i = 0; i < 60; i++)
        {
            string text = $"{i}";
            // Clients 0, 1 and 2 send in turn and do not hear themselves; clients 3 and 4 send
            // nothing and so should hear all 60 calls.
            clients[i % 3].Run(() => Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, text));
            playtest.Step();
        }
        playtest.Wait(3);

        string[][] heard = [.. clients.Select(Witness.Take)];
        Assert.Equal(heard[3], heard[4]);
        // Client 1 is player 2 and sent every third number from 1, so its lines run "2: 1", "2: 4"
        // and so on to "2: 58".
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"2: {3 * i + 1}"), heard[3].Where(line => line.StartsWith('2')));
        // A sender hears the same order as the others, only without its own calls.
        Assert.Equal(heard[3].Where(line => !line.StartsWith('2')), heard[1]);
    }

    /// <summary>
    /// Needs an owner whose body has not gestured before, since the counts in Raised add up over
    /// its whole life; the two calls therefore use different owners.
    /// </summary>
    private static void CopiesFollow(Playtest playtest, Client[] clients, Client owner)
    {
        int body = owner.Get(() => Puppet.Mine.View.ViewId);
        var watcher = clients[^1];
        owner.Run(() => Puppet.Mine.Walking = true);
        // Lets the copy get into its stride before its steps are measured.
        playtest.Wait(2);

        List<float> steps = [];
        for (int frame = 0; frame < 300; frame++)
        {
            // Happens at frames 0, 30 and so on to 270, which makes the ten gestures expected
            // below.
            if (frame % 30 == 0) owner.Run(Gesture);
            var before = watcher.Get(() => Puppet.Of(body).Entity.Position);
            playtest.Step();
            // The step of the copy as a share of the owner's: 1 is perfectly even, 0 a stall, and
            // 2 a jump to catch up.
            steps.Add(Vector3.Distance(before, watcher.Get(() => Puppet.Of(body).Entity.Position)) / (Puppet.Speed * Playtest.FrameSeconds));
        }
        // Leaves room for 40 uneven frames out of 300.
        Assert.InRange(steps.Count(step => step is > 0.7f and < 1.3f), 260, 300);

        owner.Run(() => Puppet.Mine.Walking = false);
        // With the owner at rest, the copies have time to reach its last state, which is then
        // compared closely.
        playtest.Wait(3);
        var truth = owner.Get(() => (Puppet.Mine.Entity.Position, Puppet.Mine.Entity.Forward, Pace: Puppet.Mine.Animator.GetFloat("Pace")));
        Assert.All(clients, client =>
        {
            Assert.InRange(Vector3.Distance(truth.Position, client.Get(() => Puppet.Of(body).Entity.Position)), 0, 0.02f);
            Assert.InRange(Vector3.Distance(truth.Forward, client.Get(() => Puppet.Of(body).Entity.Forward)), 0, 0.01f);
            Assert.Equal(truth.Pace, client.Get(() => Puppet.Of(body).Animator.GetFloat("Pace")), 0.002f);
            Assert.Equal((10, 10), client.Get(() => (Puppet.Of(body).Raised["Blink"], Puppet.Of(body).Raised["Wave"])));
        });
    }

    private static void Gesture()
    {
        // On and off within one frame: a copy that was sent just the latest value would miss the
        // blink, and the counts would differ.
        Puppet.Mine.Animator.SetBool("Blink", true);
        Puppet.Mine.Animator.SetBool("Blink", false);
        Puppet.Mine.Animator.SetTrigger("Wave");
    }
}

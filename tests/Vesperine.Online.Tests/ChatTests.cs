/*
 * Plays chat scenes between simulated clients and compares what each one heard with an exact list.
 * Chatter connects a client and writes the callbacks that matter into Witness.Heard, which
 * Witness.Take reads and empties. Each client sees its own values of the static members, so Chat
 * and Heard must be reached through Run, Get or Take on the client that is meant.
 */
namespace Vesperine.Online.Tests;

public class ChatTests
{
    [Fact]
    public void A_channel_gives_a_newcomer_its_subscribers_and_history_and_tells_of_comings_and_goings()
    {
        using var playtest = new Playtest();
        var (ann, bob, eve) = (Chatter.Start(playtest, "Ann"), Chatter.Start(playtest, "Bob"), Chatter.Start(playtest, "Eve"));
        ann.Run(() =>
        {
            Chatter.Chat.Subscribe("porch");
            Chatter.Chat.Publish("porch", "first");
        });
        // Eve has not subscribed, so this must reach nobody: Ann's list below has no line from
        // Eve, and the history starts with Ann's message.
        eve.Run(() => Chatter.Chat.Publish("porch", "from outside"));
        playtest.Wait(0.1f);
        bob.Run(() =>
        {
            Chatter.Chat.Subscribe("porch");
            for (int i = 0; i < 100; i++) Chatter.Chat.Publish("porch", "chatter");
            Chatter.Chat.SendPrivate("Nobody", "lost");
            Chatter.Chat.SendPrivate("Eve", "psst");
        });
        playtest.Wait(0.1f);
        eve.Run(() => Chatter.Chat.Subscribe("porch"));
        playtest.Wait(0.1f);
        // Bob goes without unsubscribing; the long wait after this lets the server find out and
        // tell the others "-Bob".
        bob.Kill();
        playtest.Wait(7);

        // Distinct folds Bob's repeated chatter into one line, so the number that got through is
        // not fixed here.
        Assert.Equal(["with Ann", "Ann: first", "+Bob", "Bob: chatter", "+Eve", "-Bob"], Witness.Take(ann).Distinct());
        Assert.Equal(["Bob whispers psst", "with Ann Bob Eve", "-Bob"], Witness.Take(eve));
        var history = eve.Get(() => Chatter.Chat.Channels["porch"].Messages.ToArray());
        // Of the 101 messages published by subscribers the history holds 16 and still begins with
        // Ann's, so 15 of Bob's 100 are in it.
        Assert.Equal((16, new ChatMessage("Ann", "first")), (history.Length, history[0]));

        foreach (var client in playtest.Clients) client.Run(() => Chatter.Chat.Unsubscribe("porch"));
        playtest.Wait(0.1f);
        // A channel must go once its last subscriber has left.
        Assert.Equal(0, playtest.Network.Server!.ChannelCount);
    }

    [Fact]
    public void Subscribing_again_keeps_the_messages_the_client_has()
    {
        using var playtest = new Playtest();
        var ann = Chatter.Start(playtest, "Ann");
        ann.Run(() =>
        {
            Chatter.Chat.Subscribe("porch");
            Chatter.Chat.Publish("porch", "first");
        });
        playtest.Wait(0.1f);
        ann.Run(() => Chatter.Chat.Subscribe("porch"));
        playtest.Wait(0.1f);

        // The second subscription is confirmed again, but "Ann: first" is not announced a second
        // time.
        Assert.Equal(["with Ann", "Ann: first", "with Ann"], Witness.Take(ann));
        Assert.Equal([new ChatMessage("Ann", "first")], ann.Get(() => Chatter.Chat.Channels["porch"].Messages.ToArray()));
    }

    private sealed class Chatter : IChatListener
    {
        public static ChatClient Chat { get; private set; } = null!;

        public static Client Start(Playtest playtest, string id)
        {
            var client = playtest.AddClient();
            // Chat is assigned before its Service method is hooked to the Receive phase, so the
            // loop serves the connection that the static member holds.
            client.Run(() => GameLoop.On(FramePhase.Receive, (Chat = new ChatClient(new Chatter(), "app", "1", id)).Service));
            playtest.Until(() => client.Get(() => Chat.IsConnected));
            return client;
        }

        public void OnConnected() { }

        public void OnDisconnected(string cause) => Witness.Heard.Add(cause);

        public void OnSubscribed(string channel) => Witness.Heard.Add($"with {string.Join(' ', Chat.Channels[channel].Subscribers)}");

        public void OnUnsubscribed(string channel) { }

        public void OnUserSubscribed(string channel, string userId) => Witness.Heard.Add($"+{userId}");

        public void OnUserUnsubscribed(string channel, string userId) => Witness.Heard.Add($"-{userId}");

        public void OnChannelMessage(string channel, ChatMessage message) => Witness.Heard.Add($"{message.Sender}: {message.Text}");

        public void OnPrivateMessage(ChatMessage message) => Witness.Heard.Add($"{message.Sender} whispers {message.Text}");
    }
}

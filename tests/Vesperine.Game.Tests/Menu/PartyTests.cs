/*
 * Plays several friends on one server, from the first invitation through party and ready buttons
 * to a shared match, and through the ways this can go wrong. Player starts a client whose name is
 * also its saved id, so Client.Name serves as the id to invite. SendInvitation, Befriend and
 * Invite build the relations that a test needs, and each waits or clicks only as far as its own
 * step. Own and Menu are static and mean the client whose Get or Run reads them. State reaches the
 * other clients by message, so tests wait or poll before they compare.
 */
using Vesperine.Harness;
using static GameWorld.Menu.QuorvoPartyController;

namespace Vesperine.Game.Tests;

public sealed class PartyTests : IDisposable
{
    /// <summary>
    /// Delay and loss are on for the whole class, so no test may count on a message arriving at
    /// once or at the first try.
    /// </summary>
    private readonly Playtest _playtest = new() { Network = { Delay = 0.05, Loss = 0.05 } };

    private static QuorvoPartyController Own => Instance!;

    private static MenuController Menu => MenuController.Instance!;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void Three_friends_form_a_party_and_reach_one_match_run_by_the_member_with_the_most_memory()
    {
        var (ann, bob, cat) = (Player("Ann"), Player("Bob", character: RunningMatch.Butcher), Player("Cat", memory: 64_000));
        Client[] party = [ann, bob, cat];
        Befriend(ann, bob);
        Befriend(ann, cat);
        Invite(ann, bob);
        Invite(ann, cat);
        // Ann knows both, but Bob and Cat are not friends yet. This request from inside the party
        // closes the triangle, after which each of the three has two friends.
        _playtest.Press(bob, "Befriend");
        _playtest.Press(cat, "Accept");
        _playtest.Until(() => party.All(client => client.Get(() => Own.Self.Friends.Count == 2)));

        _playtest.Press(ann, "TitleReady");
        _playtest.Press(bob, "TitleReady");
        // Two of three are ready, and ten seconds without a room show that the party really holds
        // back for the last one.
        _playtest.Wait(10);
        Assert.Equal(("Waiting other players", false), ann.Get(() => (Menu.waitingText.Text, RoomClient.InRoom)));
        _playtest.Press(cat, "TitleReady");
        var match = new RunningMatch(_playtest, party);
        // WaitForStart looks at a match, so all three must first have left the menu.
        _playtest.Until(() => match.Everywhere(() => Scenes.Active.Name != SceneNames.Menu));
        match.WaitForStart();

        Assert.Single(party.Select(client => client.Get(() => RoomClient.CurrentRoom!.Name)).Distinct());
        Assert.Equal(cat, match.Master);
        // Bob had the Butcher saved, yet he plays as a hunter like the rest: a party does not
        // bring its own monster.
        Assert.Equal(party, match.Hunters);

        // Leaving the room does not leave the party, but with the other two still in the match Ann
        // may not search.
        ann.Run(RoomClient.Disconnect);
        _playtest.WaitForMenu(ann);
        Assert.Equal((true, false), ann.Get(() => (Own.InParty, Own.CanSearch)));
    }

    [Fact]
    public void Four_friends_reach_one_match_run_by_the_earlier_in_the_room_of_the_two_with_the_most_memory()
    {
        Client[] party = [Player("Lea"), Player("Max", memory: 64_000), Player("Noa", memory: 64_000), Player("Oli")];
        foreach (var member in party[1..]) Invite(party[0], member);
        foreach (var client in party) _playtest.Press(client, "TitleReady");
        var match = new RunningMatch(_playtest, party);
        _playtest.Until(() => match.Everywhere(() => GameController.Current is not null), 90f);
        match.WaitForStart();

        Assert.Single(party.Select(client => client.Get(() => RoomClient.CurrentRoom!.Name)).Distinct());
        // The order of arrival varies between runs, so it is read from the room. If it is Lea,
        // Noa, Max, Oli, Noa must be master, though Max has just as much memory.
        string[] order = party[0].Get(() => RoomClient.Players.Select(player => player.UserId).ToArray());
        Assert.Equal(party.Select(client => client.Name).Order(), order.Order());
        Assert.Equal(order.First(id => id is "Max" or "Noa"), match.Master.Name);
        Assert.Equal(party.Length, match.Hunters.Count);
    }

    [Fact]
    public void The_others_agree_on_a_new_leader_when_theirs_dies_and_again_after_the_server_restarts()
    {
        // "b2" and "B2" differ only in case, so a comparison that ignores case would take two
        // members for one.
        Client[] party = [Player("Leader"), Player("b2"), Player("Zed"), Player("B2")];
        foreach (var member in party[1..]) Invite(party[0], member);
        var fifth = Player("Fifth");
        // Four members fill the party: the fifth accepts the invitation and still stays out.
        Invite(party[0], fifth, joins: false);
        Assert.False(fifth.Get(() => Own.InParty));

        // Kill gives the leader no chance to say goodbye, so the others have to notice the silence
        // themselves, and all three must then settle on the same member.
        party[0].Kill();
        _playtest.Wait(8);
        Assert.All(party[1..], client => Assert.Equal(("b2", 3), client.Get(() => (Own.Party!.Leader.Id, Own.Party.Members.Count))));

        _playtest.Network.StartServer();
        _playtest.Wait(12);
        // Who leads after the restart is left open. Distinct reduces equal answers to one, so
        // Single fails as soon as two members disagree on the leader or the size.
        var (_, size) = Assert.Single(party[1..].Select(client => client.Get(() => (Own.Party!.Leader.Id, Own.Party.Members.Count))).Distinct());
        Assert.Equal(3, size);
    }

    [Fact]
    public void Whoever_accepts_after_the_leader_has_gone_can_still_play()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        ann.Run(() => Own.InviteToParty("Bob"));
        _playtest.Wait(2);
        ann.Quit();
        _playtest.Wait(2);
        // Bob accepts an invitation whose sender is gone. He must not end up as a member waiting
        // for a leader, so the ordinary play button has to work for him.
        _playtest.Press(bob, "Accept");
        _playtest.Wait(2);

        _playtest.Press(bob, "TitlePlay");
        _playtest.Until(() => bob.Get(() => RoomClient.InRoom));
    }

    [Fact]
    public void A_new_party_does_not_invite_the_members_of_the_last_one()
    {
        var (ann, bob, cat) = (Player("Ann"), Player("Bob"), Player("Cat"));
        Invite(ann, bob);
        Invite(ann, cat);
        _playtest.Press(ann, "TitleLeaveParty");
        _playtest.Wait(2);
        // Besides forming the new party, this waits two seconds, time enough for a stray
        // invitation to reach Cat.
        Invite(ann, bob);

        Assert.Equal((false, false), cat.Get(() => (Own.InParty, Own.partyInvitedWindow.Entity.ActiveSelf)));
    }

    [Fact]
    public void An_unanswered_invitation_ends_in_the_error_yet_a_late_yes_befriends_and_removal_is_one_sided()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        SendInvitation(ann, "Bob");
        // Just over ten seconds without an answer brings up the error, yet the invitation on Bob's
        // side stays open and can still be accepted.
        _playtest.Wait(10.5f);
        Assert.True(ann.Get(() => Menu.ErrorFindFriendObjs[0].ActiveInHierarchy));
        _playtest.Press(bob, "Accept");
        _playtest.Press(ann, "TitleFriends");
        _playtest.Press(ann, "Remove");
        // Here Accept confirms the removal of the friend.
        _playtest.Press(ann, "Accept");

        Assert.True(ann.Get(() => Menu.noFriendsPlaceholder.ActiveInHierarchy));
        // Bob is restarted so that his friends come from what was stored, where Ann must still be
        // listed. Restart returns a new client, so the variable has to take it over.
        _playtest.WaitForMenu(bob = _playtest.Restart(bob));
        Assert.Equal("Ann", bob.Get(() => Own.Self.Friends.Single().NickName));
    }

    [Fact]
    public void A_mate_in_a_match_is_shown_so_until_the_server_shuts_down()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        Invite(ann, bob);
        // The flag is set directly, which tests the display without playing a match.
        bob.Run(() => Own.SetInGame(true));
        bool Tagged() => ann.Get(() => Scenes.FindAll<PlayerCharactersView>().Any(view => view.PartyObjects.inGame.ActiveInHierarchy));
        _playtest.Until(Tagged);

        _playtest.Network.StopServer();
        _playtest.Wait(2);
        Assert.False(Tagged());
    }

    [Fact]
    public void A_friend_in_a_match_is_shown_so_until_the_server_shuts_down()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        Befriend(ann, bob);
        _playtest.Press(bob, "TitlePlay");
        _playtest.Until(() => bob.Get(() => RoomClient.InRoom));
        // Joins the status and the label of the invite button, the latter only while the button is
        // shown. In a match this gives "Online Status_InGame".
        string Row() => ann.Get(() => Scenes.FindAll<FriendViewController>().Single(row => row.Id == "Bob") is var row
            ? $"{row.status.Term} {(row.inviteButton.Entity.ActiveSelf ? row.inviteLabel.Term : "")}" : "");
        _playtest.Until(() => Row() == "Online Status_InGame");

        _playtest.Network.StopServer();
        _playtest.Wait(2);
        // The trailing space belongs to the expected text: the button is hidden, so nothing
        // follows the status.
        Assert.Equal("Offline ", Row());
    }

    [Fact]
    public void Forged_unasked_and_malformed_messages_change_nothing_and_nicknames_show_literally()
    {
        var (ann, mallory) = (Player("Ann"), Player("Mallory"));
        Invite(ann, mallory);
        // Leaves one request open, so that the forged acceptance in the name of "Absent" has
        // something it could wrongly settle.
        SendInvitation(ann, "Absent");
        mallory.Run(() =>
        {
            var (absent, channel) = (new UserInfo { Id = "Absent" }, Own.Party!.ChanelName);
            string[] texts =
            [
                "{", "null", "[]", """{"Sender":null}""",
                """{"Sender":{"Id":"Mallory"},"PartyInfo":{"Members":[null],"Leader":null},"MessageType":6}""",
                Message.Write(MessageType.ApplyInviteToFriends, absent, null),
                Message.Write(MessageType.ApplyInviteToFriends, Own.Self, null),
                Message.Write(MessageType.DeclineInviteToFriends, Own.Self, null),
                Message.Write(MessageType.UpdatePartyInfo, Own.Self, new PartyInfo { ChanelName = channel, Leader = absent }),
                Message.Write(MessageType.UpdatePartyInfo, Own.Self, new PartyInfo { ChanelName = "elsewhere", Leader = Own.Self }),
                """{"Sender":{"Id":"Mallory","NickName":"</Color>\u202eTrust\u200b me, honestly"},"MessageType":3}""",
            ];
            // Each text goes out both as a private message and on the party channel, since Ann's
            // client has to turn it down on either way.
            foreach (string text in texts)
            {
                Own.ChatClient.SendPrivate("Ann", text);
                Own.ChatClient.Publish(channel, text);
            }
        });
        _playtest.Wait(3);

        // No friend was gained, Ann still leads, and the request to "Absent" is still open, so the
        // forged answer did not use it up.
        Assert.Equal((0, true, true), ann.Get(() => (Own.Self.Friends.Count, Own.IsPartyLeader, Own.IsAwaitingFriend("Absent"))));
        // Strip removes real markup, so a </Color> that is still there was shown as plain text.
        // The two invisible characters are gone, and so is the end of the name from the comma on.
        Assert.StartsWith("</Color>Trust me wants", ann.Get(() => RichText.Strip(Own.partyInvitedWindow.lable.Text)));
    }

    /// <summary>
    /// Name and saved id have to agree, because the helpers pass Client.Name where the game expects
    /// a user id.
    /// </summary>
    private Client Player(string id, int character = RunningMatch.Grenadier, int memory = 4000) => _playtest.LaunchToMenu(id, () =>
    {
        SaveDataHelper.SetString(SaveKeys.UniqueID, id);
        SaveDataHelper.SetInt(SaveKeys.CurrCharId, character);
        Device.SystemMemoryMegabytes = memory;
    });

    private void SendInvitation(Client client, string id)
    {
        _playtest.Press(client, "TitleAddFriendTab");
        _playtest.Press(client, "FriendId");
        client.Run(() => Input.FeedText(id));
        // The field needs a frame to take in the typed text before it is sent.
        _playtest.Step();
        _playtest.Press(client, "SendInvitation");
    }

    private void Befriend(Client inviter, Client invitee)
    {
        string id = invitee.Name;
        SendInvitation(inviter, id);
        _playtest.Press(invitee, "Accept");
        // Only the inviter's side is awaited; the invitee may learn of the friendship later.
        _playtest.Until(() => inviter.Get(() => Own.IsFriend(id)));
    }

    /// <summary>Through the friend's row when there is one.</summary>
    private void Invite(Client leader, Client member, bool joins = true)
    {
        string id = member.Name;
        // Someone who is not a friend has no row to click, so the party is asked directly. For a
        // friend the click is tried again until the row's button can take it.
        if (!leader.Get(() => Own.IsFriend(id))) leader.Run(() => Own.InviteToParty(id));
        else _playtest.Until(() => leader.Get(() =>
            ScriptedMouse.TryClick(Scenes.FindAll<FriendViewController>().Single(row => row.Id == id).inviteButton.Entity)));
        _playtest.Press(member, "Accept");
        _playtest.Wait(2);
        // Judged by the leader's own list, after two seconds for the answer to travel.
        Assert.Equal(joins, leader.Get(() => Own.Party!.GetPartyIds().Contains(id)));
    }
}

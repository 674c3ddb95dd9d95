namespace GameWorld.Menu;

// A party is a chat channel: its subscribers are the members.
public sealed partial class QuorvoPartyController
{
    private const int PartySize = 4;
    private const int ChannelNameLength = 15;

    /// <summary>Those who get their invitation once the party's channel is subscribed.</summary>
    private readonly List<string> partyInvites = [];

    /// <summary>Whose invitation was accepted, until the subscription is confirmed.</summary>
    private string? inviteFrom;

    public PartyInfo? Party { get; private set; }

    public bool InParty => Party?.Members.Count > 1;

    public bool IsPartyLeader => Party is null || Party.Leader.Id == Self.Id;

    public bool CanInviteToParty => Party is null || Party.Members.Count < PartySize;

    /// <summary>Whether every other member is ready and not in a match.</summary>
    public bool CanSearch => Party is null || (Party.GetAllReady(Self, ChatClient) && Party.GetAllNotInGame(Self, ChatClient));

    private ChatChannel? Channel => Party?.ChannelOn(ChatClient);

    public void PublicshUpdateUserInfo(string channel) => Publish(channel, MessageType.UserInfoUpdated);

    public void PublicshUpdateUserInfo()
    {
        if (Party is not null) PublicshUpdateUserInfo(Party.ChanelName);
    }

    public void PublishUptatePartyInfo()
    {
        if (Party is not null) Publish(Party.ChanelName, MessageType.UpdatePartyInfo);
    }

    public void InviteToParty(string userId)
    {
        if (Party is null)
        {
            Party = new PartyInfo { ChanelName = UserInfo.RandomCharsGenerator(ChannelNameLength), Leader = Self, Members = [Self] };
            ChatClient.Subscribe(Party.ChanelName);
            PublicshUpdateUserInfo();
        }

        if (Channel is not null) Send(userId, MessageType.InviteToParty);
        else if (!partyInvites.Contains(userId)) partyInvites.Add(userId);
    }

    /// <summary>Takes effect at once, so that it also works while the server is out of reach.</summary>
    public void LeaveFromParty()
    {
        if (Party is null) return;
        ChatClient.Unsubscribe(Party.ChanelName);
        ForgetParty();
        OnUserLeaveFromParty?.Invoke();
        OnCanSearchChanged?.Invoke(true);
    }

    void IChatListener.OnSubscribed(string channel)
    {
        if (channel != Party?.ChanelName) return;
        foreach (string userId in partyInvites) Send(userId, MessageType.InviteToParty);
        partyInvites.Clear();
        if (inviteFrom is null) return;

        inviteFrom = null;
        if (ActualMembers().Count > PartySize)
        {
            LeaveFromParty();
            return;
        }

        PublicshUpdateUserInfo();
        if (Message.History(Channel!, MessageType.UpdatePartyInfo).LastOrDefault() is { } latest) onPartyInfoUpdated(latest.PartyInfo);
        if (!Channel!.Subscribers.Contains(Party.Leader.Id)) ElectLeader();
        AnnounceMembers();
    }

    void IChatListener.OnUnsubscribed(string channel) { }

    void IChatListener.OnUserSubscribed(string channel, string userId)
    {
        if (channel != Party?.ChanelName) return;
        PublicshUpdateUserInfo();
        AnnounceMembers();
    }

    void IChatListener.OnUserUnsubscribed(string channel, string userId)
    {
        if (channel != Party?.ChanelName) return;
        if (ActualMembers().Count < 2 || userId == Party.Leader.Id) ElectLeader();

        // The search ends first, or a leader whose only unready member has left would begin one just to drop it.
        OnUserLeaveFromParty?.Invoke();
        AnnounceMembers();
    }

    private void OnInvitedToParty(UserInfo from, PartyInfo party)
    {
        if (party.ChanelName.Length != ChannelNameLength || party.ChanelName == Party?.ChanelName) return;
        Ask("AnyInviteYouInParty", from, Accept, inviter => Send(inviter.Id, MessageType.DeclineInviteToParty));

        void Accept(UserInfo inviter)
        {
            LeaveFromParty();
            Self.IsReady = Self.InGame = false;
            applyParty(inviter, party);
        }
    }

    private void applyParty(UserInfo from, PartyInfo party)
    {
        (Party, inviteFrom) = (party, from.Id);
        ChatClient.Subscribe(party.ChanelName);
    }

    private void onUserInfoUpdated(UserInfo user)
    {
        if (Self.Friends.IndexOf(user) is >= 0 and var friend) Self.Friends[friend] = user;
        if (ActualMembers().IndexOf(user) is >= 0 and var member) Party!.Members[member] = user;
        AnnounceMembers();
        SaveSelf();
    }

    /// <summary>Only the leader is taken over: what the sender knew of the members may be older than what they have said here.</summary>
    private void onPartyInfoUpdated(PartyInfo received)
    {
        if (received.ChanelName != Party?.ChanelName || ActualMembers().Find(received.Leader.Equals) is not { } leader) return;
        Party.Leader = leader;
        RefreshShowcase();
    }

    /// <summary>Every member chooses by itself, and they agree because they order the same ids in the same way.</summary>
    private void ElectLeader()
    {
        Party!.Leader = ActualMembers().MinBy(member => member.Id, LeaderOrder.Instance) ?? Self;
        PublishUptatePartyInfo();
    }

    private void ForgetParty()
    {
        (Party, inviteFrom) = (null, null);
        partyInvites.Clear();
        RefreshShowcase();
    }

    private void AnnounceMembers()
    {
        RefreshShowcase();
        OnCanSearchChanged?.Invoke(CanSearch);
    }

    private void RefreshShowcase() => partyListUI.UpdatePartyList(ActualMembers());

    private List<UserInfo> ActualMembers() => Party?.GetActualMembers(Self, ChatClient) ?? [];
}

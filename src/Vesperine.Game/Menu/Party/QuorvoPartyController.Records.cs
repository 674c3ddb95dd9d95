namespace GameWorld.Menu;

// What is saved and sent as JSON. Other players write it too, so every setter turns a null into its default.
public sealed partial class QuorvoPartyController
{
    public enum MessageType
    {
        InviteToParty,
        DeclineInviteToParty,
        UserInfoUpdated,
        InviteToFriends,
        ApplyInviteToFriends,
        DeclineInviteToFriends,
        UpdatePartyInfo,
    }

    /// <summary>The selected character and its equipped skins.</summary>
    public sealed record CharacterInfo(int CharacterId = 0, int CharacterSkinId = 0, int WeaponSkinId = 0, int SpecialSkinId = 0);

    /// <summary>A player; two records of one id are equal.</summary>
    public sealed class UserInfo
    {
        public string Id { get; set => field = value ?? ""; } = "";

        public string NickName { get; set => field = Fit(value ?? ""); } = "";

        public bool IsReady { get; set; }

        public CharacterInfo CharacterInfo { get; set => field = value ?? new(); } = new();

        public List<UserInfo> Friends { get; set => field = Present(value); } = [];

        public bool InGame { get; set; }

        public string ShownName => NickName == "" ? PlainText.Clean(Id) : NickName;

        public List<string> FriendsIds => Friends.ConvertAll(friend => friend.Id);

        public static string RandomCharsGenerator(int length) => RandomText.Next(length);

        public override bool Equals(object? obj) => obj is UserInfo other && other.Id == Id;

        public override int GetHashCode() => Id.GetHashCode();

        internal UserInfo WithoutFriends() =>
            new() { Id = Id, NickName = NickName, IsReady = IsReady, CharacterInfo = CharacterInfo, InGame = InGame };

        internal static List<UserInfo> Present(List<UserInfo>? users) => users?.FindAll(user => user is not null) ?? [];

        private static string Fit(string nickname)
        {
            // Cut before it is judged, or a visible letter past the cut could hide a name of blanks.
            string fitting = PlainText.Clean(nickname);
            if (fitting.Length > NicknameLength)
                fitting = fitting[..(char.IsHighSurrogate(fitting[NicknameLength - 1]) ? NicknameLength - 1 : NicknameLength)];
            return PlainText.Nickname(fitting);
        }
    }

    /// <summary>A sender as it was when it sent a message.</summary>
    public sealed record UserInfoToSend(string? Id, string? NickName, bool IsReady, bool InGame, CharacterInfo? CharacterInfo);

    /// <summary>A party as one of its members sees it.</summary>
    public sealed class PartyInfo
    {
        public string ChanelName { get; set => field = value ?? ""; } = "";

        public List<UserInfo> Members { get; set => field = UserInfo.Present(value); } = [];

        public UserInfo Leader { get; set => field = value ?? new(); } = new();

        public List<string> GetPartyIds() => Members.ConvertAll(member => member.Id);

        /// <summary>Brings the members in line with the channel's subscribers; there are none while it is not subscribed.</summary>
        public List<UserInfo> GetActualMembers(UserInfo self, ChatClient chatClient)
        {
            if (ChannelOn(chatClient) is not { } channel) return [];
            return Members = channel.Subscribers.ConvertAll(id =>
                id == self.Id ? self : Members.Find(member => member.Id == id) ?? Newcomer(id, channel));
        }

        public bool GetAllReady(UserInfo self, ChatClient chatClient) =>
            GetActualMembers(self, chatClient).TrueForAll(member => member.Id == self.Id || member.IsReady);

        public bool GetAllNotInGame(UserInfo self, ChatClient chatClient) =>
            GetActualMembers(self, chatClient).TrueForAll(member => member.Id == self.Id || !member.InGame);

        internal ChatChannel? ChannelOn(ChatClient chatClient) => chatClient.Channels.GetValueOrDefault(ChanelName);

        private static UserInfo Newcomer(string id, ChatChannel channel)
        {
            var latest = Message.History(channel, MessageType.UserInfoUpdated).LastOrDefault(message => message.Sender.Id == id);
            return new() { Id = id, NickName = latest?.Sender.NickName ?? "" };
        }
    }

    /// <summary>Everything that travels over the chat service.</summary>
    public sealed class Message
    {
        public UserInfoToSend Sender { get; set; } = null!;

        public PartyInfo PartyInfo { get; set => field = value ?? new(); } = new();

        public MessageType MessageType { get; set; }

        /// <summary>Null unless the text is a message, and one from the player whom the service names as its sender.</summary>
        public static Message? Read(ChatMessage received) =>
            Json.TryRead(received.Text, out Message? message) && message.Sender?.Id == received.Sender ? message : null;

        /// <summary>The channel's sound messages of one type, oldest first.</summary>
        public static IEnumerable<Message> History(ChatChannel channel, MessageType type) =>
            channel.Messages.Select(Read).OfType<Message>().Where(message => message.MessageType == type);

        /// <summary>Friends lists stay at home: nobody else uses them, and a long one would not fit a message.</summary>
        public static string Write(MessageType type, UserInfo sender, PartyInfo? party) => Json.Write(new Message
        {
            Sender = new UserInfoToSend(sender.Id, sender.NickName, sender.IsReady, sender.InGame, sender.CharacterInfo),
            PartyInfo = party is null ? new() : new()
            {
                ChanelName = party.ChanelName,
                Members = [.. party.Members.Take(2 * PartySize).Select(member => member.WithoutFriends())],
                Leader = party.Leader.WithoutFriends(),
            },
            MessageType = type,
        });

        public UserInfo GetSender() => new()
        {
            Id = Sender.Id!,
            NickName = Sender.NickName!,
            IsReady = Sender.IsReady,
            CharacterInfo = Sender.CharacterInfo!,
            InGame = Sender.InGame,
        };
    }
}

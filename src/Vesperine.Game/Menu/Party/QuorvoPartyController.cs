namespace GameWorld.Menu;

/// <summary>The game's one link to the chat service: the player's own record, friends and party. It outlives the menu.</summary>
public sealed partial class QuorvoPartyController : Component, IChatListener
{
    /// <summary>Longer nicknames are cut, whoever they come from.</summary>
    public const int NicknameLength = 16;

    public const int IdLength = 20;

    private static QuorvoPartyController? _instance;

    public PartyInvitedUI partyInvitedWindow = null!;
    public PartyListUI partyListUI = null!;

    private string? version;

    /// <summary>Raised with <see cref="CanSearch"/> whenever readiness or membership may have changed.</summary>
    public event Action<bool>? OnCanSearchChanged;

    public event Action? OnUserLeaveFromParty;

    public static QuorvoPartyController? Instance => _instance.OrNull();

    public static string APP_ID => PlatformSettings.Current.ApplicationId;

    public UserInfo Self { get; private set; } = new();

    public ChatClient ChatClient { get; private set; } = null!;

    /// <summary>The saved nickname, or a made-up one for a player who has none yet.</summary>
    public static string LoadNickname() => SaveDataHelper.GetString(SaveKeys.Nickname, $"Player{Chance.Range(9, 124)}");

    public void SetIsReady()
    {
        Self.IsReady = true;
        PublicshUpdateUserInfo();
        OnCanSearchChanged?.Invoke(CanSearch);
    }

    public void CancelReady()
    {
        Self.IsReady = false;
        PublicshUpdateUserInfo();
    }

    public void SetInGame(bool inGame)
    {
        if (Self.InGame == inGame) return;
        Self.InGame = inGame;
        CancelReady();
    }

    public void UpdateCharacterInfo(int charId, int charSkinId, int weaponSkinId, int specialSkinId)
    {
        Self.CharacterInfo = new CharacterInfo(charId, charSkinId, weaponSkinId, specialSkinId);
        PublicshUpdateUserInfo();
        SaveSelf();
    }

    /// <summary>Becomes the player that the save now describes, after the save has been replaced.</summary>
    public void ReloadSelf()
    {
        ChatClient.Dispose();
        ForgetParty();
        LoadSelf();
        Connect();
        OnCanSearchChanged?.Invoke(true);
    }

    void IChatListener.OnConnected()
    {
        if (Party is { } party) applyParty(party.Leader, party);
    }

    void IChatListener.OnDisconnected(string cause)
    {
        // A mate's match may end with the server, and no word of it can come: the showcase no longer says they are in one.
        if (Party is not null)
        {
            foreach (var member in Party.Members) member.InGame &= member.Id == Self.Id;
            RefreshShowcase();
        }

        Connect();
    }

    void IChatListener.OnChannelMessage(string channel, ChatMessage received)
    {
        if (channel != Party?.ChanelName || Message.Read(received) is not { } message) return;

        // Own updates of the party count too: when two cross, the server's order then decides alike for everyone.
        if (message.MessageType == MessageType.UpdatePartyInfo) onPartyInfoUpdated(message.PartyInfo);
        else if (message.MessageType == MessageType.UserInfoUpdated && received.Sender != Self.Id) onUserInfoUpdated(message.GetSender());
    }

    void IChatListener.OnPrivateMessage(ChatMessage received)
    {
        if (Scenes.Active.Name != SceneNames.Menu || received.Sender == Self.Id || Message.Read(received) is not { } message) return;
        var sender = message.GetSender();
        switch (message.MessageType)
        {
            case MessageType.InviteToParty:
                OnInvitedToParty(sender, message.PartyInfo);
                break;
            case MessageType.DeclineInviteToParty:
                partyInvites.Remove(sender.Id);
                break;
            case MessageType.InviteToFriends:
                Ask("AnyInviteYouInFriends", sender, applyFriend, inviter => Send(inviter.Id, MessageType.DeclineInviteToFriends));
                break;
            case MessageType.ApplyInviteToFriends or MessageType.DeclineInviteToFriends:
                OnFriendAnswered(sender, accepted: message.MessageType == MessageType.ApplyInviteToFriends);
                break;
        }
    }

    protected override void OnCreated()
    {
        // Every menu brings a copy, which is how a player who comes back from a match stops being ready.
        if (Instance is { } first)
        {
            first.CancelReady();
            Enabled = false;
            Entity.Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
        LoadSelf();
        Connect();
    }

    protected override void OnFrame() => ChatClient.Service();

    protected override void OnDestroyed() => ChatClient?.Dispose();

    private static UserInfo NewSelf()
    {
        string id = SaveDataHelper.GetString(SaveKeys.UniqueID);
        int character = SaveDataHelper.GetInt(SaveKeys.CurrCharId);
        return new UserInfo
        {
            Id = id == "" ? UserInfo.RandomCharsGenerator(IdLength) : id,
            CharacterInfo = new CharacterInfo(character, SaveDataHelper.GetInt(SaveKeys.CharSkin(character)),
                SaveDataHelper.GetInt(SaveKeys.WeaponSkin(character)), SaveDataHelper.GetInt(SaveKeys.SpecialSkin(character))),
        };
    }

    private void LoadSelf()
    {
        Self = Json.TryRead(SaveDataHelper.GetString(SaveKeys.SelfUserInfo), out UserInfo? saved) && saved.Id != "" ? saved : NewSelf();
        Self.IsReady = Self.InGame = false;
        Self.NickName = LoadNickname();
        SaveDataHelper.SetString(SaveKeys.Nickname, Self.NickName);
        SaveDataHelper.SetString(SaveKeys.UniqueID, Self.Id);
        SaveSelf();
    }

    private void SaveSelf() => SaveDataHelper.SetString(SaveKeys.SelfUserInfo, Json.Write(Self));

    private void Connect()
    {
        version ??= MenuController.Instance?.QuorvoVersion ?? "";
        ChatClient = new ChatClient(this, APP_ID, version, Self.Id);
    }

    private void Send(string userId, MessageType type) => ChatClient.SendPrivate(userId, Message.Write(type, Self, Party));

    private void Publish(string channel, MessageType type) => ChatClient.Publish(channel, Message.Write(type, Self, Party));

    private void Ask(string term, UserInfo about, Action<UserInfo> onApply, Action<UserInfo>? onDecline)
    {
        string question = Localization.Format(term, $"<Color=Yellow>{RichText.Escape(about.ShownName)}</Color>");
        partyInvitedWindow.Open(question, [about], asked => onApply((UserInfo)asked[0]), asked => onDecline?.Invoke((UserInfo)asked[0]));
    }
}

namespace GameWorld.Match;

/// <summary>The terms of the texts that the match's rules put on screen.</summary>
public static class MatchTerms
{
    public const string TotemDestroyed = "MessageTotemDestroy";
    public const string TotemResurrected = "MessageTotemResurrected";
    public const string TimeOut = "MatchTimeOut";
    public const string Block = "MatchBlock";
    public const string Enable = "TitleEnable";
    public const string Disable = "TitleDisable";
    public const string YouWin = "ResultYouWin";
    public const string YouDied = "ResultYouDied";
    public const string RowWin = "ResultWin";
    public const string RowDie = "ResultDie";

    /// <summary>What the lost-connection window says: the server shut down, went silent, or closed this link alone.</summary>
    public const string ServerGone = "ServerGoneBody";
    public const string NoAnswer = "NoAnswerBody";
    public const string ConnectionLost = "ConnectionLostBody";

    public static readonly IReadOnlyList<string> HunterRows = ["ResultDestroyTotems", "ResultDestroyOfferings", "ResultDestroyCage"];
    public static readonly IReadOnlyList<string> MonsterRows = ["ResultHunterInCage", "ResultActivateOfferings", "ResultKillHunter"];

    /// <summary>The quick-chat messages, by the id that travels.</summary>
    public static readonly IReadOnlyList<string> Chat = ["ChatHelp", "ChatFollowMe", "ChatRun", "ChatLookForTotems", "ChatShootTheMonster"];

    public static string Level(string name) => "Level" + name;
}

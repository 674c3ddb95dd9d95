namespace Vesperine.Tools;

/// <summary>Inside a client: a player who presses play whenever it can, plays the match, and closes whatever is in the way.</summary>
internal static class Regular
{
    private static GameController? _piloted;
    private static float _nextClickAt;

    /// <summary>Differs between clients: those who press play in the very same frame would each end up creating a room.</summary>
    public static float ReadingSeconds { get; set; }

    /// <summary>Feeds the input for the next frame, and says what the player sees.</summary>
    public static string Act()
    {
        var match = GameController.Current;
        if (match is not { HasStarted: true }) Pilot.LetGo();
        else if (match != _piloted) Pilot.TakeOver(Chance.Range(0, int.MaxValue));
        _piloted = match is { HasStarted: true } ? match : null;
        Pilot.Fly();

        bool waiting = MenuController.Instance is { IsSearching: false } || match is { getGameResult: true };
        if (!waiting || _nextClickAt == 0) _nextClickAt = Clock.Time + ReadingSeconds;
        else if (Clock.Time >= _nextClickAt) MoveOn();
        return Describe(match)
            + (DisconnectErrorWindow.Instance is { errorWindow.ActiveSelf: true } ? ", told that the connection was lost" : "");
    }

    private static void MoveOn()
    {
        _nextClickAt = Clock.Time + ReadingSeconds / 4;
        if (MenuController.Instance is { } menu && ScriptedMouse.TryClick(menu.startLayer)) return;
        Input.FeedKey(Key.Escape, down: true);
        Input.FeedKey(Key.Escape, down: false);
    }

    private static string Describe(GameController? match) => (match, MenuController.Instance) switch
    {
        ({ getGameResult: true }, _) => match.gameResultWin ? "won" : "lost",
        ({ HasStarted: true }, _) => $"playing in {RoomClient.CurrentRoom?.Name} as one of {RoomClient.Players.Count}",
        (_, { IsSearching: true }) => "searching",
        (_, { HasStarted: true } menu) => $"in the menu ({menu.onlineText.Text}), {SaveDataHelper.GetInt(SaveKeys.CurrBP)} pass points saved",
        _ => "loading",
    };
}

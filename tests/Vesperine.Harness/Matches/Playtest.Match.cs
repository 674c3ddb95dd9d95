namespace Vesperine.Harness;

public sealed partial class Playtest
{
    private const string PlayButton = "TitlePlay";

    /// <summary>Puts that many Grenadiers, and a Butcher after them, into a running match; bots take the other seats.</summary>
    public RunningMatch StartMatch(int hunters = 1, bool monster = false, string? level = SceneNames.Farm, Action? setUp = null) =>
        StartMatch([.. Enumerable.Repeat(RunningMatch.Grenadier, hunters), .. Enumerable.Repeat(RunningMatch.Butcher, monster ? 1 : 0)],
            level, setUp);

    /// <summary>
    /// One client for each character id, straight into a room and a match in which everyone can move. The first is the master.
    /// The set-up runs on each fresh save; without a level the master draws one.
    /// </summary>
    public RunningMatch StartMatch(IReadOnlyList<int> characters, string? level = SceneNames.Farm, Action? setUp = null)
    {
        var match = LoadMatch(characters, level, setUp);
        match.WaitForStart();
        return match;
    }

    /// <summary>Like <see cref="StartMatch(IReadOnlyList{int}, string?, Action?)"/>, but returns before the match's scene has loaded.</summary>
    public RunningMatch LoadMatch(IReadOnlyList<int> characters, string? level = SceneNames.Farm, Action? setUp = null)
    {
        var clients = characters.Select(character =>
        {
            var client = AddClient();
            client.Run(CoreSystems.Start);
            client.Run(() => RunningMatch.Prepare(character, level));
            if (setUp is not null) client.Run(setUp);
            return client;
        }).ToList();

        GatherInRoom(clients);
        foreach (var client in clients) client.Run(() => RoomClient.LoadScene(SceneNames.Game));
        return new RunningMatch(this, clients);
    }

    /// <summary>Has clients that are in the menu press play one after another, and returns when all have loaded the match's scene.</summary>
    public RunningMatch FindMatch(IReadOnlyList<Client> clients)
    {
        // A new room stays open for only a few seconds, so nobody may be held up once the first has made one.
        foreach (var client in clients) UncoverPlayButton(client);
        foreach (var client in clients)
        {
            Press(client, PlayButton);
            Until(() => clients[0].Get(() => RoomClient.InRoom), 60f);
        }
        Until(() => clients.All(client => client.Get(() => GameController.Current is not null)), 60f);
        if (clients.DistinctBy(client => client.Get(() => RoomClient.CurrentRoom?.Name)).Count() > 1) Fail("The search split the clients");
        return new RunningMatch(this, clients);
    }

    /// <summary>Errors that the rules log when two clients act on the same thing at once do not count.</summary>
    public void TolerateRaces()
    {
        Tolerate("cage with cagecode");
        Tolerate("Cage has been deleted");
        Tolerate("Memento object was destroyed");
        Tolerate(HealthAbilitySystem.UnknownBodyError);
    }

    /// <summary>After a match, adverts, offers and rewards may lie over the button; each closes with Escape, sooner or later.</summary>
    private void UncoverPlayButton(Client client)
    {
        WaitForMenu(client);
        double coveredAt = Seconds;
        Until(() =>
        {
            if (!client.Get(() => Scenes.FindByName(PlayButton) is { } play && ScriptedMouse.CanReach(play)))
            {
                client.Tap(Key.Escape);
                coveredAt = Seconds;
            }
            Wait(0.25f);
            return Seconds > coveredAt + 3;
        }, 90f, $"{client} can reach the play button");
    }
}

namespace Vesperine.Harness;

public sealed partial class Playtest
{
    /// <summary>Puts that many Grenadiers, and a Butcher after them, into a running match; bots take the other seats.</summary>
    public RunningMatch StartMatch(int hunters = 1, bool monster = false, string? level = SceneNames.Farm, Action? setUp = null) =>
        StartMatch([.. Enumerable.Repeat(RunningMatch.Grenadier, hunters), .. Enumerable.Repeat(RunningMatch.Butcher, monster ? 1 : 0)], level, setUp);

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
}

namespace Vesperine.Server;

/// <summary>A player's place in a room.</summary>
internal sealed class Member(Room room, int number, int viewBlock, Applicant applicant)
{
    public Room Room { get; } = room;

    /// <summary>Counts joins from 1 and is never reused in a room.</summary>
    public int Number { get; } = number;

    public int ViewBlock { get; } = viewBlock;

    public Connection Connection { get; } = applicant.Connection;

    public string Nickname { get; set; } = applicant.Nickname;

    public PropertyBag Properties { get; } = applicant.Properties;

    /// <summary>The users for whom this member holds seats.</summary>
    public string[] Expected { get; set; } = applicant.Expected;

    /// <summary>Set when the room closes, which forgets whom it expected, for a member of a party that it expected.</summary>
    public bool WasOfParty { get; set; }

    public int BufferedBytes { get; set; }

    /// <summary>Whether this member named others as expected users, and so leads a party, with the given member in it.</summary>
    public bool Leads(Member member) =>
        Array.Exists(Expected, id => id != Connection.UserId) && (member == this || Array.IndexOf(Expected, member.Connection.UserId) >= 0);

    public MessageWriter Describe(MessageWriter writer) => writer.Int(Number).Text(Connection.UserId).Text(Nickname).Properties(Properties);
}

namespace Vesperine.Server;

/// <summary>A player who asks to enter a room, with the users it wants seats held for.</summary>
internal sealed record Applicant(Connection Connection, string Nickname, PropertyBag Properties, string[] Expected)
{
    public static Applicant Read(Connection connection, ref MessageReader reader) =>
        new(connection, reader.Name(), reader.Properties(), reader.Names(Limits.Seats));
}

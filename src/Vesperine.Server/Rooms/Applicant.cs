namespace Vesperine.Server;

/// <summary>A player who asks to enter a room, with the users it wants seats held for.</summary>
internal sealed record Applicant(Session Session, string Nickname, PropertyBag Properties, string[] Expected)
{
    public static Applicant Read(Session session, ref MessageReader reader) =>
        new(session, reader.Name(), reader.Properties(), reader.Names(Limits.Seats));
}

namespace Vesperine.Server;

/// <summary>What a signed-in connection talks to.</summary>
internal interface IService
{
    void Add(Session session);

    /// <summary>Reads the whole request before it changes anything, so a malformed one leaves no trace.</summary>
    void Handle(Session session, Request request, ref MessageReader reader, Delivery delivery);

    void Remove(Session session);
}

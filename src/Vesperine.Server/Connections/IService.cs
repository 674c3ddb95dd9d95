namespace Vesperine.Server;

/// <summary>What a signed-in connection talks to.</summary>
internal interface IService
{
    void Add(Connection connection);

    /// <summary>Reads the whole request before it changes anything, so a malformed one leaves no trace.</summary>
    void Handle(Connection connection, Request request, ref MessageReader reader, Delivery delivery);

    void Remove(Connection connection);
}

using System.Security.Cryptography;

namespace Vesperine.Server;

/// <summary>Checks that a connection holds the key of the id it names, and that only one game uses an id at a time.</summary>
internal sealed class SignInDesk(IdentityStore identities, Action<Connection, string> close)
{
    private readonly Dictionary<(Service, string), Connection> _signedIn = [];
    private readonly MessageWriter _writer = new();

    public void Challenge(Connection connection) => connection.Send(_writer.Begin(Notice.Challenge).Bytes(connection.Challenge));

    public void SignIn(Connection connection, Hello hello)
    {
        // The hyphen keeps temporary ids apart from every id that can be claimed.
        if (hello.UserId == "")
            hello = hello with { UserId = "guest-" + RandomNumberGenerator.GetHexString(16) };
        else
            Admit(connection, hello);

        connection.Hello = hello;
        _signedIn[(hello.Service, hello.UserId)] = connection;
    }

    public void SignOut(Connection connection) => _signedIn.Remove((connection.Hello!.Service, connection.UserId));

    private void Admit(Connection connection, Hello hello)
    {
        if (!hello.UserId.All(char.IsAsciiLetterOrDigit))
            throw new ProtocolException("an id holds only letters and digits");
        if (!Identity.Verify(hello.PublicKey, hello.Signature, connection.Challenge, hello.UserId))
            throw new ProtocolException("the signature is wrong");
        if (!identities.Claim(hello.UserId, hello.PublicKey))
            throw new ProtocolException(Refusals.WrongKey);

        foreach (var service in Enum.GetValues<Service>())
        {
            if (_signedIn.TryGetValue((service, hello.UserId), out var other) && other.Hello!.RunToken != hello.RunToken)
                throw new ProtocolException(Refusals.IdInUse);
        }

        if (_signedIn.TryGetValue((hello.Service, hello.UserId), out var previous))
            close(previous, "it was replaced by a newer connection");
    }
}

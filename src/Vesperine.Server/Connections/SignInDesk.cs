using System.Security.Cryptography;

namespace Vesperine.Server;

/// <summary>Checks that a connection holds the key of the id it names, and that only one game uses an id at a time.</summary>
internal sealed class SignInDesk(IdentityStore identities, Action<Connection, string> close)
{
    private const int MostChecking = 512;

    private readonly Dictionary<(Service, string), Connection> _signedIn = [];
    private readonly MessageWriter _writer = new();
    private int _checking;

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

    /// <summary>
    /// Starts checking the signature of a sign-in that has just been read off the socket, on another core, so that a crowd of
    /// sign-ins costs the relay little more than their replies; at most so many are checked at once, and the rest when handled.
    /// Called on the thread that reads the socket, before the relay can have handled the sign-in.
    /// </summary>
    public void CheckAhead(Connection connection, ReadOnlySpan<byte> message)
    {
        if (connection.Hello is not null || Volatile.Read(ref _checking) >= MostChecking || message.Length > Limits.MessageBytes)
            return;
        var reader = new MessageReader(message);
        if (reader.Request() != Request.Hello)
            return;
        var hello = Hello.Read(ref reader);
        if (hello.UserId == "")
            return;
        Interlocked.Increment(ref _checking);
        byte[] challenge = connection.Challenge;
        connection.SignatureCheck = (hello, Task.Run(() =>
        {
            try
            {
                return Identity.Verify(hello.PublicKey, hello.Signature, challenge, hello.UserId);
            }
            finally
            {
                Interlocked.Decrement(ref _checking);
            }
        }));
    }

    public void SignOut(Connection connection) => _signedIn.Remove((connection.Hello!.Service, connection.UserId));

    private void Admit(Connection connection, Hello hello)
    {
        if (!hello.UserId.All(char.IsAsciiLetterOrDigit))
            throw new ProtocolException("an id holds only letters and digits");
        bool valid = connection.SignatureCheck is var (checkedHello, check) && IsSame(checkedHello, hello)
            ? check.GetAwaiter().GetResult()
            : Identity.Verify(hello.PublicKey, hello.Signature, connection.Challenge, hello.UserId);
        connection.SignatureCheck = null;
        if (!valid)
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

    private static bool IsSame(Hello a, Hello b) =>
        a.UserId == b.UserId && a.PublicKey.AsSpan().SequenceEqual(b.PublicKey) && a.Signature.AsSpan().SequenceEqual(b.Signature);
}

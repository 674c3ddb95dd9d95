using System.Security.Cryptography;

namespace Vesperine.Server;

/// <summary>Checks that a connection holds the key of the id it names, and that only one game uses an id at a time.</summary>
internal sealed class SignInDesk(IdentityStore identities, Action<Session, string> close)
{
    private readonly Dictionary<(Service, string), Session> _signedIn = [];
    private readonly MessageWriter _writer = new();

    public void Challenge(Session session) => session.Send(_writer.Begin(Notice.Challenge).Bytes(session.Challenge));

    public void SignIn(Session session, Hello hello)
    {
        // The hyphen keeps temporary ids apart from every id that can be claimed.
        if (hello.UserId == "")
            hello = hello with { UserId = "guest-" + RandomNumberGenerator.GetHexString(16) };
        else
            Admit(session, hello);

        session.Hello = hello;
        _signedIn[(hello.Service, hello.UserId)] = session;
    }

    public void SignOut(Session session) => _signedIn.Remove((session.Hello!.Service, session.UserId));

    private void Admit(Session session, Hello hello)
    {
        if (!hello.UserId.All(char.IsAsciiLetterOrDigit))
            throw new ProtocolException("an id holds only letters and digits");
        if (!Identity.Verify(hello.PublicKey, hello.Signature, session.Challenge, hello.UserId))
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

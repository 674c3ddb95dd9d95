namespace Vesperine.Protocol;

/// <summary>A client's answer to the challenge: who it is and whom it wants to meet.</summary>
/// <param name="Realm">The region for rooms, the application id for chat.</param>
/// <param name="UserId">Empty to be given a temporary id.</param>
/// <param name="RunToken">The same for all connections of one running game, so that it may replace its own.</param>
public sealed record Hello(Service Service, string Version, string Realm, string UserId, string RunToken, byte[] PublicKey, byte[] Signature)
{
    private const int WireVersion = 2;
    private const int KeyBytes = 160;

    public static Hello Read(ref MessageReader reader)
    {
        if (reader.Int() != WireVersion)
            throw new ProtocolException(Refusals.WrongVersion);
        return new Hello(
            (Service)reader.Int(0, (int)Service.Chat), reader.Name(), reader.Name(), reader.Name(), reader.Name(),
            reader.Bytes(KeyBytes).ToArray(), reader.Bytes(KeyBytes).ToArray());
    }

    /// <summary>The same hello with the proof that the holder of the key answers this challenge.</summary>
    public Hello Signed(byte[] privateKey, ReadOnlySpan<byte> challenge)
    {
        var (publicKey, signature) = Identity.Sign(privateKey, challenge, UserId);
        return this with { PublicKey = publicKey, Signature = signature };
    }

    public MessageWriter Write(MessageWriter writer) =>
        writer.Begin(Request.Hello).Int(WireVersion).Int((int)Service).Text(Version).Text(Realm).Text(UserId).Text(RunToken)
            .Bytes(PublicKey).Bytes(Signature);
}

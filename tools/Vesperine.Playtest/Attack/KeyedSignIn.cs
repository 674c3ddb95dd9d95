using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>A sign-in with a key over a bare connection, for the crowds that are too many for an <see cref="AttackClient"/> each.</summary>
internal static class KeyedSignIn
{
    /// <summary>Takes in what has come and answers a challenge with the id signed by the key; true once welcomed.</summary>
    public static bool Advance(IClientConnection connection, string id, byte[] key, MessageWriter writer)
    {
        connection.Pump();
        while (connection.TryReceive(out var message))
        {
            var reader = new MessageReader(message.Span);
            var notice = reader.Notice();
            if (notice == Notice.Challenge)
            {
                var hello = new Hello(Service.Rooms, "attack", "eu", id, id, [], []).Signed(key, reader.Bytes(64));
                connection.Send(hello.Write(writer).Span, Delivery.Reliable);
            }
            else if (notice == Notice.Welcome)
            {
                return true;
            }
        }

        return false;
    }
}

namespace Vesperine.Online;

/// <summary>Puts remote calls on the wire, and finds the handlers of those that arrive.</summary>
internal static class CallDispatcher
{
    /// <summary>The own copy gets the arguments as the wire carries them, so that it behaves exactly like the others.</summary>
    public static void Send(NetworkView view, string name, ReadOnlySpan<object?> arguments, int? audience, bool runHere)
    {
        var message = RoomClient.Writer.Begin(Request.Call).Int(audience ?? 0).Int(view.ViewId).Name(name);
        int start = message.Length;
        message.Values(arguments);
        if (audience is not null && view.ViewId != 0) RoomClient.SendToRoom(message);
        if (!runHere) return;

        try
        {
            var reader = new MessageReader(message.Span[start..]);
            Run(view, name, reader.Values(), new CallInfo(RoomClient.LocalPlayer, RoomClient.IsMaster, view.IsMine));
        }
        catch (ProtocolException error)
        {
            Log.Error($"Dropped {error.Message} ({view.Entity})");
        }
    }

    public static void Receive(ref MessageReader reader)
    {
        int sender = reader.Int();
        var info = new CallInfo(RoomClient.FindPlayer(sender) ?? new RoomPlayer(sender), reader.Bool(), reader.Bool());
        var (viewId, name) = (reader.Int(), reader.Name());
        var view = NetworkView.Find(viewId) ?? throw new ProtocolException($"{Describe(name)} on view {viewId}, which is not here");
        Run(view, name, reader.Values(), info);
    }

    private static void Run(NetworkView view, string name, object[] arguments, CallInfo info)
    {
        var (component, handler) = FindHandler(view.Entity, name, arguments)
            ?? throw new ProtocolException($"{Describe(name)}, which fits no handler");
        if (handler.Allows(info)) handler.Invoke(component, arguments, info);
        else Log.Warning($"Dropped \"{handler.Name}\", which {info.Sender} may not send");
    }

    /// <summary>A name comes from another player, and must not be able to write lines of its own into the log.</summary>
    private static string Describe(string name) => name.All(char.IsAsciiLetterOrDigit) ? $"the call {name}" : "a call";

    /// <summary>The first in hierarchy order, active or not. What lies under another view is that view's business.</summary>
    private static (Component, CallHandler)? FindHandler(Entity entity, string name, object[] arguments)
    {
        foreach (var component in entity.Components)
            foreach (var handler in CallHandler.Of(component.GetType()))
                if (handler.Name == name && handler.Accepts(arguments)) return (component, handler);

        foreach (var child in entity.Children)
            if (child.Get<NetworkView>() is null or { ViewId: 0 } && FindHandler(child, name, arguments) is { } found) return found;
        return null;
    }
}

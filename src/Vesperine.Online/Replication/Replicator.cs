/*
 * Queues the local player's view changes by reliability and plays back what other owners sent.
 * Send has each owned view's pose and animator write into the shared State, and the two batches
 * pack the results into stamped messages. Receive takes such messages apart in the same order and
 * feeds the tracks, which Interpolate then samples at the sender's delayed clock. SwitchSource
 * ties the two directions together: whenever a view's data starts coming from someone else,
 * playback is finished first.
 */
namespace Vesperine.Online;

/// <summary>Sends the changes of all owned views twenty times a second, and applies what the other owners send.</summary>
internal static class Replicator
{
    public const double Interval = 0.05;

    private static readonly List<NetworkView> Views = [];
    private static readonly StateWriter State = new();
    private static readonly Batch Reliable = new(Delivery.Reliable);
    private static readonly Batch Unreliable = new(Delivery.Unreliable);

    private static double _nextSend;
    private static bool _resend;

    /// <summary>Enlists the view that a replicating component belongs to.</summary>
    public static NetworkView Add(Component replica)
    {
        var view = replica.GetInParent<NetworkView>() ?? throw new InvalidOperationException("There is no network view to replicate through");
        if (!Views.Contains(view)) Views.Add(view);
        return view;
    }

    public static void Remove(NetworkView view) => Views.Remove(view);

    /// <summary>A newcomer has the objects but none of what they have done since.</summary>
    public static void ResendEverything() => _resend = true;

    public static void Send()
    {
        double now = Clock.PreciseUnscaledTime;
        if (now < _nextSend || RoomClient.Players.Count == 1) return;
        // Keeps a steady beat without catching up in bursts. Due at 10.00 and called at 10.01, the
        // next send is at 10.05; called at 10.20 after a stall, it is at 10.225.
        _nextSend = Math.Max(_nextSend + Interval, now + Interval / 2);

        foreach (var view in Views)
        {
            if (view.ViewId == 0 || !view.IsMine) continue;
            // SwitchSource stands first because || would skip it during a resend, and the view's
            // source would stay outdated.
            State.Begin(whole: SwitchSource(view, RoomClient.LocalPlayer) || _resend);
            if (view.Pose is { IsActiveAndEnabled: true } pose) pose.Write(State);
            if (view.Animator is { IsActiveAndEnabled: true } animator) animator.Write(State);
            if (!State.IsEmpty) (State.IsReliable ? Reliable : Unreliable).Add(view.ViewId, State.Bytes);
        }
        Reliable.Flush();
        Unreliable.Flush();
        _resend = false;
    }

    public static void Receive(ref MessageReader reader)
    {
        if (RoomClient.FindPlayer(reader.Int()) is not { } sender) return;
        // The stamp is milliseconds wrapped into an int: 3,000,000,000 travels as -1,294,967,296,
        // and the cast to uint restores it.
        double time = (uint)reader.Int() / 1000.0;
        sender.Clock.Observe(time);
        while (!reader.AtEnd)
        {
            var view = NetworkView.Find(reader.Int());
            var state = new StateReader(reader.Bytes(Limits.UnreliableBytes));
            // The entry's bytes are already consumed here, so skipping it leaves the reader at the
            // next view.
            if (view is null || view.Owner != sender) continue;
            SwitchSource(view, sender);
            NetworkPose.Read(ref state, view.Pose, time, sender.Clock.Shown);
            view.Animator?.Read(ref state, time);
        }
    }

    public static void Interpolate()
    {
        foreach (var view in Views)
        {
            if (view.Source is not { IsLocal: false } source) continue;
            // Clearing the source makes the next Send see a switch and write the whole state.
            if (view.IsMine) SwitchSource(view, null);
            else view.Pose?.Show(source.Clock.Shown);
        }
    }

    private static bool SwitchSource(NetworkView view, RoomPlayer? source)
    {
        if (view.Source == source) return false;
        view.Source = source;
        view.Pose?.Finish();
        view.Animator?.Finish();
        return true;
    }

    /// <summary>Gathers the states of many views into messages that each fit one packet.</summary>
    private sealed class Batch(Delivery delivery)
    {
        private const int EntryOverhead = 8;

        private readonly MessageWriter _message = new();

        public void Add(int viewId, ReadOnlySpan<byte> state)
        {
            if (_message.Length + EntryOverhead + state.Length > Limits.UnreliableBytes) Flush();
            // Only the first state brings a stamp; those added later share it.
            if (_message.Length == 0) _message.Begin(Request.State).Int(unchecked((int)(long)(Clock.PreciseUnscaledTime * 1000)));
            _message.Int(viewId).Bytes(state);
        }

        public void Flush()
        {
            if (_message.Length > 0) RoomClient.SendToRoom(_message, delivery);
            _message.Clear();
        }
    }
}

/*
 * Decides which components get each per-frame call, and makes the calls. Enlist queues a component
 * for its first frame and offers it to the three lists; a list's Run flushes pending first frames,
 * merges newcomers by Order, then calls its members. Inactive components are dropped during that
 * walk, and Listed records which lists still hold a component.
 */
namespace Vesperine.Engine;

[Flags]
internal enum ComponentCall
{
    FirstFrame = 1,
    Frame = 2,
    PhysicsStep = 4,
    LateFrame = 8,
    Created = 16,
    Enabled = 32,
    Disabled = 64,
    Destroyed = 128,
    Focus = 256,
    Quit = 512,
}

/// <summary>The enabled components that want each per-frame call, in the order in which they came to life.</summary>
internal static class CallLists
{
    public static readonly CallList Frame = new(ComponentCall.Frame);
    public static readonly CallList PhysicsStep = new(ComponentCall.PhysicsStep);
    public static readonly CallList LateFrame = new(ComponentCall.LateFrame);

    private static readonly Dictionary<Type, ComponentCall> Wanted = [];
    private static readonly List<Component> AwaitingFirstFrame = [];

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Wanted.TryGetValue(type, out var wanted)) Wanted[type] = wanted = Component.CallsOf(type);
        // With no first frame to wait for, CallList.Run may call it straight away.
        if ((wanted & ComponentCall.FirstFrame) == 0) component.HadFirstFrame = true;
        if (!component.HadFirstFrame) AwaitingFirstFrame.Add(component);
        Frame.Offer(component, wanted);
        PhysicsStep.Offer(component, wanted);
        LateFrame.Offer(component, wanted);
    }

    public static void RunFirstFrames()
    {
        // Indexed because a call may enlist more components, which are then reached in the same
        // pass.
        for (int i = 0; i < AwaitingFirstFrame.Count; i++)
        {
            var component = AwaitingFirstFrame[i];
            // A component skipped as inactive keeps HadFirstFrame false, so a later Enlist queues
            // it again.
            if (component.HadFirstFrame || !component.IsActiveAndEnabled) continue;
            component.HadFirstFrame = true;
            component.Call(ComponentCall.FirstFrame);
        }
        AwaitingFirstFrame.Clear();
    }

    internal sealed class CallList(ComponentCall call)
    {
        private readonly List<Component> _members = [];
        private readonly List<Component> _joining = [];

        public void Offer(Component component, ComponentCall wanted)
        {
            // With Frame and LateFrame wanted (10) and Frame already listed (2), only the
            // LateFrame list (8) accepts.
            if ((wanted & ~component.Listed & call) == 0) return;
            component.Listed |= call;
            _joining.Add(component);
        }

        public void Run()
        {
            RunFirstFrames();
            // Newcomers wait in _joining so that _members does not grow mid-walk. Among orders 1,
            // 4 and 9, a 6 goes before the 9.
            foreach (var component in _joining)
            {
                int index = _members.Count;
                while (index > 0 && _members[index - 1].Order > component.Order) index--;
                _members.Insert(index, component);
            }
            _joining.Clear();

            int kept = 0;
            for (int i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (!component.IsActiveAndEnabled)
                {
                    component.Listed &= ~call;
                    continue;
                }
                if (kept != i) _members[kept] = component;
                kept++;
                // A member re-enabled mid-walk may still be owed its first frame, so it stays
                // listed but is passed over.
                if (component.HadFirstFrame) component.Call(call);
            }
            _members.RemoveRange(kept, _members.Count - kept);
        }
    }
}

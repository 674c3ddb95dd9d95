namespace Vesperine.Engine;

/// <summary>The points of a frame at which a system can do its work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>The keys and the pointer have their state for this frame; the interface dispatches it.</summary>
    Input,

    /// <summary>Messages and replies from outside are delivered.</summary>
    Receive,

    /// <summary>After the components' physics-step calls; none or several times a frame.</summary>
    PhysicsStep,

    /// <summary>After the components' frame calls and the routines, before the late calls.</summary>
    Animation,

    /// <summary>After the late calls: layout, particles and whatever else is settled for drawing.</summary>
    Presentation,

    /// <summary>After end-of-frame routines, destruction and scene loads: messages leave.</summary>
    Send,

    /// <summary>Last of all, and once more on quitting: the frame's writes are handed to storage.</summary>
    Commit,
}

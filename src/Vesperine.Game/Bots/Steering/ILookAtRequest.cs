namespace GameWorld.Bots;

/// <summary>Whether a look request names a direction or a point.</summary>
public enum LookAtType : byte { Direction, Point }

/// <summary>A thing for a bot to look at.</summary>
public interface ILookAtRequest
{
    Vector3 Target { get; }

    LookAtType LookType { get; }

    bool IsComplete { get; set; }
}

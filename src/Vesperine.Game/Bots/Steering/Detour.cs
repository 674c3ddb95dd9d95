namespace GameWorld.Bots;

/// <summary>Gets a bot out of a jam: paths know nothing of cages, totems and bodies, and one beside a wall makes a trap.</summary>
public sealed class Detour
{
    private const float Patience = 1.2f;
    private const float Headway = 1.5f;
    private const float Duration = 1.1f;
    private const float Turn = 110f;

    /// <summary>A jam this close to the last one is the same jam, which a step aside of the same length did not clear.</summary>
    private const float SameJam = 2.5f;

    /// <summary>A cage dropped in a gap can leave the way out a few metres along a wall, so each step in the same jam goes farther.</summary>
    private const int LongestStep = 4;

    private Vector3 lastPlace;
    private Vector3 sidestep;
    private Vector3 jamPlace;
    private float lastHeadwayTime;
    private float endTime;
    private float side = 1f;
    private int jams;

    /// <summary>Call whenever the bot is not trying to walk.</summary>
    public void Rest(Vector3 foot) => (lastPlace, lastHeadwayTime, endTime) = (foot, Clock.Time, 0f);

    /// <summary>
    /// The steering as it is, or for a moment after making no headway a step aside, to each side in turn; each step that leaves the
    /// bot in the same jam is followed by a longer one, up to four times as long.
    /// </summary>
    public Vector3 Steer(Vector3 foot, Vector3 steering)
    {
        if (Clock.Time < endTime) return sidestep;
        if (endTime > 0f || Vector3.Distance(foot, lastPlace) > Headway) Rest(foot);
        if (Clock.Time - lastHeadwayTime < Patience) return steering;

        if (Vector3.Distance(foot, jamPlace) < SameJam) jams++;
        else (jamPlace, jams) = (foot, 0);
        side = -side;
        endTime = Clock.Time + Duration * (1 + Math.Min(jams, LongestStep - 1));
        return sidestep = Quaternion.Euler(0f, side * Turn, 0f) * steering.Flat.Normalized;
    }
}

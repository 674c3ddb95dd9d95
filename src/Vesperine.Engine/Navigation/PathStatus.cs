namespace Vesperine.Engine;

/// <summary>How far a path gets: nowhere, to the reachable point nearest the goal, or all the way.</summary>
public enum PathStatus
{
    Invalid,
    Partial,
    Complete,
}

namespace GameWorld.Match;

/// <summary>What one step of a tutorial switches on.</summary>
public sealed class TutorialStep
{
    /// <summary>Shown only while the step runs.</summary>
    public Entity? activateObject;

    /// <summary>Shown from this step on.</summary>
    public Entity? mainObject;
}

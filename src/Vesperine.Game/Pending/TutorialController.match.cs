/*
 * Offers tutorial types whose shared instance is null, so callers must check for null before using
 * it.
 */
namespace GameWorld.Match;

public partial class TutorialStep;
public partial class TutorialController
{
    public int currTutorialStep;
    public TutorialStep[] tutorialSteps = [];
    public static TutorialController? Instance => null;
    public void StartTutorial() { }
    public void OnCompleteTutorialEvent() { }
}

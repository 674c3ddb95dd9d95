namespace GameWorld.Match;

/// <summary>The steps of the tutorial match, in order; analytics reports them by these names.</summary>
public enum TutorialStepsEnum
{
    Move,
    Camera,
    Shoot,
    ChangeControlls,
    StayInGrass,
    Sit,
    WaitForButcher,
    GoToCage,
    OpenCage,
    Skillcheck,
    SkillcheckCongratulations,
    KillNPC,
    GetNeutralItem,
    HealWithNeutralItem,
    TotemsSpawn,
    GoToDestoryTotems,
    TotemsDestroyed,
    StartAttackButcher,
    ButcherIsDead,
}

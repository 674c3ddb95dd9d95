namespace GameWorld.Match;

/// <summary>What the tutorial finds at each index of the level's and the match's tutorial lists.</summary>
public static class TutorialParts
{
    // The level's tutorial walls.
    public const int FirstFence = 0;
    public const int SecondFence = 1;
    public const int HidingPlace = 2;
    public const int WrenMark = 3;
    public const int ButcherMark = 4;

    // The parts of the main display that start hidden.
    public const int Clock = 6;
    public const int MenuButton = 8;
    public const int ItemButton = 9;
    public const int MonsterBar = 10;

    // The controls that start hidden.
    public const int LookPad = 0;
    public const int FireButton = 1;
    public const int CrouchButton = 2;
}

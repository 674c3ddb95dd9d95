namespace GameWorld.Core;

/// <summary>The names of the animator parameters that the rules set and read.</summary>
public static partial class AnimatorParameters
{
    // Floats of a body.
    public const string MoveX = "MoveX";
    public const string MoveY = "MoveY";
    public const string AttackSpeed = "AttackSpeed";
    public const string ActionType = "ActionType";

    // Integers of a body.
    public const string AttackType = "AttackType";
    public const string AbilityType = "AbilityType";

    // Flags of a body.
    public const string Sit = "Sit";
    public const string Aim = "Aim";
    public const string Shot = "Shot";
    public const string Ability = "Ability";
    public const string InAction = "InAction";
    public const string Stun = "Stun";
    public const string Knock = "Knock";
    public const string UnlockCage = "UnlockCage";
    public const string Dead = "Dead";

    // Turrets, cages and sprouts, totems, traps, dogs.
    public const string On = "On";
    public const string Die = "Die";
    public const string Destroy = "Destroy";
    public const string IsClose = "isClose";
    public const string Run = "run";
    public const string Attack = "attack";

    // The interface: the walking crosshair, a damage number's flight, the opening of a case.
    public const string IsWalking = "IsWalking";
    public const string R = "R";
    public const string Step = "Step";
}

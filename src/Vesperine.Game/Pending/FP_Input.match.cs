namespace GameWorld.Characters;

public partial class Inputs;
public partial class RaycastStartEndChecker { public bool CanAim => true; }
public partial class FP_Input : Component { public RaycastStartEndChecker? RaycastChecker => null; }
public partial class FP_BotInput : FP_Input { public void SetData(FP_Input input) { } }

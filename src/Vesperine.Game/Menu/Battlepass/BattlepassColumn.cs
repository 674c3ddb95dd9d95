namespace GameWorld.Menu;

/// <summary>One level on a page of the battle pass: its mark between the slots of the two tracks.</summary>
public sealed class BattlepassColumn
{
    public Image simpleSlot = null!;
    public Image goldSlot = null!;
    public Image mark = null!;
    public Label number = null!;
    public Label cost = null!;
}

namespace GameWorld.NeutralItems;

/// <summary>Replaces the length of the next stun.</summary>
public sealed class DefenseRuneNeutralItem : NeutralItem
{
    public float stunDuration = 1.5f;

    public float StunDuration => stunDuration;

    public void Use() => UseUp();
}

namespace GameWorld.Characters;

/// <summary>An attack that lands on a frame of its animation.</summary>
public interface IAttackAbility
{
    bool CanAttack { get; set; }

    /// <summary>The animation has reached its hit frame.</summary>
    void OnAttack();

    bool isAttack();

    bool isMelee();
}

namespace GameWorld.Characters;

/// <summary>Runs straight ahead, at half pace while slowed; turning toward the input is the rotation's job.</summary>
public sealed class MoveFreeLookOption : AbilityOption<MoveAbility>
{
    private const float DeadZone = 0.1f;

    public override void OptionInvoke()
    {
        var attack = Ability.GetAbility<IAttackAbility>();
        bool attacking = attack?.isAttack() == true;
        if (attacking && !attack!.isMelee())
        {
            MoveLookAtMouseOption.Strafe(Ability);
            return;
        }

        bool slowed = attacking || Ability.IsCrouching || Ability.cantRun || Ability.spineSlow;
        Ability.inputX = 0f;
        Ability.inputZ = Ability.moveDirection.Length() <= DeadZone ? 0f : slowed ? 0.5f : 1f;
    }
}

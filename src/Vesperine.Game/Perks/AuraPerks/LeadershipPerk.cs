/*
 * Sends a damage factor to allies that enter the aura and has it removed when they leave.
 */
namespace GameWorld.Characters;

/// <summary>Hunters near the holder deal more damage.</summary>
public sealed class LeadershipPerk : PerkAbility
{
    protected override void OnActivated()
    {
        base.OnActivated();
        CreateFX();
    }

    /// <summary>
    /// Value is a percentage: 15 sends a factor of 1.15.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => other.AllyOf(Unit)?.CallAll(RemoteCalls.LeadershipEffect, 1f + Value / 100f);

    protected override void OnTriggerExit(Collider other) => other.AllyOf(Unit)?.CallAll(RemoteCalls.LeadershipEffectRemove);
}

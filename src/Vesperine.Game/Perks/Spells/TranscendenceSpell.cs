namespace GameWorld.Characters;

/// <summary>For a while the hunter heals, and so does every other hunter inside the aura.</summary>
public sealed class TranscendenceSpell : SpellAbility
{
    /// <summary>Read as the share of full health healed in a second.</summary>
    public float healPercent = 10f;

    public override void StopUseAbility()
    {
        auraTrigger.Enabled = false;
        Unit.CallAll(RemoteCalls.RegenerationEffectRemove);
        base.StopUseAbility();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        auraTrigger.Enabled = false;
    }

    protected override void Act()
    {
        Gesture();
        auraTrigger.Enabled = true;
        Regenerate(Unit);
        GetAbility<AddExpAbility>()?.SelfCare();
        CreateFX();
    }

    protected override void OnTriggerEnter(Collider other) => Regenerate(other.AllyOf(Unit));

    protected override void OnTriggerExit(Collider other) => other.AllyOf(Unit)?.CallAll(RemoteCalls.RegenerationEffectRemove);

    private void Regenerate(Character? hunter) => hunter?.CallAll(RemoteCalls.RegenerationEffect, timeOfAction, healPercent);
}

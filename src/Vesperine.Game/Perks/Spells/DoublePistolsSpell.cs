/*
 * Start and end are calls to all clients, so every copy of the hunter draws or stows abilityWeapon
 * and keeps activeWeapons in step.
 */
namespace GameWorld.Characters;

/// <summary>For a while the hunter holds a second pistol and fires both.</summary>
public sealed class DoublePistolsSpell : SpellAbility
{
    public override void StopUseAbility()
    {
        base.StopUseAbility();
        // Runs outside the remote call, so just on the client that ends the spell; an empty
        // material list skips it.
        if (Attack.mainWeapon is { specialMaterials: [var material, ..] } weapon) weapon.body?.GetInChildren<Renderer>()?.Material = material;
        View.Call(RemoteCalls.RemoveSecondPistol, CallTarget.All);
    }

    protected override void Act() => View.Call(RemoteCalls.GetSecondPistol, CallTarget.All);

    [RemoteCall(From = Caller.Owner)]
    private void GetSecondPistol()
    {
        SetCasting(true);
        Attack.abilityWeapon!.Draw();
        Attack.activeWeapons.AddUnique(Attack.abilityWeapon);
    }

    [RemoteCall(From = Caller.Owner)]
    private void RemoveSecondPistol()
    {
        SetCasting(false);
        Attack.abilityWeapon!.Stow();
        Attack.activeWeapons.Remove(Attack.abilityWeapon);
    }
}

/*
 * Declares cage and stun calls whose empty bodies change nothing.
 */
namespace GameWorld.Characters;

public partial class AddExpAbility : Ability<Character>
{
    public void CreateCage() { }
    public void BreakCage() { }
    public void BreakCageForMonster() { }
    public void StunMonster() { }
}

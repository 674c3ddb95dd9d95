namespace GameWorld.Characters;

/// <summary>A perk used with the perk button, so it acts only on its holder's client.</summary>
public abstract class ButtonPerk : PerkAbility
{
    protected override void OnActivated()
    {
        base.OnActivated();
        Unit.RequireAbility<InputBase>().OnPerk += UsePerk;
        if (Unit.IsLocalPerson) Match.canvasController.InitializePerk(this, isSpell: false);
    }

    protected override void OnDeactivated() => Unit.RequireAbility<InputBase>().OnPerk -= UsePerk;
}

/*
 * Raises the casting flag and then waits for one of two buttons, both answered through the canvas
 * controller. While the animator's flag is up, UsePerk does nothing.
 */
namespace GameWorld.Characters;

/// <summary>Lifts the folded turret from the hunter's back, and offers the buttons that put it down or away.</summary>
public sealed class TurretSpell : SpellAbility
{
    public Entity enginerButtons = null!;

    private Entity? _panel;
    private bool isActive;

    public override void UsePerk()
    {
        if (!Holder.anim.GetBool(AnimatorParameters.Ability)) base.UsePerk();
    }

    public void PutTurrel()
    {
        // Either button clears isActive, so a second press cannot put down another turret from the
        // same cast.
        if (isActive) Match.canvasController.EngineerUseTurrel(put: true);
        isActive = false;
    }

    public void HidePurrel()
    {
        Match.canvasController.EngineerUseTurrel(put: false);
        isActive = false;
    }

    protected override void Act()
    {
        isActive = true;
        SetCasting(true);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The panel outlives a deactivation, so it is built once and its buttons are not bound
        // twice.
        if (_panel is not null || !Unit.IsLocalPerson) return;

        var display = Match.canvasController;
        display.engineerButtons = _panel = Entity.Spawn(enginerButtons, display.spellButton.Entity.Parent);
        _panel.SetActive(false);
        var buttons = _panel.GetAllInChildren<Button>();
        // The order in the prefab matters: the first button puts the turret down, the second puts
        // it away.
        buttons[0].Clicked.Add(PutTurrel);
        buttons[1].Clicked.Add(HidePurrel);
    }
}

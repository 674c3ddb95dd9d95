/*
 * Moves a button under focusImage and later returns it to its old parent, index, offset and
 * extent. Assigning FocusButton drives this: PutBack undoes the former lift, then Lift records the
 * new button's place and, if the parent has a Layout, leaves a transparent copy in the slot. While
 * button and copy both live, OnLateUpdate makes the button follow the copy. Clicks are passed on
 * to MenuTutorialController.
 */
namespace GameWorld.Match;

/// <summary>Lifts one menu button into a spotlight, and completes the menu tutorial's step when it is pressed.</summary>
public sealed class TutorialFocusController : LifetimeBrommel, ILateUpdatable
{
    /// <summary>The overlay that the button moves into.</summary>
    public Entity focusImage = null!;

    private Button? focusButton;
    private Place previous;
    private Entity? layoutCopy;
    private bool clicked;

    /// <summary>Null removes the spotlight.</summary>
    public Button? FocusButton
    {
        get => focusButton;
        set
        {
            // Has to come before the field changes, because PutBack reads the old focusButton
            // together with the place saved for it.
            PutBack();
            focusButton = value;
            focusImage.SetActive(value != null);
            if (value != null)
                Lift(value);
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
        // Cleared once per late update, so several clicks before the next one complete a single
        // step.
        clicked = false;
        if (!layoutCopy.IsAlive() || !focusButton.IsAlive())
            return;

        // The copy still takes part in the layout and the button does not, so size and position
        // are carried over whenever the layout may have moved the slot.
        focusButton.Widget.Size = layoutCopy.Widget.Size;
        focusButton.Widget.ScreenPosition = layoutCopy.Widget.ScreenPosition;
    }

    protected override void OnEnabled() => this.EnableLateUpdates();

    protected override void OnDisabled() => this.DisableLateUpdates();

    private void Lift(Button button)
    {
        var entity = button.Entity;
        // Read before MoveUnder changes the parent. The button must have a parent, since its place
        // is described relative to it.
        previous = new Place(entity.Parent!, entity.SiblingIndex, entity.Widget.Offset, entity.Widget.Extent);

        // An invisible twin holds the button's slot, so that the rest of the layout stays where it is.
        var twin = previous.Parent.Get<Layout>() == null ? null : entity.Copy();
        entity.Widget.MoveUnder(focusImage);
        button.Clicked.Add(OnClick);
        if (twin == null)
            return;

        var group = twin.GetOrAddComponent<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (0f, false);
        layoutCopy = twin.Place(previous.Parent);
        layoutCopy.SiblingIndex = previous.SiblingIndex;
    }

    private void PutBack()
    {
        // The copy goes at once, so it no longer takes up a position among the siblings when the
        // button gets its old index back below.
        layoutCopy.OrNull()?.DestroyNow();
        layoutCopy = null;
        if (!focusButton.IsAlive())
            return;

        focusButton.Clicked.Remove(OnClick);
        var entity = focusButton.Entity;
        // With the former parent gone there is nowhere to return to, so the button is destroyed
        // instead of staying on the overlay.
        if (!previous.Parent.Exists)
        {
            entity.Destroy();
            return;
        }

        entity.SetParent(previous.Parent, keepWorldPose: false);
        entity.SiblingIndex = previous.SiblingIndex;
        (entity.Widget.Offset, entity.Widget.Extent) = (previous.Offset, previous.Extent);
    }

    private void OnClick()
    {
        if (clicked)
            return;

        clicked = true;
        MenuTutorialController.Instance?.OnCompleteTutorialEvent();
    }

    private readonly record struct Place(Entity Parent, int SiblingIndex, Vector2 Offset, Vector2 Extent);
}

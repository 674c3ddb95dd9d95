namespace Vesperine.Engine;

/// <summary>A widget that the player operates, and that lights up, sinks or dims with its state.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Off for controls that show their state in their own way, such as a selected tab, or not at all, such as a backdrop.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool LightsUp { get; set; } = true;

    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Entity);

    public virtual bool TakesDrag => false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    internal float Brightness(bool groupsAllow)
    {
        if (!Interactable || !groupsAllow)
        {
            return DimsWhenDisabled ? 0.5f : 1f;
        }

        if (!LightsUp || !Enabled)
        {
            return 1f;
        }

        var pressed = Pointer.Pressed == Entity || Get<Shortcut>() is { IsHeld: true };
        return pressed ? 0.8f : Pointer.Hovered == Entity && Pointer.Pressed is null ? 1.22f : 1f;
    }
}

namespace Vesperine.Engine;

/// <summary>Fades a widget with all its children, and decides whether they answer the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>When false the controls below look disabled and do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Entity entity)
    {
        for (var above = entity; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}

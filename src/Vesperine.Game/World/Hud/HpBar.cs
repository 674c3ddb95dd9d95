namespace GameWorld.World;

/// <summary>A decorative health bar that takes a random hit on demand.</summary>
public sealed class HpBar : Component
{
    public Slider panel = null!;

    public void Calculated() => panel.Value -= Chance.Range(75f, 100f);
}

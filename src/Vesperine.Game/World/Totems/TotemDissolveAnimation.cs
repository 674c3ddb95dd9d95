/*
 * Gives the totem's renderers copies of their materials and dissolves those after its fall. The
 * TotemController's Initialized event makes the copies, once the look is chosen; its Destroyed
 * event starts the clock and registers for updates, which end when this component is destroyed.
 */
namespace GameWorld.World;

/// <summary>Dissolves a fallen totem over its last two seconds.</summary>
public sealed class TotemDissolveAnimation : Component, IUpdatable
{
    private const float Delay = 2f;
    private const float Rate = 0.5f;

    /// <summary>This totem's own copy of each shared material on it.</summary>
    private readonly Dictionary<Material, Material> _copies = [];
    private float _startTime = -1f;

    public void OnUpdate(float deltaTime)
    {
        if (Clock.Time <= _startTime + Delay) return;
        // Three seconds after the fall this gives (3 - 2) * 0.5 = 0.5, and 1 after four, the
        // totem's default destroyDuration.
        foreach (var copy in _copies.Values) copy.Dissolve = (Clock.Time - _startTime - Delay) * Rate;
    }

    protected override void OnCreated()
    {
        var totem = Require<TotemController>();
        totem.Initialized += OnTotemInitialized;
        totem.Destroyed += OnTotemDestroyed;
    }

    protected override void OnDestroyed() => UpdatesManager.RemoveUpdatable(this);

    private void OnTotemInitialized(TotemController totem)
    {
        foreach (var renderer in Entity.GetAllInChildren<Renderer>())
        {
            if (!_copies.TryGetValue(renderer.Material, out var copy)) _copies[renderer.Material] = copy = renderer.Material.Copy();
            renderer.Material = copy;
        }
    }

    private void OnTotemDestroyed(TotemController totem)
    {
        _startTime = Clock.Time;
        UpdatesManager.AddUpdatable(this);
    }
}

/*
 * Brings entities to life, switches them on and off, moves them between scenes and destroys them.
 * Entering a scene registers a tree; RefreshActivity then works out what is active and lets the
 * affected components make the calls they are owed. MoveToRootOf only changes the place, so a
 * caller whose move may alter activity must refresh afterwards.
 */
namespace Vesperine.Engine;

public partial class Entity
{
    /// <summary>
    /// Several lists, because a component's call may switch other entities and start a nested
    /// refresh while the outer list is still being read.
    /// </summary>
    private static readonly Stack<List<Component>> Scratch = [];

    private bool _dying;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Brings this inert entity itself to life, without copying it.</summary>
    public Entity Place(Entity? parent = null)
    {
        if (IsLive) throw new InvalidOperationException($"{Name} is already live");
        return parent is null ? PlaceIn(Scenes.Active) : parent.Add(this);
    }

    /// <summary>Makes the entity a root of the scene, which brings it to life if it was inert.</summary>
    public Entity PlaceIn(Scene scene)
    {
        MoveToRootOf(scene);
        RefreshActivity();
        return this;
    }

    /// <summary>Keeps the entity's whole tree across scene loads.</summary>
    public void SurviveLoads() => Root.MoveToRootOf(Scenes.Persistent);

    public override void DestroyNow()
    {
        if (_dying) return;
        _dying = true;
        // With _dying set the tree settles as inactive, so disabled calls come before destroyed
        // calls, and both while the tree is still attached.
        RefreshActivity();

        var components = Rent();
        GetAllInChildren(components, includeInactive: true);
        foreach (var component in components) component.NotifyDestroyed();
        Return(components);

        Detach();
        Parent = null;
        Bury();
    }

    internal void MoveToRootOf(Scene scene)
    {
        if (Scene == scene && Parent is null) return;
        Detach();
        Parent = null;
        scene.RootList.Add(this);
        Enter(scene);
    }

    /// <summary>Settles the flags of whole trees first, so that a component never sees a half-switched hierarchy.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Entity> roots)
    {
        var changed = Rent();
        foreach (var root in roots) root.SettleActivity(changed);
        // Refresh goes by the state at that moment, so an entry already dealt with by a nested
        // refresh does nothing.
        foreach (var component in changed) component.Refresh();
        Return(changed);
    }

    private static List<Component> Rent() => Scratch.TryPop(out var list) ? list : [];

    private static void Return(List<Component> list)
    {
        list.Clear();
        Scratch.Push(list);
    }

    private void RefreshActivity()
    {
        if (IsLive) RefreshActivity(this);
    }

    private void SettleActivity(List<Component> changed)
    {
        bool active = IsLive && ActiveSelf && !_dying && (Parent?.ActiveInHierarchy ?? true);
        // Children depend on their parent only through this flag, so if it is unchanged the walk
        // can end.
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            // Stopped here because a disabled component may still have routines running, and
            // Refresh would make no call for it.
            if (!active) component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in _children) child.SettleActivity(changed);
    }

    private void Enter(Scene scene)
    {
        if (Scene == scene) return;
        if (!IsLive)
        {
            Registry.Add(this);
            foreach (var component in _components) Registry.Add(component);
        }
        Scene = scene;
        foreach (var child in _children) child.Enter(scene);
    }

    private void Bury()
    {
        // Marks the children too, so a later DestroyNow on one of them returns at once.
        _dying = true;
        Exists = false;
        if (IsLive) Registry.Remove(this);
        foreach (var component in _components) component.Bury();
        foreach (var child in _children) child.Bury();
    }
}

using System.Diagnostics.CodeAnalysis;
using Varnholt.TimeManagement;

namespace Varnholt.UnitFramework;

/// <summary>An object composed of the abilities on and below it, whose lifetimes it drives.</summary>
public abstract class Unit<T> : LifetimeBrommel, IUnit<T>, IVantleComponent where T : Unit<T>
{
    private readonly List<IAbility<T>> abilities = [];
    private readonly List<IAbility<T>> addedBeforeStart = [];
    private readonly Dictionary<Type, IAbility<T>> abilitiesDictionary = [];
    private readonly HashSet<Type> nullAbilitiesList = [];
    private bool abilitiesConstructed;
    private bool abilitiesInitialized;

    /// <summary>Raised when an ability has been added from a template.</summary>
    public event Action<IAbility<T>>? onAddAbility;

    private T Self => (T)this;

    /// <summary>The ability registered under exactly this type, else the first gathered one that is of it.</summary>
    public TAbility? GetAbility<TAbility>() where TAbility : class
    {
        if (abilitiesDictionary.TryGetValue(typeof(TAbility), out var known))
            return (TAbility)known;
        if (nullAbilitiesList.Contains(typeof(TAbility)))
            return null;

        foreach (var ability in abilities)
        {
            if (ability is not TAbility match)
                continue;

            abilitiesDictionary[typeof(TAbility)] = ability;
            return match;
        }

        if (abilitiesConstructed)
            nullAbilitiesList.Add(typeof(TAbility));
        return null;
    }

    public bool TryGetAbility<TAbility>([NotNullWhen(true)] out TAbility? ability) where TAbility : class =>
        (ability = GetAbility<TAbility>()) != null;

    /// <summary>Like <see cref="GetAbility"/>, for an ability that the unit's template must carry.</summary>
    public TAbility RequireAbility<TAbility>() where TAbility : class =>
        GetAbility<TAbility>() ?? throw new InvalidOperationException($"{Entity.Name} has no {typeof(TAbility).Name}");

    /// <summary>A new list of the gathered abilities of a type; those added at run time are not in it.</summary>
    public List<TAbility> GetAbilities<TAbility>() where TAbility : class => [.. abilities.OfType<TAbility>()];

    /// <summary>Adds an ability on a new child object, unless the unit has one of that type.</summary>
    public TAbility AddAbility<TAbility>() where TAbility : Component, IAbility<T>, new()
    {
        if (abilitiesDictionary.TryGetValue(typeof(TAbility), out var known))
            return (TAbility)known;

        var ability = Entity.Create(typeof(TAbility).Name, Entity).Add(new TAbility());
        if (!abilitiesConstructed)
            return ability;

        Register(typeof(TAbility), ability);
        if (abilitiesInitialized)
            ability.AbilityInitialize(Self);
        else
            addedBeforeStart.Add(ability);
        return ability;
    }

    /// <summary>Adds a copy of <paramref name="template"/>, unless the unit has an ability of <paramref name="ability"/>'s class.</summary>
    public TAbility AddAbility<TAbility>(TAbility ability, Entity template) where TAbility : class, IAbility<T>
    {
        if (abilitiesDictionary.TryGetValue(ability.GetType(), out var known))
            return (TAbility)known;

        var added = Entity.Spawn(template, Entity).Get<TAbility>()!;
        Register(ability.GetType(), added);
        added.AbilityInitialize(Self);
        return added;
    }

    /// <summary>Adds a copy of the ability on a template, at most one of each class, and announces it.</summary>
    public TAbility AddAbility<TAbility>(TAbility template) where TAbility : class, IAbility<T>
    {
        bool isNew = !abilitiesDictionary.ContainsKey(template.GetType());
        var ability = AddAbility(template, template.Entity);
        if (isNew)
            onAddAbility?.Invoke(ability);
        return ability;
    }

    public TAbility AddAbility<TAbility>(Entity template) where TAbility : class, IAbility<T> => AddAbility(template.Get<TAbility>()!);

    /// <summary>Holds the ability of this class back for good and forgets it; its object stays.</summary>
    public void RemoveAbility<TAbility>(TAbility ability) where TAbility : class, IAbility<T>
    {
        if (!abilitiesDictionary.TryGetValue(ability.GetType(), out var registered))
            return;

        registered.AddDeactivator(this);
        abilitiesDictionary.Remove(ability.GetType());
        nullAbilitiesList.Add(ability.GetType());
    }

    protected override void Construct()
    {
        if (IsLifetimeConstructed)
        {
            Misuse.Report(this);
            return;
        }

        if (abilities.Count > 0)
            Log.Info("Wtf");

        abilities.AddRange(Entity.GetAllInChildren<IAbility<T>>());
        foreach (var ability in abilities)
            abilitiesDictionary.TryAdd(ability.GetType(), ability);
        abilitiesConstructed = true;
        foreach (var ability in abilities)
            ability.AbilityConstruct(Self);
    }

    protected override void Initialize()
    {
        if (IsLifetimeInitialized)
        {
            Misuse.Report(this);
            return;
        }

        foreach (var ability in abilities)
            ability.AbilityInitialize(Self);
        abilitiesInitialized = true;
        foreach (var ability in addedBeforeStart)
            ability.AbilityInitialize(Self);
        addedBeforeStart.Clear();
    }

    protected override void Dispose()
    {
        if (!IsLifetimeInitialized)
        {
            Misuse.Report(this);
            return;
        }

        abilitiesInitialized = false;
        foreach (var ability in abilities)
            ability.AbilityDispose(Self);
    }

    private void Register(Type key, IAbility<T> ability)
    {
        abilitiesDictionary[key] = ability;
        nullAbilitiesList.Remove(key);
        ability.AbilityConstruct(Self);
    }
}

/*
 * Checks the life of abilities on a character: activation, holds, activators, options, lookup by
 * class, and the lists and perceivers that follow living instances. Small abilities note a plus or
 * minus with their entity's name in the shared list, and each test compares that text after
 * stepping frames or changing a hold. Body builds and places the character that nearly all of it
 * hangs on.
 */
namespace Vesperine.Game.Tests.Core;

public class UnitTests : CoreTest
{
    private class Noting : Ability<Character>
    {
        protected override void OnActivated() => Calls.Add("+" + Entity.Name);

        protected override void OnDeactivated() => Calls.Add("-" + Entity.Name);
    }

    private sealed class Passive : Ability<Character>, IPassiveAbility
    {
        public bool throws;

        /// <summary>
        /// The throw is evaluated as the argument, before Add is called, so a failing ability
        /// leaves no entry.
        /// </summary>
        public void PassiveAct() => Calls.Add(throws ? throw new InvalidOperationException("tripped") : Entity.Name);
    }

    private sealed class OnDemand : Noting, IActiveAbility;

    private sealed class Boots : Noting;

    private sealed class Gloves : Noting;

    private sealed class Walk : AbilityOption<Noting>
    {
        public override void OptionInvoke() { }
    }

    private sealed class Run : AbilityOption<Noting>
    {
        public override void OptionInvoke() { }
    }

    /// <summary>
    /// It listens for the base class, so it is also told of Boots and Gloves, which derive from it.
    /// </summary>
    private sealed class Watcher : LifetimeBrommel, ILifetimePerceiver<Noting>
    {
        public void OnInitialized(Noting instance) => Calls.Add("came:" + instance.Entity.Name);

        public void OnDisposed(Noting instance) => Calls.Add("went:" + instance.Entity.Name);
    }

    [Fact]
    public void An_ability_that_throws_is_logged_and_the_others_still_act() => InGame(() =>
    {
        Body(new Child("a") { new Passive() }, new Child("b") { new Passive { throws = true } }, new Child("c") { new Passive() });
        // Two frames give "a c" twice: b throws in each, yet c still acts after it and b does not
        // stop the next frame.
        Frames(2);
        Expect("a c a c");
    }, expectedError: "tripped");

    [Fact]
    public void Holds_count_once_and_cascade_to_nested_abilities() => InGame(() =>
    {
        var outer = Body(new Child("outer") { new Noting(), new Child("inner") { new Noting() } }).RequireAbility<Noting>();
        Frames();
        Expect("+outer +inner");

        object holder = new();
        outer.AddDeactivator(holder);
        // Adding the same holder again changes nothing, so the single removal below is enough to
        // bring both abilities back.
        outer.AddDeactivator(holder);
        Expect("-inner -outer");
        outer.RemoveDeactivator(holder);
        Expect("+inner +outer");
        // Switching the entity off deactivates in the same order as a hold does, the nested
        // ability first.
        outer.Entity.SetActive(false);
        Expect("-inner -outer");
    });

    [Fact]
    public void An_active_ability_runs_only_while_someone_activates_it() => InGame(() =>
    {
        var ability = Body(new Child("ability") { new OnDemand() }).RequireAbility<OnDemand>();
        Frames();
        Expect("");

        object first = new(), second = new();
        ability.AddActivator(first);
        ability.AddActivator(second);
        Assert.True(ability.RemoveActivator(first));
        // The second removal finds nothing to remove and returns false. The ability keeps running,
        // as the other activator still holds it, so only one "+ability" is noted.
        Assert.False(ability.RemoveActivator(first));
        Expect("+ability");
        ability.RemoveActivator(second);
        Expect("-ability");
    });

    [Fact]
    public void Added_abilities_are_keyed_by_their_own_class_and_run_even_when_added_before_the_start() => InGame(() =>
    {
        var body = Body();
        // The character has not had its first frame yet, so the activation is noted only once
        // Frames runs. The new entity takes the name of the class.
        body.AddAbility<Noting>();
        Frames();
        Expect("+Noting");

        // Both variables are typed as the base class, yet the two abilities don't displace each
        // other, because the key is the class of the object itself. Adding boots again therefore
        // finds the worn one and returns it.
        Noting boots = new Template("boots").Add(new Boots()), gloves = new Template("gloves").Add(new Gloves());
        var worn = body.AddAbility(boots);
        body.AddAbility(gloves);
        Assert.Same(worn, body.AddAbility(boots));
        Expect("+boots +gloves");

        body.RemoveAbility(worn);
        Assert.Null(body.GetAbility<Boots>());
        Expect("-boots");
    });

    [Fact]
    public void An_option_yields_only_to_an_equal_or_higher_priority() => InGame(() =>
    {
        var ability = Body(new Child("legs") { new Noting(), new Walk(), new Run() }).RequireAbility<Noting>();
        ability.EnableOption<Run>(2);
        // Run holds priority 2, so neither enabling nor disabling at priority 1 touches it.
        ability.EnableOption<Walk>(1);
        ability.DisableOptions(1);
        Assert.IsType<Run>(ability.ActiveOption);

        // Once the prioritised option is cleared, Walk gets in with the default priority.
        ability.DisablePrioritOption();
        ability.EnableOption<Walk>();
        Assert.IsType<Walk>(ability.ActiveOption);
    });

    [Fact]
    public void A_perceiver_hears_of_those_already_alive_and_of_sub_types_until_it_is_disposed() => InGame(() =>
    {
        var old = Body(new Child("old") { new Boots() });
        Frames();
        // Drops the "+old" noted at the start, so the text below begins with the watcher's own
        // news.
        Calls.Clear();
        var watcher = Entity.Create("Watcher").Add(new Watcher());
        Body(new Child("young") { new Gloves() });
        Frames();
        old.Entity.DestroyNow();
        // The watcher hears of young before it activates and of old after it deactivates, so
        // during both calls the instance is there but not active.
        Expect("came:old came:young +young -old went:old");

        watcher.Release();
        Body(new Child("unseen") { new Boots() });
        Frames();
        Expect("+unseen");
    });

    [Fact]
    public void A_walk_returns_each_living_instance_once_while_they_come_and_go() => InGame(() =>
    {
        var bodies = "abcd".Select(name => Body(new Child(name.ToString()) { new Passive() })).ToList();
        bodies.ForEach(body => body.Pick());

        // The lists change while a is visited: a and c go and e comes. The walk must not skip b or
        // d, must leave out c, which it had not reached, and must still reach e. No frame is
        // stepped, so PassiveAct adds no names of its own.
        foreach (var ability in Lifetime.GetList<Passive>())
        {
            Calls.Add(ability.Entity.Name);
            if (ability.Unit != bodies[0])
                continue;

            bodies[0].Release();
            bodies[2].Release();
            Body(new Child("e") { new Passive() }).Pick();
        }

        Expect("a b d e");
    });

    /// <summary>
    /// Abilities are passed as child entities, and the whole tree is placed before the character is
    /// returned.
    /// </summary>
    private static Character Body(params Entity[] abilities) => new Entity("Body") { new Character(), abilities }.Place().Require<Character>();
}

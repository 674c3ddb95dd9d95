using Vesperine.Content;
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>Three people on open ground in a calm match: an ally who is the master, a hunter, and the monster ten metres ahead.</summary>
internal sealed class Arena : IDisposable
{
    public Arena(int hunter = Grenadier, int monster = Butcher, Action? setUp = null)
    {
        Match = Playtest.StartMatch([Grenadier, hunter, monster], setUp: setUp).Calm();
        (Ally, Hunter, Monster) = (Match.Clients[0], Match.Clients[1], Match.Clients[2]);
        Line(distance: 10f);
    }

    public Playtest Playtest { get; } = new();

    public RunningMatch Match { get; }

    public Client Ally { get; }

    public Client Hunter { get; }

    public Client Monster { get; }

    /// <summary>The middle of the Farm's lane.</summary>
    public Vector3 Centre { get; } = new(0f, 0f, -17f);

    /// <summary>Inside a client: an ability of the body with that view id.</summary>
    public static T? Of<T>(int viewId) where T : class => NetworkView.Find(viewId)!.Require<Character>().GetAbility<T>();

    /// <summary>Inside a client: an ability of its own body.</summary>
    public static T Mine<T>() where T : class => Me.character.RequireAbility<T>();

    public static PerkAbility MySpell => Mine<PerkControllerAbility>().spell!;

    /// <summary>Stands the hunter and the monster face to face, with the ally a little behind the hunter.</summary>
    public void Line(float distance)
    {
        Hunter.Position = Centre + Vector3.Back * distance / 2f;
        Monster.Position = Centre + Vector3.Forward * distance / 2f;
        Ally.Position = Hunter.Position + new Vector3(3f, 0f, -2f);
        for (int frame = 0; frame < 40; frame++)
        {
            Hunter.AimAt(Monster.Position);
            Monster.AimAt(Hunter.Position);
            Playtest.Step();
        }
    }

    /// <summary>What every client sees, which must be the same.</summary>
    public T Agreed<T>(Func<T> look) => Assert.Single(Match.Clients.Select(client => client.Get(look)).Distinct());

    public float Health(int viewId) => Agreed(() => MathF.Round(Of<HealthAbility>(viewId)!.NormalizedHealth, 2));

    public bool Has<T>(Client body) where T : class
    {
        int id = body.BodyId;
        return Agreed(() => Of<T>(id) is not null);
    }

    public void HurtBy(Client attacker, int viewId, float share)
    {
        attacker.Hurt(viewId, share * attacker.Get(() => Of<HealthAbility>(viewId)!.StartHealth));
        Playtest.Wait(0.3f);
    }

    public int[] Totems() => Agreed(() => string.Join(' ', RunningMatch.Game.currentTotems
        .Where(totem => totem.IsAlive() && totem.Character.RequireAbility<HealthAbility>().IsAlive)
        .Select(totem => totem.Character.QuorvoView.ViewId))).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();

    public void ChargeSpell(Client caster)
    {
        caster.Run(() => MySpell.currentCooldown = MySpell.cooldown);
        Playtest.Step(3);
    }

    public void Cast(Client caster, float thenWait)
    {
        ChargeSpell(caster);
        Press(caster, Key.Q, thenWait);
    }

    public void Press(Client client, Key key, float thenWait)
    {
        client.Tap(key);
        Playtest.Wait(thenWait);
    }

    /// <summary>Adds perks as the start of the match would have, fully charged.</summary>
    public void Equip(Client holder, params string[] perks)
    {
        holder.Run(() =>
        {
            foreach (string id in perks)
            {
                int index = PerkTemplates.All.FindIndex(perk => perk.Entity.Name == id);
                Me.View.Call(RemoteCalls.AddPerk, CallTarget.All, index);
                var added = Me.Entity.GetAllInChildren<PerkAbility>().Single(perk => perk.GetType().Name == id);
                added.currentCooldown = added.cooldown;
            }
        });
        Playtest.Wait(0.3f);
    }

    /// <summary>Has the master drop an item, as a dying creature would.</summary>
    public void Drop<TItem>(Vector3 at) where TItem : NeutralItem
    {
        Ally.Run(() => RoomClient.Instantiate(typeof(TItem).Name, at.Flat, Quaternion.Identity));
        Playtest.Wait(0.4f);
    }

    public string? Held(Client body)
    {
        int id = body.BodyId;
        return Agreed(() => Of<NeutralItemInventoryAbility>(id)!.Item?.GetType().Name);
    }

    public void Cage(Client hunter)
    {
        HurtBy(Monster, hunter.BodyId, 1f);
        Playtest.Until(() => hunter.Get(() => Me.inCage));
        Playtest.Wait(0.3f);
        int id = hunter.BodyId;
        Assert.True(Agreed(() => Body(id).inCage), "every client must see the hunter caged");
    }

    public void Free(Client hunter, Client by)
    {
        string code = hunter.Get(() => Me.cageCodeForMyPlayer)!;
        by.Run(() => Mine<SkillCheckAbility>().CageOpen(code));
        Playtest.Until(() => !hunter.Get(() => Me.inCage));
        Playtest.Wait(0.3f);
        int id = hunter.BodyId;
        Assert.False(Agreed(() => Body(id).inCage), "every client must see the hunter free");
    }

    public static bool IsBlind(Client client) => client.Get(() => Lifetime.GetCached<BlindAbilityView>()!.fader.Color.A > 0.9f);

    public static bool SeesOutline(Client viewer, int viewId) => viewer.Get(() => Of<ViewThroughtWallEffect>(viewId) is { IsDrawn: true });

    public void Dispose() => Playtest.Dispose();
}

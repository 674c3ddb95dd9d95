namespace GameWorld.NPCs;

/// <summary>Sometimes leaves an item where the creature dies, when the killer is of the side that can use it.</summary>
public sealed class DropNeutralItemOnDeathAbility : Ability<NPC>
{
    public CharactersGroup dropGroup = null!;
    public List<NeutralItem> items = [];
    public float dropChance = 0.2f;

    private HealthAbility health = null!;

    protected override void Initialize() => health = Unit.Body.RequireAbility<HealthAbility>();

    protected override void OnActivated() => health.Killed += OnKilled;

    protected override void OnDeactivated() => health.Killed -= OnKilled;

    private void OnKilled(HealthAbility killed, Damage damage)
    {
        if (damage.source?.groups.Contains(dropGroup) == true && items.Count > 0 && Chance.Value <= dropChance)
            RoomClient.Instantiate(Chance.Pick(items).Entity.Name, Unit.Body.FootPosition, Quaternion.Identity);
    }
}

namespace GameWorld.Characters;

/// <summary>Widens the zone of everyone's skill check.</summary>
public sealed class SkillfulHandsPerk : EventPerk
{
    protected override void OnEquipped() => Scenes.Find<SkillCheckUI>(includeInactive: true)?.ChangeCoefficient(Value / 100f);
}

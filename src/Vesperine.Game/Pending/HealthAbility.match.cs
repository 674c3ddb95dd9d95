/*
 * Pairs damage and heal values with a health ability that always reads as full and alive.
 */
namespace GameWorld.Characters;

#pragma warning disable CS0067
public record struct Damage(Vector3 sourcePosition, Character source, float damage);
public record struct Heal(Character source, float heal);
public partial class HealthAbility : Ability<Character>
{
    public event Action<HealthAbility, Damage>? Damaged;
    public event Action<HealthAbility, Heal>? Healed;
    public float StartHealth { get; set; }
    public float NormalizedHealth => 1f;
    public bool IsAlive => true;
    /// <summary>
    /// Raises no Healed event and leaves StartHealth alone.
    /// </summary>
    public void Heal(Heal heal) { }
}

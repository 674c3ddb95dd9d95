namespace GameWorld.Characters;

/// <summary>Points to take away, who took them and where that body stood.</summary>
public record struct Damage(Vector3 sourcePosition, Character source, float damage);

/// <summary>Points to add, and who gave them.</summary>
public record struct Heal(Character source, float heal);

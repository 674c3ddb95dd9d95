namespace Vesperine.Content;

/// <summary>The numbers and the voice of one playable character in a match.</summary>
public sealed record Fighter(string Name, float Health, float MinDamage, float MaxDamage, Sound Weapon)
{
    public bool IsMonster { get; init; }

    public float Speed { get; init; } = 6.5f;

    public int Pellets { get; init; } = 1;

    public float Spread { get; init; }

    /// <summary>Fires ever faster while standing still.</summary>
    public bool WindsUp { get; init; }

    public Sound Hurt { get; init; } = Sounds.HunterHurt;

    public Sound Fall { get; init; } = Sounds.HunterDeath;

    /// <summary>
    /// Every playable character, by id. A hunter deals about 200 a second; a monster strikes about twice a second and fells one in
    /// some twenty-three blows, so that a chase lasts long enough for team-mates to come and help.
    /// </summary>
    public static IReadOnlyList<Fighter> All { get; } =
    [
        new("Grenadier", 1600, 36, 44, Sounds.Rifle) { Spread = 0.014f },
        new("Engineer", 1600, 19, 25, Sounds.MachineGun) { Spread = 0.03f, WindsUp = true },
        new("Wren", 1440, 54, 66, Sounds.Pistol) { Spread = 0.01f, Hurt = Sounds.HuntressHurt, Fall = Sounds.HuntressDeath },
        new("Medic", 1600, 42, 52, Sounds.Rifle) { Spread = 0.012f },
        Monster("Butcher", 8700, 65, 76, Sounds.HeavySwing),
        Monster("Hag", 7800, 62, 70, Sounds.Swing) with { Fall = Sounds.HagShriek },
        Monster("Plague", 8100, 62, 70, Sounds.HeavySwing) with { Hurt = Sounds.PlagueWheeze },
        new("Houndsman", 1760, 28, 34, Sounds.Shotgun) { Pellets = 6, Spread = 0.06f },
        Monster("Clown", 8200, 63, 73, Sounds.HeavySwing),
        new("Illusionist", 1440, 78, 92, Sounds.Pistol) { Spread = 0.006f },
    ];

    private static Fighter Monster(string name, float health, float minDamage, float maxDamage, Sound swing) =>
        new(name, health, minDamage, maxDamage, swing) { IsMonster = true, Speed = 6.6f, Hurt = Sounds.MonsterHurt, Fall = Sounds.MonsterDeath };
}

namespace Vesperine.Engine;

/// <summary>Where particles start and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, flying outward.</summary>
    Sphere,

    /// <summary>Within the radius, flying along the entity's forward axis give or take the angle.</summary>
    Cone,

    /// <summary>On a level disc of the radius, flying up give or take the angle.</summary>
    Fountain,

    /// <summary>On the rim of a level circle, flying outward and raised by the angle.</summary>
    Ring,

    /// <summary>Anywhere in the box, flying any way.</summary>
    Box,
}

namespace Vesperine.Content;

/// <summary>The animals and other small horrors that have a model.</summary>
public enum CreatureKind
{
    Boar,
    Crawler,
    Mushroom,
    Rat,
    Dog,
}

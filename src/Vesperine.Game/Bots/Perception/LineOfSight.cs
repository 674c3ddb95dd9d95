namespace GameWorld.Bots;

/// <summary>The one test by which bots decide that nothing stands between an eye and a character.</summary>
public static class LineOfSight
{
    private const int Mask = ~(1 << Layers.CharactersOnly);

    public static bool Reaches(Vector3 eye, Vector3 point, Character? character) =>
        !Physics.Raycast(eye, point - eye, out var hit, Vector3.Distance(eye, point), Mask, Triggers.Ignore)
        || (character is not null && hit.Entity.IsWithin(character.Entity));
}

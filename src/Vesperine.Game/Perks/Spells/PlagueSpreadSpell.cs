namespace GameWorld.Characters;

/// <summary>Lets rats loose around the monster's feet; they belong to the client that cast.</summary>
public sealed class PlagueSpreadSpell : SpellAbility
{
    private const float Radius = 2f;

    public int ratCount;
    public Entity ratPrefab = null!;

    public override void StopUseAbility()
    {
        SetCasting(false);
        base.StopUseAbility();
    }

    protected override void Act()
    {
        SetCasting(true);
        for (int i = 0; i < ratCount; i++)
        {
            var (sine, cosine) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
            RoomClient.Instantiate(ratPrefab.Name, Unit.FootPosition + new Vector3(sine, 0f, cosine) * Radius, Quaternion.Identity);
        }
    }
}

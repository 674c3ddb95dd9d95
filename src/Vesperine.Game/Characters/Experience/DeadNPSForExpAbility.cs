namespace GameWorld.Characters;

/// <summary>Credits the local player for this creature's death, if it was the monster that killed it or stood nearby.</summary>
public sealed class DeadNPSForExpAbility : Ability<Character>
{
    public float Radius = 20f;

    protected override void Initialize() => Unit.RequireAbility<HealthAbility>().Killed += OnKilled;

    protected override void Dispose() => Unit.RequireAbility<HealthAbility>().Killed -= OnKilled;

    private void OnKilled(HealthAbility health, Damage damage)
    {
        if (GameController.Current?.myPlayer?.character is not { } local || !local.TryGetAbility(out AddExpAbility? experience))
            return;

        if (damage.source == local && local.GetAbility<MonsterAbility>() != null)
            experience.MonsterKillNPC();
        else if (Vector3.Distance(Unit.FootPosition, local.FootPosition) < Radius)
            experience.HunterKillNPC();
    }
}

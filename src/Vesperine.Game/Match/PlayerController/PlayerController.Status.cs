namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const float FlamesLinger = 2f;

    /// <summary>The flames on a stunned body.</summary>
    public Entity? bodyFire;
    public FloatModificator stundModificator = new();
    public float mapViewDistance = 5f;

    /// <summary>The ability's charge, from 0 to <see cref="CooldownAbility"/>.</summary>
    public float currAbility;
    public float CooldownAbility = 30f;
    public float getAbilityPointMultiplicator = 1f;

    /// <summary>The ability is in use, which pauses its charge.</summary>
    public bool abilityUsed;

    /// <summary>Brings this copy up to date with a perk that its owner has loaded.</summary>
    [RemoteCall(From = Caller.Owner)]
    public void AddPerk(int idPerk)
    {
        if (PerksPrefabContainer.Instance?.perks.ElementAtOrDefault(idPerk) is { } perk)
            character.AddAbility(perk);
    }

    /// <summary>A second stun does not extend the first: the first one's end frees the body.</summary>
    [RemoteCall]
    public void GetStun(float timer)
    {
        if (character.GetAbility<NeutralItemInventoryAbility>()?.Item is DefenseRuneNeutralItem rune)
        {
            timer = rune.StunDuration;
            if (View.IsMine)
                rune.Use();
        }

        if (bodyFire != null)
        {
            var flames = PrefabsPool.GetInstance(bodyFire, Entity, Entity.Position, bodyFire.Rotation).Require<destroyMe>();
            (flames.stopParticles, flames.deathtimer) = (timer, timer + FlamesLinger);
        }

        if (!View.IsMine)
            return;

        anim.SetBool(AnimatorParameters.Stun, true);
        if (IsLocal)
            gameController.countOfBarrels++;
        HoldControl();
        After(timer * stundModificator.GetModificator(), RemoveStun);
    }

    [RemoteCall]
    public void SetBlind(float duration) => character.GetAbility<GetBlindAbility>()?.SetBlind(duration);

    /// <summary>Makes the bait perk's decoy, which is the same network object on every client.</summary>
    [RemoteCall(From = Caller.Owner)]
    public void CreateCopy(int id)
    {
        if (!character.TryGetAbility(out BaitPerk? perk))
            return;

        perk.baitCopy = Entity.Spawn(perk.baitPrefab, character.FootPosition, Entity.Rotation);
        perk.baitCopy.Require<NetworkView>().ViewId = id;
        Entity.Spawn(perk.original, character.FootPosition, Entity.Rotation, perk.baitCopy);
    }

    [RemoteCall(From = Caller.Owner)]
    public void DestroyCopy() => character.GetAbility<BaitPerk>()?.baitCopy.OrNull()?.Destroy();

    [RemoteCall]
    public void SetMapViewDistance(float newDistance) => mapViewDistance = newDistance;

    /// <summary>Part of the wire vocabulary, with no effect.</summary>
    [RemoteCall]
    public void ActivateAbility() { }

    public void AddAbilityPoints(float points)
    {
        if (!abilityUsed && GameController.Current is { gameStart: true } && View.IsMine)
            currAbility = MathF.Min(CooldownAbility, currAbility + getAbilityPointMultiplicator * points);
    }

    public bool IsAbilityReady() => currAbility >= CooldownAbility;

    public float GetStatusReady() => Maths.Clamp01(currAbility / CooldownAbility);

    private void RemoveStun()
    {
        if (!health.IsAlive)
            return;

        anim.SetBool(AnimatorParameters.Stun, false);
        ReleaseControl();
    }
}

namespace GameWorld.World;

/// <summary>The cage around a knocked-down hunter: it dissolves in, turns solid, and stands until it is opened.</summary>
public sealed class CageController : Component, IPoolable
{
    private const float AppearDelay = 2f;
    private const float SinkDepth = 10f;

    public PlayerController? targetHunter;
    public PlayerController? openedBy;
    public string cageCode = "";

    /// <summary>Progress of the dissolve-in per second.</summary>
    public float speed;
    public Entity hunterIndicator = null!;

    /// <summary>Shown to the hunters only.</summary>
    public Entity hunterGlow = null!;

    /// <summary>An effect that a sinking cage leaves behind.</summary>
    public Entity? remains;
    public Animator anim = null!;
    public Sound? openSound;

    /// <summary>The cage has been opened and is on its way out.</summary>
    public bool destr;

    private float _disolveProgress = 1f;
    private float _startY;

    public Material material { get; private set; } = null!;

    public void ForceConstruct()
    {
        material = GetInChildren<Renderer>(includeInactive: true)!.PrivateMaterial;
        material.Dissolve = _disolveProgress;
    }

    public void Pick() => StartRoutine(PickCoroutine());

    public void Release() { }

    /// <summary>Lets the prisoner out; the match then dissolves what is left.</summary>
    public void BreakOpen()
    {
        destr = true;
        hunterGlow.SetActive(false);
        hunterIndicator.SetActive(false);
        Require<CapsuleCollider>().Enabled = false;
        anim.SetBool(AnimatorParameters.Die, true);
        Audio.PlayAt(openSound, Entity.Position);
    }

    /// <summary>Removes the cage by screwing it into the ground.</summary>
    public void StartKill()
    {
        GetInChildren<ParticleSystem>()?.Play();
        hunterGlow.SetActive(false);
        remains?.Get<destroyMe>()?.Enabled = true;
        remains?.SetParent(null);
        StartRoutine(Move());
    }

    private IEnumerator<Wait> PickCoroutine()
    {
        _startY = Entity.Position.Y;
        if (GameController.Instance.LocalPlayerIsHunter && !destr)
        {
            hunterGlow.SetActive(true);
            // The prisoner stands inside: a marker would only point at itself.
            hunterIndicator.SetActive(targetHunter != GameController.Instance.myPlayer);
        }

        yield return Wait.Seconds(AppearDelay);
        if (!destr) Require<SoundSource>().Play();
        while (_disolveProgress > 0f && !destr)
        {
            material.Dissolve = _disolveProgress = Maths.MoveTowards(_disolveProgress, 0f, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        if (destr) yield break;
        Require<CapsuleCollider>().Enabled = true;
        Require<NavObstacle>().Enabled = true;
    }

    private IEnumerator<Wait> Move()
    {
        hunterIndicator.SetActive(false);
        while (Entity.Position.Y > _startY - SinkDepth)
        {
            Entity.Rotate(new Vector3(0f, 30f, 0f));
            Entity.Position = Vector3.MoveTowards(Entity.Position, Entity.Position with { Y = _startY - SinkDepth - 1f }, 4f * Clock.Delta);
            yield return Wait.Frame;
        }
        GameController.Instance.cages.RemoveAll(cage => cage.cageCode == cageCode);
        Entity.Destroy();
    }
}

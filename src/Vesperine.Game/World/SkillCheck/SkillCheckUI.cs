namespace GameWorld.World;

/// <summary>The display's timing bar: a cursor runs past a zone that narrows with every hit.</summary>
public sealed class SkillCheckUI : Component
{
    public Entity ObjectSkillCheck = null!;
    public Button ButtonCageOpen = null!;
    public SkillCheckCursor Cursor = null!;
    public SkillCheckZone Zone = null!;

    /// <summary>The cursor's path along the bar.</summary>
    public List<Entity> Points = [];
    public int IndexCentrePoints;

    /// <summary>One for each hit needed, lit as the hits are made.</summary>
    public Entity[] HitMarks = [];
    public SoundSource audioSource = null!;
    public Sound? goodSFX;
    public Sound? badSFX;
    public Flash GoodEffect = null!;
    public Flash BadEffect = null!;

    /// <summary>In the bar's own units per second, like the widths.</summary>
    public float BeginSpeed = 15f;
    public float CofWidth = 0.2f;
    public float MaxWidth = 100f;

    private float _addCofWidth;
    private bool _isCanCheck = true;

    public static bool IntersectsBox(Vector2 center1, Vector2 center2, float widht1, float width2, float height1, float height2) =>
        MathF.Abs(center1.Y - center2.Y) < (height1 + height2) / 2f && MathF.Abs(center1.X - center2.X) < (widht1 + width2) / 2f;

    public void ShowSkillCheck()
    {
        ButtonCageOpen.Entity.SetActive(false);
        ObjectSkillCheck.SetActive(true);
        Cursor.ChangeSpeed(BeginSpeed);
        Cursor.StartMove(RandUtils.RandBoolValue());
        Zone.SetPosition(Points[IndexCentrePoints].LocalPosition);
        ResetForTutor();
    }

    /// <summary>Narrows the zone after a hit, and hides it until the cursor next turns.</summary>
    public void RiseDifficulty(int index)
    {
        _isCanCheck = false;
        Zone.SetWidth(MaxWidth * (MathF.Pow(1f - CofWidth, index) + _addCofWidth));
        Zone.Entity.SetActive(false);
        for (int i = 0; i < HitMarks.Length; i++) HitMarks[i].SetActive(i < index);
    }

    public bool CheckIntersections() => _isCanCheck
        && IntersectsBox(Zone.GetCurPosition(), Cursor.GetCurPosition(), Zone.GetWidth(), Cursor.GetWidth(), Zone.GetHeight(),
            Cursor.GetHeight());

    public void ShowVerdict(bool hit)
    {
        GoodEffect.Entity.LocalPosition = Zone.Entity.LocalPosition;
        audioSource.PlayOneShot(hit ? goodSFX : badSFX);
        (hit ? GoodEffect : BadEffect).Play();
    }

    public void ResetSkillCheckVisual()
    {
        Cursor.StopMove();
        ObjectSkillCheck.SetActive(false);
        ButtonCageOpen.Entity.SetActive(false);
    }

    public void TryShowButton() => ButtonCageOpen.Entity.SetActive(true);

    /// <summary>Back to the widest zone, with no hit made.</summary>
    public void ResetForTutor()
    {
        RiseDifficulty(0);
        ChangeCanCheck();
    }

    public void ChangeCanCheck()
    {
        _isCanCheck = true;
        Zone.Entity.SetActive(true);
    }

    public void ChangeCoefficient(float coef) => _addCofWidth = coef;

    public void Validate()
    {
        if (ButtonCageOpen is null || Cursor is null || Zone is null || IndexCentrePoints <= 0 || IndexCentrePoints >= Points.Count - 1)
            Log.Error("SkillCheckController: Wrong setting");
    }

    protected override void OnCreated() => Validate();

    protected override void OnFirstFrame()
    {
        Cursor.Init(Points.ConvertAll(point => point.LocalPosition), BeginSpeed);
        Cursor.OnReachedEdge += ChangeCanCheck;
        ResetSkillCheckVisual();
    }
}

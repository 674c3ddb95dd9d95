/*
 * Keeps a lasting mark in _mark and can cover it for a while with a message mark, which OnUpdate
 * takes off again. Visibility is separate: ShowIcon acts at once, while HideIconAlfa only clears
 * IsActive and leaves the fading to OnUpdate.
 */
namespace GameWorld.World;

/// <summary>One body's mark on the minimap.</summary>
public sealed class MapIcon : Updated
{
    private const float FadeRate = 5f;

    public Sprite? NormalSprite;
    public Sprite? MsgSprite;
    public Sprite? CageSprite;

    /// <summary>The seconds for which a message mark stays.</summary>
    public float TimeChangeSprite = 5f;

    private (Sprite? Sprite, float Scale) _mark;
    private bool _isMsgIcon;
    private float _time;

    /// <summary>The icon is meant to be shown; otherwise it fades out.</summary>
    public bool IsActive { get; set; }

    private Image Icon => field ??= Require<Image>();

    public void ShowIcon()
    {
        IsActive = true;
        Icon.Alpha = 1f;
        Icon.Enabled = true;
    }

    public void HideIconAlfa() => IsActive = false;

    public void SetActive(bool active) => Icon.Enabled = active;

    public void ChangePosition(Vector3 position) => Entity.LocalPosition = position;

    public void ChangeColor(Color color) => Icon.Color = color;

    public void ShowCage() => SetMark(CageSprite, 1.5f);

    public void ShowNormal() => SetMark(NormalSprite, 1f);

    public void ShowMsg()
    {
        if (MsgSprite is null) return;
        // Draws past _mark, so the lasting sprite and scale survive to be restored; a second
        // message starts the time again.
        Draw(MsgSprite, 1.2f);
        (_isMsgIcon, _time) = (true, 0f);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!IsActive && Icon.Enabled)
        {
            // From full alpha this takes 1 / 5 = 0.2 seconds, by the unscaled clock.
            Icon.Alpha = Maths.MoveTowards(Icon.Alpha, 0f, FadeRate * Clock.UnscaledDelta);
            Icon.Enabled = Icon.Alpha > 0f;
        }

        if (!_isMsgIcon || (_time += deltaTime) < TimeChangeSprite) return;
        _isMsgIcon = false;
        Draw(_mark.Sprite, _mark.Scale);
    }

    protected override void OnCreated()
    {
        // Falls back to the image's own sprite, so there is something to return to after a
        // message.
        SetMark(NormalSprite ?? Icon.Sprite, 1f);
        Icon.Enabled = IsActive;
    }

    private void SetMark(Sprite? sprite, float scale)
    {
        if (sprite is null) return;
        // Under a message the mark is only stored: a cage reported 2 seconds into a 5-second
        // message appears 3 seconds later.
        _mark = (sprite, scale);
        if (!_isMsgIcon) Draw(sprite, scale);
    }

    private void Draw(Sprite? sprite, float scale)
    {
        Icon.Sprite = sprite;
        Entity.LocalScale = new Vector3(scale);
    }
}

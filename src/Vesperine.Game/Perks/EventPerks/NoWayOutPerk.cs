namespace GameWorld.Characters;

/// <summary>Changes the speed of everyone's skill check once the last totem has fallen.</summary>
public sealed class NoWayOutPerk : EventPerk
{
    private SkillCheckUI? _bar;
    private int destroyedTotems;
    private float _startSpeed;

    protected override void OnEquipped()
    {
        _bar = Scenes.Find<SkillCheckUI>(includeInactive: true);
        _startSpeed = _bar?.BeginSpeed ?? 0f;
    }

    protected override void OnTotemDestroyed(TotemController totem)
    {
        if (HasFallen(totem) && ++destroyedTotems >= Match.currentTotems.Count) _bar?.BeginSpeed = Value * _startSpeed / 100f;
    }
}

/*
 * Scrolls the level's picture under a fixed arrow and places icons for the other bodies. OnStart
 * supplies the level and AppPlayer the local body, camera and side; OnUpdate does nothing until
 * both are there. AddHunter moves an icon from the free list to _iconHunters, where it is found by
 * id. The side then decides what is drawn: a monster sees hunters only through CheckVisuble, while
 * hunters see team-mates anywhere and the monster through CheckVisuble.
 */
namespace GameWorld.World;

/// <summary>The minimap: the level's picture under the local player's arrow, with an icon for each body that this side may see.</summary>
public sealed class MapController : Updated
{
    private const float AlwaysSeenDistance = 5f;

    public Widget _playerIcon = null!;
    public Image _mapIcon = null!;

    /// <summary>The icons that no hunter has taken yet.</summary>
    public List<MapIcon> _hunterIcons = [];
    public MapIcon _monsterIcon = null!;
    public Color _colorNormal;
    public Color _colorEmpty;

    private readonly List<IconClass> _iconHunters = [];
    private Entity? _playerTrans;
    private Camera _playerCamera = null!;
    private LevelController? _level;
    private IconClass? _monster;
    private bool _isMonsterVisuble = true;
    private bool _isPlayerMoster;

    public void OnStart(LevelController level)
    {
        _level = level;
        _mapIcon.Sprite = level.mapIcon;
        _mapIcon.Widget.Size = new Vector2(level.maxXOnMap, level.maxZOnMap);
    }

    public void AppPlayer(Entity trans, Camera camera, bool isMonster)
    {
        (_playerTrans, _playerCamera, _isPlayerMoster) = (trans, camera, isMonster);
        // Free icons are tinted too, so a hunter added after this call already has the right
        // colour.
        foreach (var icon in _hunterIcons.Concat(_iconHunters.Select(entry => entry.Icon)))
            icon.ChangeColor(isMonster ? _colorEmpty : _colorNormal);
    }

    public void AddHunter(int id, Entity trans)
    {
        // A known id or a lack of free icons makes this do nothing, so a repeated call cannot take
        // a second icon.
        if (FindHunter(id) is not null || _hunterIcons.Find(icon => !icon.IsActive) is not { } free) return;
        _hunterIcons.Remove(free);
        free.ShowIcon();
        _iconHunters.Add(new IconClass(id, free, trans));
    }

    public void AddMonster(Entity trans)
    {
        _monster = new IconClass(0, _monsterIcon, trans);
        _monsterIcon.ShowIcon();
    }

    public void HunterVisubleSpell(int id, bool isVisuble)
    {
        // Sight rules apply to hunters only on the monster's map, so elsewhere this is ignored.
        if (_isPlayerMoster) FindHunter(id)?.Allow(isVisuble);
    }

    public void MonsterVisubleSpell(bool isVisuble)
    {
        if (_monster is null) return;
        // The flag is needed besides Allow: when the monster is already out of sight its icon is
        // inactive and hiding skips Allow, so only this keeps OnUpdate from showing it again.
        _isMonsterVisuble = isVisuble;
        if (isVisuble != _monsterIcon.IsActive) _monster.Allow(isVisuble);
    }

    public void ShowCage(int id) => FindHunter(id)?.Icon.ShowCage();

    public void ShowNormal(int id) => FindHunter(id)?.Icon.ShowNormal();

    public void ShowMsg(int id)
    {
        if (_isPlayerMoster) FindHunter(id)?.Icon.ShowMsg();
    }

    public void RemoveHunter(int id)
    {
        if (FindHunter(id) is not { } entry) return;
        _iconHunters.Remove(entry);
        // Disabling the image hides the icon at once, where HideIconAlfa would let it fade.
        entry.Icon.SetActive(false);
        entry.Icon.IsActive = false;
    }

    public void RemoveMonster()
    {
        _monsterIcon.SetActive(true);
        _monster = null;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!_playerTrans.IsAlive() || !_level.IsAlive()) return;
        _level.dot.Position = _playerTrans.Position.Flat;
        // Moving the dot and reading back its local position turns the player's world position
        // into the space of the dot's parent, which is then scaled to the picture.
        _mapIcon.Widget.Offset = OnMap(_level.dot.LocalPosition).XY;
        // A turn about the vertical axis becomes an opposite turn in the map's plane: a yaw of 90
        // gives -90 about Z.
        _playerIcon.Entity.LocalEulerAngles = new Vector3(0f, 0f, -_playerTrans.EulerAngles.Y);

        // A body that fails the check is not placed, so its icon fades where it was last seen
        // instead of giving away the new position.
        if (!_isPlayerMoster && _monster is not null && _isMonsterVisuble && CheckVisuble(_monster, isMonster: true)) Place(_monster);
        if (_isPlayerMoster) _iconHunters.RemoveAll(static entry => !entry.Target.IsAlive());
        foreach (var entry in _iconHunters)
            if (_isPlayerMoster ? CheckVisuble(entry, isMonster: false) : entry.Target.IsAlive()) Place(entry);
    }

    private static bool HoldsNoNoiseRune(Entity body) =>
        body.Get<Character>()?.GetAbility<NeutralItemInventoryAbility>()?.Item is NoNoiseRuneNeutralItem;

    private IconClass? FindHunter(int id)
    {
        foreach (var entry in _iconHunters)
            if (entry.Id == id) return entry;
        return null;
    }

    /// <summary>
    /// World Z becomes map Y. With 200 map units for 100 of terrain, an X of 25 lands at 50.
    /// </summary>
    private Vector3 OnMap(Vector3 world) =>
        new(world.X * _level!.maxXOnMap / _level.maxXOnTerra, world.Z * _level.maxZOnMap / _level.maxZOnTerra, 0f);

    private void Place(IconClass entry) => entry.Icon.ChangePosition(OnMap(entry.Target.Position));

    private bool CheckVisuble(IconClass entry, bool isMonster)
    {
        // Allow(false) has already started the fade, so a forbidden entry needs no further change
        // here.
        if (!entry.Target.IsAlive() || !entry.InvisubleSpell) return false;
        // The rune is tested before distance, so it hides the monster from hunters even at close
        // range.
        bool visible = !(isMonster && HoldsNoNoiseRune(entry.Target)) && IsInSight(entry.Target.Position - _playerTrans!.Position);
        if (visible) entry.Icon.ShowIcon();
        else entry.Icon.HideIconAlfa();
        return visible;
    }

    /// <summary>
    /// Within 5 metres neither facing nor the ray matters. Beyond that the offset must lie less
    /// than 90 degrees from the camera's forward, both flattened, and the ray must report a hit on
    /// SightMask.
    /// </summary>
    private bool IsInSight(Vector3 offset) =>
        offset.Length() < AlwaysSeenDistance
        || (Vector3.Angle(offset.Flat, _playerCamera.Entity.Forward.Flat) < 90f
            && Physics.Raycast(_playerTrans!.Position, offset.Normalized, out _, _playerCamera.Far, Layers.SightMask));

    private sealed record IconClass(int Id, MapIcon Icon, Entity Target)
    {
        /// <summary>False keeps the entry hidden wherever it is.</summary>
        public bool InvisubleSpell { get; private set; } = true;

        public void Allow(bool allowed)
        {
            InvisubleSpell = allowed;
            if (allowed) Icon.ShowIcon();
            else Icon.HideIconAlfa();
        }
    }
}

using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A fight of the dragon pit: a boss group (tower-flagged tile) or a masked group, drawn once and
/// kept; won once per floor, it fights again one floor down with the new floor's strength.
/// </summary>
public class LongkengEnemyTileController : BaseTileController
{
    public const string c_battle_back = "沙漠废墟";

    private static readonly (BuffType Buff, Equipment.EquipmentType Weapon, string Refusal)[] s_weapons =
    [
        (BuffType.Only_sword, Equipment.EquipmentType.Weapon_Sword, "阵型中没有佩剑之人，请调整阵型再行挑战"),
        (BuffType.Only_blade, Equipment.EquipmentType.Weapon_Blade, "阵型中没有佩刀之人，请调整阵型再行挑战"),
        (BuffType.Only_pike, Equipment.EquipmentType.Weapon_Pike, "阵型中没有装备枪棒之人，请调整阵型再行挑战"),
        (BuffType.Only_strike, Equipment.EquipmentType.Weapon_Force, "阵型中没有装备拳掌武器之人，请调整阵型再行挑战"),
    ];

    public string _enemy = "";
    public int _clearFloor = -1;

    /// <summary>Every set-up takes the floor's level and ratio anew (the first tile data is kept).</summary>
    public override void OnInit(JHTileData tileData)
    {
        _inited = true;
        _tileData ??= tileData;
        var tile = _tileData;
        _battleBack = c_battle_back;
        _level = Registry.GetTileLevel(tile._storyName, tile._levelPercent, tile._storyRelation, tile._fixedLevel);
        _ratio = Registry.GetEnemyRatio(tile._storyName, tile._enemyRatio);
        _isLeiguang = tile._isLeiguang;
        _isMengmian = !_isLeiguang && tile._isMengmian;
        RefreshTileType();
    }

    public override void RefreshTileType() => _tileType = _clearFloor == Data.GetLongkengFloor() ? TileType.None : TileType.Enemy;

    /// <summary>Some unlocked hero in the formation carries that kind of weapon.</summary>
    public static bool HaveHero(Equipment.EquipmentType weapon)
        => Data._heros.Any(h => !h._isLocked && h._battlePositionIndex >= 0 && h.GetWeaponType() == weapon);

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        var buffs = JHGlobalBuff.Instance._buffs;
        foreach (var (buff, weapon, refusal) in s_weapons)
            if (buffs.Exists(b => b._buffType == buff) && !HaveHero(weapon))
            {
                _cantEnterString = refusal;
                return false;
            }
        return true;
    }

    public override bool OnEnter()
    {
        if (_clearFloor == Data.GetLongkengFloor()) return true;
        if (_enemy.Length == 0)
            _enemy = _isLeiguang ? Registry.GetRandomLongkengBoss() : _isMengmian ? Registry.GetRandomLongkengEnemy() : "";
        if (_enemy.Length == 0) return true;
        AddEnemy(_enemy);
        BattleAfterEvent();
        return true;
    }

    /// <summary>The percent chance of a gem after a win on that floor.</summary>
    public static float GemChance(int floor, bool doubled)
        => (floor < 10 ? 0f : floor < 20 ? 1.1f : floor < 30 ? 1.5f : 2f) * (doubled ? 2 : 1);

    public override void OnStageWin(CharIdentity charIdentity)
    {
        int floor = Data.GetLongkengFloor();
        _clearFloor = floor;
        if (_isLeiguang) AddGongxianLK(1);
        GetBattleReward(charIdentity);
        bool doubled = ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Gem_double_drop) > 0;
        if (Random.Range(0f, 100f) < GemChance(floor, doubled)) GetReward(new MaterialItem(Random.Range(200, 205), 1));
        ShowEvent();
        RefreshTileType();
    }
}

/*
 * Runs one fight tile of the pit. OnInit takes the level, ratio and group flags from the tile
 * data, CanEnter applies the weapon rules found in JHGlobalBuff, OnEnter queues the battle and
 * OnStageWin pays for it. _clearFloor ties them together: a win stamps it with the current floor,
 * and the tile counts as beaten only while that stamp equals Data.GetLongkengFloor().
 */
using Game.Characters;
using Game.Map;
using Game.NamedItems;
using Game.State;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Locations;

/// <summary>
/// A pit fight: a boss group (tower-flagged tile) or a masked group, drawn at the first entry and
/// kept, fought once per floor at the floor's level; the run's weapon rule needs a matching fighter.
/// </summary>
public class LongkengEnemyTileController : BaseTileController
{
    public const string c_back = "沙漠废墟";

    public string _enemy = "";
    public int _clearFloor = -1;

    private static readonly (BuffType Buff, EquipmentType Weapon, string RefusalKey)[] s_weapons =
    [
        (BuffType.Only_sword, EquipmentType.Weapon_Sword, "fuben_LongkengEnemy_1"),
        (BuffType.Only_blade, EquipmentType.Weapon_Blade, "fuben_LongkengEnemy_2"),
        (BuffType.Only_pike, EquipmentType.Weapon_Pike, "fuben_LongkengEnemy_3"),
        (BuffType.Only_strike, EquipmentType.Weapon_Force, "fuben_LongkengEnemy_4"),
    ];

    /// <summary>Set up every time: the floor's level and ratio.</summary>
    public override void OnInit(JHTileData tileData)
    {
        // The first tile data is kept, so a later call with other data changes nothing here but
        // still recomputes the level and ratio.
        _tileData ??= tileData;
        _inited = true;
        var tile = _tileData;
        _battleBack = c_back;
        _level = Registry.GetTileLevel(tile._storyName, tile._levelPercent, tile._storyRelation, tile._fixedLevel);
        _ratio = Registry.GetEnemyRatio(tile._storyName, tile._enemyRatio);
        _isLeiguang = tile._isLeiguang;
        _isMengmian = !tile._isLeiguang && tile._isMengmian;
        RefreshTileType();
    }

    public override void RefreshTileType() => _tileType = _clearFloor == Data.GetLongkengFloor() ? TileType.None : TileType.Enemy;

    /// <summary>
    /// One hero is enough, but must be unlocked, hold a battle position (index 0 or higher) and
    /// carry that weapon type.
    /// </summary>
    private static bool HaveHero(EquipmentType weapon)
        => Data._heros.Any(h => !h._isLocked && h._battlePositionIndex >= 0 && h.GetWeaponType() == weapon);

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        var buffs = JHGlobalBuff.Instance;
        // Rules are tested in table order and the first unmet one supplies the refusal text. A
        // buff outside the table restricts nothing here.
        foreach (var (buff, weapon, refusal) in s_weapons)
        {
            if (!buffs._buffs.Any(b => b._buffType == buff)) continue;
            if (HaveHero(weapon)) continue;
            _cantEnterString = L(refusal);
            return false;
        }
        return true;
    }

    public override bool OnEnter()
    {
        if (_clearFloor == Data.GetLongkengFloor()) return true;
        // The boss flag wins over the masked one. With neither flag the name stays empty, and the
        // party passes without a fight.
        if (_enemy.Length == 0 && _tileData != null)
            _enemy = _tileData._isLeiguang ? Registry.GetRandomLongkengBoss() : _tileData._isMengmian ? Registry.GetRandomLongkengEnemy() : "";
        if (_enemy.Length == 0) return true;
        AddEnemy(_enemy);
        BattleAfterEvent();
        return true;
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        int floor = Data.GetLongkengFloor();
        // The stamp must be set before RefreshTileType below, which compares it with the floor to
        // turn the tile to None.
        _clearFloor = floor;
        if (_tileData?._isLeiguang == true) AddGongxianLK(1);
        GetBattleReward(charIdentity);
        if (Random.Range(0f, 100f) < GemChance(floor, ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Gem_double_drop) > 0))
            GetReward(new MaterialItem(Random.Range(200, 205), 1));
        ShowEvent();
        RefreshTileType();
    }

    /// <summary>The percent chance of a gem after a win on that floor.</summary>
    public static float GemChance(int floor, bool doubled)
    {
        // Floor 25 gives 1.5, or 3 when doubled; below floor 10 doubling still leaves 0.
        float chance = floor < 10 ? 0 : floor < 20 ? 1.1f : floor < 30 ? 1.5f : 2f;
        return doubled ? chance * 2 : chance;
    }
}

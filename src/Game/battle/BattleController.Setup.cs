using Game.Characters;
using Game.State;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Battle;

// Set-up: the stage's enemies and allies are created and configured, both sides are placed in their
// slots and prepared, and the loop starts.
public sealed partial class BattleController
{
    /// <summary>
    /// Up to five enemies by class name, list positions kept (an empty or unknown name is an empty
    /// entry); the battle identity is the highest of Enemy, Elite and Boss among them.
    /// </summary>
    public List<Character?> CreateEnemys(IReadOnlyList<string> names, float level, float ratio, IBattleStage? stage = null)
    {
        _identity = CharIdentity.Enemy;
        var list = new List<Character?>();
        for (int i = 0; i < c_enemy_slots && i < names.Count; i++)
        {
            var enemy = string.IsNullOrEmpty(names[i]) ? null : Enemies.CreateEnemy(names[i]);
            if (enemy == null)
            {
                list.Add(null);
                continue;
            }
            if (stage?.IsMengmian == true) enemy._iconName = World.TransIconName2JieBiao(enemy._iconName ?? "");
            if (stage?.IsLeiguang == true) enemy._iconName = World.TransIconName2Leiguang(enemy._iconName ?? "");
            (enemy as IBattleEnemy)?.Configure(level, ratio);
            list.Add(enemy);
            if (enemy._identity == CharIdentity.Boss) _identity = CharIdentity.Boss;
            else if (enemy._identity == CharIdentity.Elite && _identity != CharIdentity.Boss) _identity = CharIdentity.Elite;
        }
        return list;
    }

    /// <summary>Up to two allies from list positions 0 and 1; empty and unknown names are skipped.</summary>
    public List<Character> CreateFriends(IReadOnlyList<string> names, float level, float ratio)
    {
        var list = new List<Character>();
        for (int i = 0; i < c_friend_slots && i < names.Count; i++)
        {
            if (string.IsNullOrEmpty(names[i])) continue;
            var friend = Enemies.CreateFriend(names[i]);
            if (friend == null) continue;
            (friend as IBattleEnemy)?.Configure(level, ratio);
            list.Add(friend);
        }
        return list;
    }

    /// <summary>Places both sides and prepares every fighter; the enemy side starts at the stage's fractions.</summary>
    public void PrepareBattle(List<Character?> enemys, IBattleStage stage, List<Character> friends)
    {
        _allCharControl.Clear();
        Placed.Clear();
        InitHero(friends, MapBuff(BuffType.OnlyOne) > 0f, false);
        InitEnemy(enemys);
        for (int i = 0; i < _allCharControl.Count; i++)
        {
            var slot = _allCharControl[i];
            slot.PlaceOrder = i;
            Placed.Add(slot);
            var c = slot.GetCharacter();
            slot.PrepareBattle(!c.IsPlayer());
            if (c.IsPlayerSide()) continue;
            if (stage.HpRatio < 1f) slot.SetHp(slot.Hp * stage.HpRatio);
            if (stage.MpRatio < 1f) slot.SetMp(slot.Mp * stage.MpRatio);
        }
        _inBattle = true;
    }

    /// <summary>Places the party by battle position (one hero a position), then the allies in slots 3 and 4.</summary>
    public void InitHero(List<Character> friends, bool bOnlyOne, bool bOnlyMain)
    {
        var layout = friends.Count > 0 ? _heroControls_5 : _heroControls_3;
        foreach (var slot in _heroControls_3) slot.IsShown = false;
        foreach (var slot in _heroControls_5) slot.IsShown = false;

        if (bOnlyOne)
        {
            for (int position = 0; position < c_hero_slots; position++)
                if (FindOnlyOneHero(position, layout[0])) return;
            FindOnlyOneHero(-1, layout[0]);
            return;
        }

        var heroes = Heroes();
        for (int i = 0; i < c_hero_slots && i < layout.Length; i++)
        {
            foreach (var hero in heroes)
            {
                if (hero._isLocked || hero._battlePositionIndex != i || BreaksWeaponRule(hero)) continue;
                Place(layout[i], hero);
                break; // a save with two heroes on one position places the first only
            }
        }

        for (int i = 0; i < c_friend_slots && i < friends.Count; i++)
        {
            var friend = friends[i];
            friend._battlePositionIndex = c_hero_slots + i;
            var slot = layout[c_hero_slots + i];
            Place(slot, friend);
            slot.View.SetPortrait((friend._iconPath ?? "") + friend._iconName);
        }
    }

    /// <summary>The single hero of the OnlyOne map buff: the first living unlocked one at that position; a reserve hero moves to position 0.</summary>
    public bool FindOnlyOneHero(int battlePositionIndex, CharControl slot)
    {
        var heroes = Heroes();
        var found = heroes.FirstOrDefault(h => !h.IsDead() && !h._isLocked && h._battlePositionIndex == battlePositionIndex);
        if (found == null) return false;
        if (battlePositionIndex == -1)
        {
            foreach (var hero in heroes.Where(h => h._battlePositionIndex == 0).ToList()) hero.SetBattlePositionIndex(-1);
            found.SetBattlePositionIndex(0);
        }
        Place(slot, found);
        return true;
    }

    /// <summary>
    /// Places the enemies by list position in the layout chosen by their count (1, 3, else 5). When a
    /// named enemy stands outside that layout's positions the five-slot layout holds them all, so no
    /// enemy is dropped.
    /// </summary>
    public void InitEnemy(List<Character?> enemys)
    {
        int n = 0, last = -1;
        bool rounds = false;
        for (int i = 0; i < enemys.Count; i++)
        {
            if (enemys[i] == null) continue;
            n++;
            last = i;
            rounds |= enemys[i]!._check_round;
        }
        RoundLabel = rounds ? _max_round.ToString() : null;

        var layout = n switch { 1 => _enemyControls_1, 3 => _enemyControls_3, _ => _enemyControls_5 };
        if (last >= layout.Length) layout = _enemyControls_5;
        foreach (var other in new[] { _enemyControls_5, _enemyControls_3, _enemyControls_1 })
            foreach (var slot in other) slot.IsShown = other == layout;

        for (int i = 0; i < layout.Length; i++)
        {
            var enemy = i < enemys.Count ? enemys[i] : null;
            if (enemy == null)
            {
                layout[i].IsShown = false;
                continue;
            }
            Place(layout[i], enemy);
            enemy._battlePositionIndex = i;
            layout[i].View.SetPortrait("Enemy/" + enemy._iconName);
        }
    }

    /// <summary>The layout the enemies were placed in (for tests and the screen).</summary>
    public CharControl[] EnemyLayout => _enemyControls_1[0].IsShown ? _enemyControls_1
        : _enemyControls_3.Any(s => s.IsShown) ? _enemyControls_3 : _enemyControls_5;

    private void Place(CharControl slot, Character character)
    {
        slot.IsShown = true;
        slot.ClearBattleMessageObj();
        slot.SetCharacter(character);
        _allCharControl.Add(slot);
    }

    private static bool BreaksWeaponRule(Character hero)
    {
        var weapon = hero.GetWeaponType();
        return (MapBuff(BuffType.Only_blade) > 0f && weapon != EquipmentType.Weapon_Blade)
            || (MapBuff(BuffType.Only_pike) > 0f && weapon != EquipmentType.Weapon_Pike)
            || (MapBuff(BuffType.Only_strike) > 0f && weapon != EquipmentType.Weapon_Force)
            || (MapBuff(BuffType.Only_sword) > 0f && weapon != EquipmentType.Weapon_Sword);
    }

    internal static float MapBuff(BuffType type) => JHGlobalBuff.Instance.GetBuffValue(type);

    /// <summary>Random start points, the speed choice, and the loop.</summary>
    public void StartBattle()
    {
        _bFirstSkill = true;
        InitRandomAp();
        RefreshCharSortLabel();
        var data = DataManager.Instance;
        _is_2battle = data.GetIs2Battle();
        _is_3battle = data.GetIs3Battle();
        Scheduler.Speed = SpeedFactor();
        Scheduler.Start(DoBattle());
    }

    /// <summary>Every living fighter starts with a uniform 0.1 to 10.1 points.</summary>
    public void InitRandomAp()
    {
        foreach (var slot in _allCharControl)
            if (!slot.IsDead()) slot.SetAp(Random.Range(0.1f, 10.1f));
    }

    /// <summary>3 with x3 chosen, else 2 with x2, else 1, times the base factor.</summary>
    public float SpeedFactor() => (_is_3battle ? 3f : _is_2battle ? 2f : 1f) * _timeScale;

    /// <summary>The x2 button's "on" child shows when x2 is chosen and x3 is not; likewise x3.</summary>
    public (bool x2On, bool x3On) RefreshBattleBtns() => (_is_2battle && !_is_3battle, _is_3battle && !_is_2battle);

    public void OnClickX2()
    {
        _is_2battle = !_is_2battle;
        _is_3battle = false;
        SaveSpeedChoice();
    }

    public void OnClickX3()
    {
        _is_2battle = false;
        _is_3battle = !_is_3battle;
        SaveSpeedChoice();
    }

    private void SaveSpeedChoice()
    {
        var data = DataManager.Instance;
        data.SetIs2Battle(_is_2battle);
        data.SetIs3Battle(_is_3battle);
        RefreshBattleBtns();
        Scheduler.Speed = SpeedFactor();
    }
}

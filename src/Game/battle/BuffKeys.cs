/*
 * Keeps one fixed table that gives each known buff key its class, its way of being shown and the
 * name of its picture or effect. Build fills the table once, when the class is first used, and
 * Find is the only way to read it. A new key needs one Icon or Effect line in Build.
 */
namespace Game.Battle;

/// <summary>How each buff key is classed and shown: as an icon on the slot, or as an effect object on the fighter.</summary>
internal static class BuffKeys
{
    /// <summary>
    /// Neither is a real answer for a known key; an unknown key has no row at all.
    /// </summary>
    internal enum BuffClass { Neither, Buff, Debuff }

    /// <summary>
    /// Display is a sprite name when IsIcon is true and an effect name otherwise. Several keys
    /// share a Display, so it cannot be turned back into a key.
    /// </summary>
    internal sealed record Row(BuffClass Class, bool IsIcon, string Display);

    /// <summary>
    /// Filled during static initialisation, so an exception in Build would make every later Find
    /// fail too.
    /// </summary>
    private static readonly Dictionary<string, Row> s_rows = Build();

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key. Callers must
    /// expect null for a key without a row.
    /// </summary>
    internal static Row? Find(string? key) => key != null && s_rows.TryGetValue(key, out var row) ? row : null;

    private static Dictionary<string, Row> Build()
    {
        const BuffClass B = BuffClass.Buff, D = BuffClass.Debuff, N = BuffClass.Neither;
        // Ordinal matching makes keys case-sensitive, as in BuffManager's stores.
        var rows = new Dictionary<string, Row>(StringComparer.Ordinal);
        // Add throws on a repeated key, so a duplicate line fails at once instead of silently
        // replacing the earlier row.
        void Icon(string key, BuffClass c, string sprite) => rows.Add(key, new Row(c, true, sprite));
        void Effect(string key, BuffClass c, string effect) => rows.Add(key, new Row(c, false, effect));

        // Raising and lowering keys share a sprite; only the class separates them.
        Icon(BattleBuff.BF_Add_Attack, B, "攻");
        Icon(BattleBuff.BF_Sub_Attack, D, "攻");
        Icon(BattleBuff.BF_Add_Def, B, "防");
        Icon(BattleBuff.BF_Sub_Def, D, "防");
        Icon(BattleBuff.BF_Add_Attack_Force, B, "攻");
        Icon(BattleBuff.BF_Sub_Attack_Force, D, "攻");
        Icon(BattleBuff.BF_Add_Def_Force, B, "防");
        Icon(BattleBuff.BF_Sub_Def_Force, D, "防");
        Icon(BattleBuff.BF_Add_Pike, B, "备用");
        Icon(BattleBuff.BF_Add_Strike, B, "备用");
        Icon(BattleBuff.BF_Add_Life, B, "血");
        Icon(BattleBuff.BF_Add_Speed, B, "速");
        Icon(BattleBuff.BF_Sub_Speed, D, "速");
        Icon(BattleBuff.BF_Add_Dodge, B, "闪");
        Icon(BattleBuff.BF_Sub_Dodge, D, "闪");
        Icon(BattleBuff.BF_Add_Rate, B, "准");
        Icon(BattleBuff.BF_Sub_Rate, D, "准");
        Icon(BattleBuff.BF_Add_Speed_point, B, "速");
        Icon(BattleBuff.BF_Add_Crit_chance, B, "绝");
        Icon(BattleBuff.BF_Add_Crit_damage, B, "绝");
        Icon(BattleBuff.BF_Add_Block_chance, B, "绝");
        Icon(BattleBuff.BF_Add_Block_amount, N, "绝");
        Effect(BattleBuff.BF_Sleep, D, "sleep");
        // The display name does not follow the key: BF_Stun shows the effect "stay", while BF_Stay
        // below is an icon.
        Effect(BattleBuff.BF_Stun, D, "stay");
        Icon(BattleBuff.BF_Chill, D, "冷");
        Icon(BattleBuff.BF_Blind, D, "盲");
        Icon(BattleBuff.BF_Silence, D, "绝");
        Icon(BattleBuff.BF_Noheal, D, "禁");
        Icon(BattleBuff.BF_NoForce, D, "封");
        // CharControl.CanAction does not test this key; the three it tests, stun, freeze and
        // sleep, are shown as effects.
        Icon(BattleBuff.BF_Stay, D, "晕");
        Effect(BattleBuff.BF_Freeze, D, "frozen");
        Icon(BattleBuff.BF_Hurt, D, "损");
        Icon(BattleBuff.BF_Hurt_Force, D, "伤");
        Effect(BattleBuff.BF_Poison, D, "poison");
        Effect(BattleBuff.BF_Burn, D, "burn");
        Icon(BattleBuff.BF_Heal, B, "绝");
        Icon(BattleBuff.BF_Heal_Mp, B, "绝");
        Icon(BattleBuff.BF_Abs_All_Damage, B, "心");
        Effect(BattleBuff.Abs_All_damage_times, B, "Abs_All_damage_times");
        Effect(BattleBuff.BF_Magic_Shield, B, "BF_Magic_Shield");
        Effect(BattleBuff.BF_Abs_Damage, B, "BF_Abs_Damage");
        Effect(BattleBuff.BF_Abs_Phy_Damage, B, "BF_Abs_Phy_Damage");
        Icon(BattleBuff.BF_Abs_Force_Damage, B, "罡");
        Icon(BattleBuff.BF_Abs_Damage_thorn, B, "绝");
        Icon(BattleBuff.BF_Mie, D, "灭");
        Icon(BattleBuff.BF_Jue, D, "绝");
        Icon(BattleBuff.BF_Deep_dmage, D, "绝");
        Icon(BattleBuff.BF_Reduce_all_damage, B, "绝");
        Icon(BattleBuff.BF_Taunt, B, "绝");
        // Sits on the striker, where GetSkillTarget reads its owner to redirect the strike.
        Icon(BattleBuff.BF_Anger, D, "怒");
        Icon(BattleBuff.BF_Power, N, "绝");
        Icon(BattleBuff.BF_Thorns, B, "绝");
        Icon(BattleBuff.BF_Chill_Under_Attack, N, "绝");
        Icon(BattleBuff.BF_Mana_Onhit, D, "绝");
        Icon(BattleBuff.BF_Crit_Onhit, N, "绝");
        Icon(BattleBuff.BF_Double_damage_low_hp, B, "绝");
        Icon(BattleBuff.BF_Add_act_if_crit, N, "buff_stun");
        return rows;
    }
}

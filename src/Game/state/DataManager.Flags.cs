using System.Globalization;

namespace Game.State;

// Guides, features, map summaries, missions, challenge strengths, daily counters and the speed
// switches: the small facts a slot remembers, one slot key each. Reward-tile lists and codes are
// in DataManager.RewardTiles.cs, times and purchases in DataManager.TimesAndPurchases.cs.
public sealed partial class DataManager
{
    // ---- guides and tutorials --------------------------------------------------------------

    public void UnlockGuide(string guide) => WriteInt("unlock_guide_" + guide, 1);
    public void ShowedGuide(string guide) => WriteInt("show_guide_" + guide, 1);

    /// <summary>Unlocked and never shown. Any stored value but 0 counts as shown.</summary>
    public bool NeedShowGuide(string guide)
        => ReadInt("unlock_guide_" + guide, 0) == 1 && ReadInt("show_guide_" + guide, 0) == 0;

    public void ShowBatleTutorial() => WriteFlag("battletutorial", true);
    public bool IsShowBatleTutorial() => ReadFlag("battletutorial");

    // ---- maps and features -----------------------------------------------------------------

    /// <summary>
    /// Opens a map or a named feature. A new area restarts the day's drop count and lets the
    /// no-drop notice show again.
    /// </summary>
    public void UnlockFeature(string feature)
    {
        WriteInt("unlock_feature_" + feature, 1);
        SetDayEquipCount(0);
        Neighbours.ClearNoDropNotice();
    }

    /// <summary>Locked while the stored value is 0; any other value unlocks.</summary>
    public bool IsFeatureLocked(string feature) => ReadInt("unlock_feature_" + feature, 0) == 0;

    public static void SetLastReachMapDesc(string desc) => WriteString("lastreachmapdesc", desc);
    public void SetLastMapName(string mapName) => WriteString("lastmapname", mapName);
    public string GetLastMapName() => ReadString("lastmapname", "");
    public void SetLastBattleImageName(string name) => WriteString("lastbattleimagename", name);
    public string GetLastBattleImageName() => ReadString("lastbattleimagename", "");

    public static void SetMaxStoryLevel(int level) => WriteInt("maxstorylevel", level);
    public static int GetMaxStoryLevel() => ReadInt("maxstorylevel", 0);

    public static void SetVersion(int version) => WriteInt("gameversion", version);
    public static int GetVersion() => ReadInt("gameversion", 0);

    // ---- missions and story markers --------------------------------------------------------

    public void SetTianjiIndex(int index) => WriteInt("tianjiindex", index);
    public int GetTianjiIndex() => ReadInt("tianjiindex", -1);
    public void SetYamenIndex(int index) => WriteInt("yamenindex", index);
    public int GetYamenIndex() => ReadInt("yamenindex", -1);
    public void SetJiaofeiIndex(int index) => WriteInt("jiaofeiindex", index);
    public int GetJiaofeiIndex() => ReadInt("jiaofeiindex", -1);

    /// <summary>End point of a hero's (index 0 to 12) or a friend's (101 to 103) help mission; -1 none.</summary>
    public void SetHelpHeroEndPointIndex(int index, int point) => WriteInt(HelpHeroKey(index), point);
    public int GetHelpHeroEndPointIndex(int index) => ReadInt(HelpHeroKey(index), -1);
    private static string HelpHeroKey(int index) => "helpheroindex_" + index.ToString(CultureInfo.InvariantCulture);

    public void KilledDaosheng() => WriteFlag("killdaosheng", true);
    public bool IsKilledDaosheng() => ReadFlag("killdaosheng");
    public void GotJiuYang() => WriteFlag("gotjiuyang", true);
    public bool IsGotJiuYang() => ReadFlag("gotjiuyang");
    public static void JumpXuanya() => WriteFlag("jumpxuanya", true);
    public static bool IsJumpXuanya() => ReadFlag("jumpxuanya");

    /// <summary>Gold the roaming thief carried off; adds to what is stored.</summary>
    public void AddDaoShengGold(float gold) => WriteFloat("daoshenggold", GetDaoShengGold() + gold);
    public float GetDaoShengGold() => ReadFloat("daoshenggold", 0f);

    // ---- challenge enemies and the dragon pit ----------------------------------------------

    public const float c_tiaozhan_ratio = 1.6f;
    public const float c_tiaozhan_ratio_step = 0.1f;
    public const float c_tiaozhan_ratio_min = 0.5f;
    public const float c_tiaozhan_ratio_max = 2.5f;

    /// <summary>
    /// Strength ratio of a challenge enemy as saved: 1.6 at first (also for a stored value that is not
    /// a number), 0.1 more per win and 0.1 less per loss, without bounds (ten wins save 2.6). The
    /// stage clamps it to 0.5 to 2.5 where it is used (<see cref="Game.Enemies.ChallengeMaster.StageRatio"/>).
    /// </summary>
    public float GetTiaoZhanRatio(string enemy) => ReadFloat("tz_ratio_" + enemy, c_tiaozhan_ratio);
    public void AddTiaoZhanRatio(string enemy) => WriteFloat("tz_ratio_" + enemy, GetTiaoZhanRatio(enemy) + c_tiaozhan_ratio_step);
    public void SubTiaoZhanRatio(string enemy) => WriteFloat("tz_ratio_" + enemy, GetTiaoZhanRatio(enemy) - c_tiaozhan_ratio_step);

    /// <summary>Deepest floor reached in the dragon pit of the running type.</summary>
    public int GetLongkengLastReach() => ReadInt(LongkengReachKey(), 0);

    /// <summary>Records a floor; the deepest one reached is kept, never lowered.</summary>
    public void SetLongkengLastReach(int reach)
    {
        if (reach > GetLongkengLastReach()) WriteInt(LongkengReachKey(), reach);
    }

    private string LongkengReachKey() => "longkeng_reach" + _longkengType.ToString(CultureInfo.InvariantCulture);

    // ---- daily counters --------------------------------------------------------------------

    public void SetDayEquipCount(int count) => WriteInt("dayequipcount", count);
    public int GetDayEquipCount() => ReadInt("dayequipcount", 0);

    public void SetAdDiamondTimes(int times) => WriteInt("addiamondtimes", times);
    public int GetAdDiamondTimes() => ReadInt("addiamondtimes", 0);
    public void SetAdGoldTimes(int times) => WriteInt("adgoldtimes", times);
    public int GetAdGoldTimes() => ReadInt("adgoldtimes", 0);
    public void SetAdEquipTimes(int times) => WriteInt("adequiptimes", times);
    public int GetAdEquipTimes() => ReadInt("adequiptimes", 0);

    public void SetAdDiamondTimeCount(float seconds) => WriteFloat("addiamondtimecount", seconds);
    public float GetAdDiamondTimeCount() => ReadFloat("addiamondtimecount", 0f);
    public void SetAdGoldTimeCount(float seconds) => WriteFloat("adgoldtimecount", seconds);
    public float GetAdGoldTimeCount() => ReadFloat("adgoldtimecount", 0f);
    public void SetAdEquipTimeCount(float seconds) => WriteFloat("adequiptimecount", seconds);
    public float GetAdEquipTimeCount() => ReadFloat("adequiptimecount", 0f);

    public void SetHeishiRefreshTimes_gold(int times) => WriteInt("heishirefreshtimes_gold", times);
    public int GetHeishiRefreshTimes_gold() => ReadInt("heishirefreshtimes_gold", 0);
    public void SetHeishiRefreshTimes_diamond(int times) => WriteInt("heishirefreshtimes_diamond", times);
    public int GetHeishiRefreshTimes_diamond() => ReadInt("heishirefreshtimes_diamond", 0);
    public void SetHeishiRefreshTimes_diamond_dg(int times) => WriteInt("heishirefreshtimes_diamond_dg", times);
    public int GetHeishiRefreshTimes_diamond_dg() => ReadInt("heishirefreshtimes_diamond_dg", 0);

    public void SetStoreRefreshTimes(int times) => WriteInt("storerefreshtimes", times);
    public int GetStoreRefreshTimes() => ReadInt("storerefreshtimes", 0);

    // ---- speed switches --------------------------------------------------------------------

    public void SetIs2Battle(bool on) => WriteFlag("2_battle", on);
    public bool GetIs2Battle() => ReadFlag("2_battle");
    public void SetIs3Battle(bool on) => WriteFlag("3_battle", on);
    public bool GetIs3Battle() => ReadFlag("3_battle");
    public void SetIs2Move(bool on) => WriteFlag("2_move", on);
    public bool GetIs2Move() => ReadFlag("2_move");

    // ---- other slot keys -------------------------------------------------------------------

    /// <summary>The user number the online time check returned; shown on the settings screen.</summary>
    public void SetUserIndex(string index) => WriteString("userindex", index);
    public string GetUserIndex() => ReadString("userindex", "");

    /// <summary>Hours of cultivation time the developer test panel has added.</summary>
    public static void SetCheatHour(int hours) => WriteInt("cheathour", hours);
    public static int GetCheatHour() => ReadInt("cheathour", 0);
}

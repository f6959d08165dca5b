/*
 * Offers the descent and starts it when the first option is picked. OnEnter decides between
 * passing through, a refusal line and the offer; OnSelectionClicked then marks the day, resets the
 * global buffs, begins the run and shows the pit map. _longkengType links these steps, since it
 * selects both the day mark and the row of s_kinds.
 */
using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A dragon-pit entrance (0 any weapon, 1 blades, 2 pikes, 3 fists, 4 swords): once a day the
/// descent starts at the deepest floor reached through it, with a bonus for deep earlier runs. The
/// bonus pieces go through the tile's rewards, so a full bag keeps them waiting instead of losing them.
/// </summary>
public class LongkengkouTileController : SelectionTileController, IKindArgument
{
    private const string c_npc = "NPC_xiejiazhu";
    public const string c_pit_map = "z_longkeng";

    public int _longkengType = -1;

    public LongkengkouTileController() { }

    public LongkengkouTileController(int type) => _longkengType = type;

    public void SetKindArgument(int argument) => _longkengType = argument;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Longkengkou_1"), L("fuben_Longkengkou_2"));
    }

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), "fuben_Longkengkou_6");

    public override bool OnEnter()
    {
        // A floor of 0 or more means a descent is under way, so no new one is offered.
        if (base.OnEnter() || Data.GetLongkengFloor() >= 0) return true;
        CheckServerTime();
        // The mark is kept per entrance type, so a descent through one type does not use up the
        // day of another.
        if (Data.IsDayRewardTile("longkeng", _longkengType))
        {
            Speak(c_npc, "fuben_Longkengkou_3");
            ShowEvent();
            return true;
        }
        OfferOptions(c_npc, "fuben_Longkengkou_4", "fuben_Longkengkou_rules");
        return true;
    }

    /// <summary>
    /// Indexed by _longkengType, so the order of the rows must match the type numbers.
    /// </summary>
    private static readonly (BuffType Buff, string Line)[] s_kinds =
    [
        (BuffType.None, "fuben_Longkengkou_5"),
        (BuffType.Only_blade, "fuben_Longkengkou_5_1"),
        (BuffType.Only_pike, "fuben_Longkengkou_5_2"),
        (BuffType.Only_strike, "fuben_Longkengkou_5_3"),
        (BuffType.Only_sword, "fuben_Longkengkou_5_4"),
    ];

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        // The range test protects the s_kinds lookup: with the default type of -1 no day mark is
        // spent and no run begins.
        if (selection._index == 0 && _longkengType >= 0 && _longkengType < s_kinds.Length)
        {
            Data.SaveDayRewardTile("longkeng", _longkengType);
            var buffs = JHGlobalBuff.Instance;
            // Earlier global buffs go first, so a weapon rule from a previous descent cannot
            // linger beside the new one.
            buffs.Clear();
            buffs.AddBuff(BuffType.NoYao);
            var (buff, line) = s_kinds[_longkengType];
            if (buff != BuffType.None) buffs.AddBuff(buff);
            Speak(c_npc, line);
            int floor = Registry.BeginLongkeng(_longkengType);
            if (floor > 0) EntryBonus(floor);
            JiangHuTileController.Instance.Show(c_pit_map, Registry.GetRandomLongkengEntra());
        }
        CloseAndShow();
        return true;
    }

    /// <summary>
    /// Contribution follows the starting floor, while the pieces follow the last reach. Each
    /// threshold adds to those before it: a reach of 35 gives a lesser piece, one gem reward and
    /// one dark gold piece, then stops at the test for 40.
    /// </summary>
    private void EntryBonus(int floor)
    {
        _events.Add(new ChatEvent(c_npc, ItemText.Format(L("fuben_Longkengkou_7"), floor + 1)));
        AddGongxianLK(floor);
        int reach = Data.GetLongkengLastReach();
        int gems = ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Gem_double_drop) > 0 ? 2 : 1;
        if (reach < 10) return;
        AddEquip(false);
        if (reach < 20) return;
        GetReward(new MaterialItem(Random.Range(200, 205), gems));
        if (reach < 30) return;
        AddEquip(true);
        if (reach < 40) return;
        GetReward(new MaterialItem(Random.Range(200, 205), gems));
        if (reach < 50) return;
        AddEquip(true);
    }

    private void AddEquip(bool darkGold)
    {
        // The piece's level is the higher of fame, cut to a whole number, and the top story level.
        int level = Math.Max((int)Data.GetShengWang(), DataManager.GetMaxStoryLevel());
        GetReward(EquipmentGenerator.Instance.GeneratorWithStar(level, darkGold ? 5 : 4, false, false));
    }
}

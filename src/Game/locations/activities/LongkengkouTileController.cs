/*
 * Opens a dragon-pit run of the kind held in _longkengType, which the constructor or
 * SetKindArgument supplies. OnEnter checks that no run is going and that this kind is unused
 * today, then shows the choice. OnSelectionClicked saves the mark, swaps the world-map buffs for
 * the pit's own, begins the run, pays any bonus through EntryBonus and AddEquip, and moves the
 * party to the pit map. Lines queued along the way are played together by the closing ShowEvent.
 */
using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.Services.Online;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A dragon-pit entrance (0 any weapon, 1 blades, 2 pikes, 3 fists, 4 swords): once a day it opens
/// the pit at the deepest floor reached through it, paying a bonus for deep earlier runs. A bonus
/// piece the full bag cannot take waits on the entrance instead of being lost.
/// </summary>
public class LongkengkouTileController : SelectionTileController, IKindArgument
{
    public const string c_npc = "NPC_xiejiazhu";
    public const string c_day_mark = "longkeng";
    public const string c_pit_map = "z_longkeng";

    /// <summary>
    /// Indexed by _longkengType, so the order of the rows is the meaning of the type: 2 reads the
    /// Only_pike row. BuffType.None marks the kind that adds no weapon buff.
    /// </summary>
    private static readonly (BuffType Buff, string Line)[] s_kinds =
    [
        (BuffType.None, "fuben_Longkengkou_5"),
        (BuffType.Only_blade, "fuben_Longkengkou_5_1"),
        (BuffType.Only_pike, "fuben_Longkengkou_5_2"),
        (BuffType.Only_strike, "fuben_Longkengkou_5_3"),
        (BuffType.Only_sword, "fuben_Longkengkou_5_4"),
    ];

    public int _longkengType = -1;

    public LongkengkouTileController() { }

    public LongkengkouTileController(int type) => _longkengType = type;

    public void SetKindArgument(int argument) => _longkengType = argument;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        TimeManager.Instance.CheckServerTime(true);
        _selections.Clear();
        _selections.Add(new Tile_Selection(L("fuben_Longkengkou_1"), this, 0));
        _selections.Add(new Tile_Selection(L("fuben_Longkengkou_2"), this, 1));
    }

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        if (!Registry.IsZouBiao()) return true;
        _cantEnterString = L("fuben_Longkengkou_6");
        return false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (Data.GetLongkengFloor() >= 0) return true;
        TimeManager.Instance.CheckServerTime(true);
        // The mark is keyed by kind as well as by name, so entering through kind 1 today leaves
        // kind 2 available.
        if (Data.IsDayRewardTile(c_day_mark, _longkengType))
        {
            Speak(c_npc, "fuben_Longkengkou_3");
            ShowEvent();
            return true;
        }
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Speak(c_npc, "fuben_Longkengkou_4");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        // A type still at -1, or past the five kinds, starts nothing and only closes the panel;
        // the range test also keeps the s_kinds lookup in bounds.
        if (selection._index == 0 && _longkengType is >= 0 and < 5)
        {
            Data.SaveDayRewardTile(c_day_mark, _longkengType);
            var buffs = JHGlobalBuff.Instance;
            // Clearing must come before the two AddBuff calls, or it would wipe the run's own
            // NoYao and weapon buffs.
            buffs.Clear();
            buffs.AddBuff(BuffType.NoYao);
            var (weapon, line) = s_kinds[_longkengType];
            if (weapon != BuffType.None) buffs.AddBuff(weapon);
            Speak(c_npc, line);
            int floor = Registry.BeginLongkeng(_longkengType);
            // Floors count from 0, so a run starting on the first floor gets no bonus; EntryBonus
            // adds 1 for the number it shows, and floor 12 reads as 13.
            if (floor > 0) EntryBonus(floor);
            JiangHuTileController.Instance.Show(c_pit_map, Registry.GetRandomLongkengEntra());
        }
        SelectionPanelController.Instance?.Hide();
        JiangHuTileController.Instance.RefreshAll();
        ShowEvent();
        return true;
    }

    private static int GemsPerDrop() => ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Gem_double_drop) > 0 ? 2 : 1;

    /// <summary>The bonus of a run that starts deep: contribution by the floor, then pieces and gems by the deepest floor reached.</summary>
    private void EntryBonus(int floor)
    {
        _events.Add(new ChatEvent(c_npc, ItemText.Format(L("fuben_Longkengkou_7"), (floor + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        AddGongxianLK(floor);
        int reach = Data.GetLongkengLastReach();
        int gems = GemsPerDrop();
        // Each return ends a ladder, so the rewards add up. A reach of 25 passes 10 and 20 and
        // gives one star-4 piece and one gem drop; 50 or more gives that piece, two gem drops and
        // two dark-gold pieces.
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

    /// <summary>One bonus piece of star 4 (or dark-gold 5) at the player's level; a full bag keeps it waiting here.</summary>
    public void AddEquip(bool darkgold)
    {
        // Fame loses its fraction before the comparison: fame 37.9 counts as 37 and still beats a
        // story level of 35.
        int level = Math.Max((int)Data.GetShengWang(), DataManager.GetMaxStoryLevel());
        var piece = EquipmentGenerator.Instance.GeneratorWithStar(level, darkgold ? 5 : 4, false, false);
        if (piece == null) return;
        // A failed add is treated like a full bag, and both hand the piece to GetReward. A piece
        // that does go in bypasses GetReward, so its line is narrated here.
        if (Data.CheckEquipFull(1) || !Data.AddEquipment(piece))
        {
            GetReward(piece);
            return;
        }
        Narrate(L("fuben_Got_1") + Utils.GetColorByStar(piece._star, piece._style == Equipment.EquipmentStyle.DarkGold) + piece._name + c_line_end);
    }
}

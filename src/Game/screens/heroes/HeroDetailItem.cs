using System.Globalization;
using System.Numerics;
using Game.Characters;
using Game.Equipments;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// A hero's sheet, equipment and techniques: the final attributes, the active equipment suit
/// (six slots, slot 0 the weapon) and technique set (eight slots: 0 to 3 active skills, 4 to 7
/// passive techniques) with buttons to switch suit and set. A tap on an empty slot offers what
/// fits (the hero's fitting rules decide what does); a tap on a filled one opens the item, where
/// it can be taken off. Redrawn whenever the hero's attributes are rebuilt.
/// </summary>
public sealed class HeroDetailItem : Widget
{
    // The attributes on the sheet: their text key and how they are read.
    private static readonly (string Key, Func<CharAttribute, float> Read, bool Percent)[] s_attributes =
    {
        ("ui_attr_maxhp", a => a.GetMaxHp(), false),
        ("ui_attr_maxmp", a => a.GetMaxMp(), false),
        ("ui_attr_attack", a => a.GetAttack(), false),
        ("ui_attr_attack_force", a => a.GetAttackForce(), false),
        ("ui_attr_defence", a => a.GetDefence(), false),
        ("ui_attr_defence_force", a => a.GetDefenceForce(), false),
        ("ui_attr_speed", a => a.GetSpeed(), false),
        ("ui_attr_rate", a => a.GetRate(), false),
        ("ui_attr_dodge", a => a.GetDodge(), false),
        ("ui_attr_parry", a => a.GetParry(), true),
        ("ui_attr_crit_chance", a => a.GetCritChance(), true),
        ("ui_attr_crit_damage", a => a.GetCritDamage(), true),
        ("ui_attr_strike", a => a.GetStrikeGrade(), false),
        ("ui_attr_sword", a => a.GetSwordGrade(), false),
        ("ui_attr_blade", a => a.GetBladeGrade(), false),
        ("ui_attr_pike", a => a.GetPikeGrade(), false),
        ("ui_attr_force", a => a.GetForceGrade(), false),
        ("ui_attr_dodgegrade", a => a.GetDodgeGrade(), false),
        ("ui_attr_anqi", a => a.GetAnqiGrade(), false),
        ("ui_attr_book", a => a.GetBookGrade(), false),
    };

    private readonly List<Label> _attrValues = new();
    private readonly List<BagItem> _equipSlots = new();
    private readonly List<BagItem> _wugongSlots = new();
    private readonly List<Button> _suitButtons = new();
    private readonly List<Button> _setButtons = new();
    private Label? _name, _change;
    private HeroBase? _hero;

    public HeroDetailItem(string name = "HeroDetailItem") : base(name)
    {
        _name = ScreenKit.Text(this, "hero_name", "", 30, -400, 250, TextAlign.Left);
        _change = ScreenKit.Text(this, "change", "", 20, -235, 250, TextAlign.Left, ScreenKit.Good);
        _change.SetActive(false);
        for (int i = 0; i < s_attributes.Length; i++)
        {
            float x = -400 + i / 10 * 210, y = 200 - i % 10 * 30;
            // The name leaves room for the value right-aligned at the end of its column.
            var attrName = ScreenKit.Text(this, "attr_name" + i, "", 20, x, y, TextAlign.Left, ScreenKit.Muted);
            ScreenKit.FitText(attrName, ScreenKit.L(s_attributes[i].Key), 135, 20, 14);
            var value = ScreenKit.Text(this, "attr" + i, "", 20, x + 190, y, TextAlign.Right);
            // A value of many digits is drawn smaller rather than over its name.
            value.FitWidth = 190 - 135 - 4;
            _attrValues.Add(value);
        }
        ScreenKit.Text(this, "equip_title", ScreenKit.L("ui_equipment"), 22, c_equip_title_x, 250, TextAlign.Left, ScreenKit.Muted);
        for (int s = 0; s < Character.c_suit_count; s++)
        {
            int suit = s;
            _suitButtons.Add(ScreenKit.Button(this, "suit" + s, (s + 1).ToString(CultureInfo.InvariantCulture), 230 + s * 58, 250, () => _hero?.ChangeEquipmentSuit(suit), 50, 40));
        }
        for (int i = 0; i < Character.c_equip_count; i++)
        {
            int slot = i;
            var cell = Add(new BagItem("equip" + i) { LocalPosition = new Vector2(90 + i % 3 * 110, 160 - i / 3 * 128) });
            cell.Clicked += _ => OnEquipSlotClicked(slot);
            _equipSlots.Add(cell);
        }
        ScreenKit.Text(this, "wugong_title", ScreenKit.L("ui_wugong_set"), 22, -400, -110, TextAlign.Left, ScreenKit.Muted);
        for (int s = 0; s < Character.c_suit_count; s++)
        {
            int set = s;
            _setButtons.Add(ScreenKit.Button(this, "wset" + s, (s + 1).ToString(CultureInfo.InvariantCulture), -230 + s * 58, -110, () => _hero?.ChangeEquipWugongSuit(set), 50, 40));
        }
        for (int i = 0; i < Character.c_equip_wugong_count; i++)
        {
            int slot = i;
            var cell = Add(new BagItem("wugong" + i) { LocalPosition = new Vector2(-390 + i * 106, -190) });
            cell.Clicked += _ => OnWugongSlotClicked(slot);
            _wugongSlots.Add(cell);
        }
    }

    public HeroBase? Hero => _hero;

    public IReadOnlyList<BagItem> EquipSlots => _equipSlots;
    public IReadOnlyList<BagItem> WugongSlots => _wugongSlots;

    /// <summary>The shown value of a sheet line, for tests and the screen.</summary>
    public string AttributeText(string key)
    {
        int i = Array.FindIndex(s_attributes, a => a.Key == key);
        return i < 0 ? "" : _attrValues[i].Text;
    }

    /// <summary>Shows the hero and follows its recalculations until <see cref="Close"/>.</summary>
    public void Setup(HeroBase hero)
    {
        Close();
        HideChange();
        _hero = hero;
        hero._ResetAttributeEvent += OnResetAttribute;
        Refresh();
    }

    /// <summary>Stops following the hero; the line of a fitting made before goes with it, so reopening never shows it again.</summary>
    public void Close()
    {
        if (_hero != null) _hero._ResetAttributeEvent -= OnResetAttribute;
        _hero = null;
        HideChange();
    }

    private void HideChange()
    {
        if (_change == null) return;
        _change.StopTweens();
        _change.SetActive(false);
    }

    private void OnResetAttribute(object? sender, EventArgs e) => Refresh();

    public void Refresh()
    {
        var hero = _hero;
        if (hero == null) return;
        _name!.Text = HeroAppearance.Name(hero);
        var sheet = hero._charAttribute;
        for (int i = 0; i < s_attributes.Length; i++)
        {
            float v = sheet == null ? 0 : s_attributes[i].Read(sheet);
            _attrValues[i].Text = Utils.ToString0(v) + (s_attributes[i].Percent ? "%" : "");
        }
        for (int i = 0; i < _equipSlots.Count; i++) Show(_equipSlots[i], hero.GetEquipment(i), ScreenKit.L("ui_equip_slot" + i), hero.HasFitEquipment(i));
        for (int i = 0; i < _wugongSlots.Count; i++) Show(_wugongSlots[i], hero.GetEquipWugong(i), ScreenKit.L(i < HeroBase.c_active_wugong_slots ? "ui_wugong_slot_active" : "ui_wugong_slot_passive"), HasFitWugong(hero, i));
        for (int s = 0; s < _suitButtons.Count; s++) _suitButtons[s].NormalColor = s == hero.GetEquipmentSuitIndex() ? ScreenKit.CellSelected : ScreenKit.Cell;
        for (int s = 0; s < _setButtons.Count; s++) _setButtons[s].NormalColor = s == hero.GetWugongSuitIndex() ? ScreenKit.CellSelected : ScreenKit.Cell;
    }

    private static void Show(BagItem cell, ItemBase? item, string emptyText, bool canFill)
    {
        if (item != null)
        {
            cell.Setup(item);
            return;
        }
        cell.Clear();
        ((UiTexture)cell.FindChild("icon")!).Texture = null;
        cell.SetName((canFill ? "[10CE10]+ " : "[8D8D8D]") + emptyText + "[-]");
        cell.SetCount("");
    }

    // ---- what fits (the hero's own rules) ----------------------------------------------------

    public static bool HasFitWugong(HeroBase hero, int slot) => hero.HasFitWugong(slot);

    /// <summary>
    /// Fits something and says what it changed on the sheet: the lines that moved, or that nothing
    /// did (a technique's grade bonus counts from the moment it is learned, not when it is equipped).
    /// </summary>
    private void TellChange(HeroBase hero, Func<bool> fit)
    {
        // The numbers the sheet shows before and after, so the line tells exactly what the player sees change.
        Refresh();
        var before = ShownValues();
        if (!fit()) return;
        Refresh();
        var after = ShownValues();
        var changes = Changes(before, after);
        ShowChange(changes.Count > 0 ? changes.Select(Marked).ToList() : [ScreenKit.L("ui_fit_no_change")]);
    }

    /// <summary>A line that fell is drawn in the loss colour; the line itself is the gain colour, so "-6" never reads as a gain.</summary>
    public static string Marked(string change) => change.LastIndexOfAny(['+', '-']) is int sign and >= 0 && change[sign] == '-'
        ? c_loss_colour + change + "[-]" : change;

    private const string c_loss_colour = "[E0604A]";

    /// <summary>
    /// The sheet's lines that moved, as the sheet shows them: each change is the difference of the
    /// whole numbers the sheet shows before and after (13 to 10 is -3, never the -4 of 13.4 to 9.5),
    /// and a line whose shown number stayed is no change.
    /// </summary>
    public static List<string> Changes(float[] before, float[] after)
    {
        var changes = new List<string>();
        for (int i = 0; i < s_attributes.Length; i++)
        {
            double delta = Shown(after[i]) - Shown(before[i]);
            if (delta == 0) continue;
            // A label stays on one line with its value: the line breaks only between two changes.
            changes.Add(ScreenKit.L(s_attributes[i].Key).Replace(' ', TextLayout.c_no_break_space) + (delta > 0 ? "+" : "-") + Math.Abs(delta).ToString("0", CultureInfo.InvariantCulture) + (s_attributes[i].Percent ? "%" : ""));
        }
        return changes;
    }

    // The whole number a sheet line shows for the value (as its text is written).
    private static double Shown(float value) => double.Parse(Utils.ToString0(value), CultureInfo.InvariantCulture);

    /// <summary>
    /// The change shows beside the hero's name, above the sheet, for a few seconds: a tip in the
    /// middle of the screen would lie over the very lines it tells of.
    /// </summary>
    private void ShowChange(IReadOnlyList<string> changes)
    {
        var line = _change!;
        line.StopTweens();
        FitChangeLine(line, changes);
        line.SetActive(true);
        line.Alpha = 1f;
        Tween.Start(line, TweenKind.Alpha, Vector2.Zero, 0.5f, delay: c_change_seconds, onComplete: () => line.SetActive(false));
    }

    /// <summary>
    /// Fits the first four changes into the line's room, two spaces apart, at the largest readable
    /// size that takes them; the last ones are left out while the room does not take them whole.
    /// </summary>
    public static void FitChangeLine(Label line, IReadOnlyList<string> changes)
    {
        for (int shown = Math.Min(changes.Count, c_most_changes); shown > 0; shown--)
        {
            string text = string.Join("  ", changes.Take(shown));
            ScreenKit.FitText(line, text, c_change_width, 20, 14, maxLines: 3, maxHeight: 62);
            if (line.Text == text) return;
        }
    }

    private const int c_most_changes = 4;

    /// <summary>What the last fitting changed, while it shows.</summary>
    public string ChangeText => _change is { IsActive: true } c ? c.PlainText.Replace(TextLayout.c_no_break_space, ' ') : "";

    // The line ends well short of the equipment title to its right, on three lines at most.
    private const float c_change_width = 240f, c_change_seconds = 3f;

    /// <summary>Where the equipment title begins, left to right in the item's units.</summary>
    public const float c_equip_title_x = 40f;

    private float[] ShownValues()
        => _attrValues.Select(l => float.TryParse(l.Text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f).ToArray();

    // ---- slots ---------------------------------------------------------------------------

    private void OnEquipSlotClicked(int slot)
    {
        if (_hero is not { } hero) return;
        var worn = hero.GetEquipment(slot);
        if (worn == null)
        {
            PickEquipment(hero, slot);
            return;
        }
        var dlg = ScreenRegistry.Get<SingleEquipController>();
        if (dlg == null) return;
        dlg._UnequipEvent += (_, _) => hero.DropEquipment(slot);
        dlg._ReplaceEvent += (_, _) => PickEquipment(hero, slot);
        dlg.Show(worn, hero);
    }

    private void PickEquipment(HeroBase hero, int slot)
    {
        var picker = ScreenRegistry.Get<SelectEquipController>();
        if (picker == null) return;
        picker._SelectEvent += (_, e) => { if (e._data is Equipment equip) TellChange(hero, () => hero.EquipFromBag(slot, equip)); };
        picker.Show(hero, hero.GetFitEquipments(slot));
    }

    private void OnWugongSlotClicked(int slot)
    {
        if (_hero is not { } hero) return;
        var equipped = hero.GetEquipWugong(slot);
        if (equipped == null)
        {
            var picker = ScreenRegistry.Get<SelectWugongController>();
            if (picker == null) return;
            picker._SelectEvent += (_, e) => { if (e._data is Wugong w) TellChange(hero, () => hero.EquipWugong(slot, w)); };
            picker.ShowForSlot(hero, slot);
            return;
        }
        var dlg = ScreenRegistry.Get<SingleWugongController>();
        if (dlg == null) return;
        dlg._UnequipEvent += (_, _) => hero.DropEquipWugong(slot);
        dlg.Show(equipped, hero);
    }
}

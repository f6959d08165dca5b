using System.Text.RegularExpressions;
using Game.Characters;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Techniques;
using AssetGen.Painters;

namespace AssetGen;

/// <summary>
/// One picture or sound the game asks for: its path below the assets folder (no extension) and how
/// to make it, a painter and its words ("portrait Monk Boss 悟", "icon Sword 3", "tune hub").
/// </summary>
public sealed record AssetSpec(string Path, string Painter)
{
    public bool IsSound => Path.StartsWith("sounds/", StringComparison.Ordinal);

    /// <summary>The file it is written to: pictures .png, sounds .qoa.</summary>
    public string File => Path + (IsSound ? ".qoa" : ".png");
}

/// <summary>
/// Every picture and sound name the game uses: read from the game's own tables (characters, heroes,
/// techniques, enemies, items, equipment, named pieces, artifacts, world-map buffs), then from the
/// name lists under names/ for what no table holds (backgrounds, sounds, the screens' own pictures). A path met twice keeps
/// its first painter. New names are added to a list file, or come by themselves with a new table row.
/// </summary>
public static class Catalogue
{
    /// <summary>The folder of the name lists beside the generator's program.</summary>
    public static string NamesFolder => System.IO.Path.Combine(AppContext.BaseDirectory, "names");

    public static IReadOnlyList<AssetSpec> All(string? namesFolder = null)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var list = new List<AssetSpec>();
        foreach (var spec in FromGame().Concat(FromFiles(namesFolder ?? NamesFolder)))
            if (seen.Add(spec.Path)) list.Add(spec);
        return list;
    }

    /// <summary>Files that are kept by hand, not made here: the default icon, the settings and the text tables.</summary>
    public static bool IsHandMade(string relativeFile)
        => relativeFile is "noicon.png" or "settings.json" || relativeFile.StartsWith("localization/", StringComparison.Ordinal)
           || relativeFile.StartsWith("maps/", StringComparison.Ordinal) || !(relativeFile.EndsWith(".png", StringComparison.Ordinal) || relativeFile.EndsWith(".qoa", StringComparison.Ordinal));

    /// <summary>
    /// The names whose file is another name's: every entry after the first of its <see cref="Maker.Key"/>
    /// is sent to the first, which alone is written.
    /// </summary>
    public static Dictionary<string, string> Aliases(IReadOnlyList<AssetSpec> specs)
    {
        var first = new Dictionary<string, string>(StringComparer.Ordinal);
        var aliases = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var spec in specs)
        {
            var key = Maker.Key(spec);
            if (first.TryGetValue(key, out var stored)) aliases[spec.Path] = stored;
            else first[key] = spec.Path;
        }
        return aliases;
    }

    /// <summary>The entries written as files of their own: the first of each key.</summary>
    public static List<AssetSpec> Stored(IReadOnlyList<AssetSpec> specs)
    {
        var aliases = Aliases(specs);
        return specs.Where(s => !aliases.ContainsKey(s.Path)).ToList();
    }

    /// <summary>Pictures and sounds under the assets folder that no entry of the catalogue makes (relative paths).</summary>
    public static List<string> Strays(string assets)
    {
        var made = Stored(All()).Select(s => s.File).ToHashSet(StringComparer.Ordinal);
        return Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Select(f => System.IO.Path.GetRelativePath(assets, f).Replace('\\', '/'))
            .Where(f => !IsHandMade(f) && !made.Contains(f))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
    }

    public static IEnumerable<AssetSpec> FromFiles(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
        foreach (var raw in System.IO.File.ReadLines(file))
        {
            var line = raw.TrimEnd();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split('\t');
            if (parts.Length != 2) throw new FormatException($"{System.IO.Path.GetFileName(file)}: not 'path<TAB>painter': {line}");
            yield return new AssetSpec(parts[0], parts[1]);
        }
    }

    /// <summary>The names the game's tables give, read from a fresh headless game.</summary>
    public static List<AssetSpec> FromGame()
    {
        if (!PlatformServices.IsReady) HeadlessServices.Create(seed: 1);
        var list = new List<AssetSpec>();
        var table = CharTable.Instance;
        var loc = PlatformServices.Current.Localization;

        // Heroes first: their portrait, head, standing figure and shadow show one person.
        foreach (var hero in DataManager.CreateRoster())
        {
            string key = hero.GetType().Name;
            var row = table.FindCharInfo(key);
            string icon = row?._iconName ?? key;
            var look = HeroLooks.GetValueOrDefault(key, Look.Man);
            string glyph = GlyphText(loc.Get(key), icon);
            // Each hero has a colour of their own and carries the weapon of their kind.
            string seed = $" seed=hero:{key} accent={HeroColours[list.Count / 5 % HeroColours.Length]} prop={Prop(hero._equipType)}";
            list.Add(new("Hero/" + icon, $"portrait {look} Normal {glyph}{seed}"));
            // The classic portrait a player may choose instead: the same person in ink alone.
            list.Add(new("HeroClassic/" + icon, $"portrait {look} Normal {glyph} seed=hero:{key} accent=5E574E prop={Prop(hero._equipType)}"));
            list.Add(new("HeroHead/" + hero._headImage, $"portrait {look} Normal {glyph} 130 130{seed}"));
            list.Add(new("HeroFrame/" + hero._frameImage, $"portrait {look} Normal {glyph} 170 300 cutout{seed}"));
            list.Add(new("HeroShadow/" + hero._shadowImage, $"portrait {look} Normal {glyph} 170 300 shadow{seed}"));
        }

        foreach (var key in table.Keys)
        {
            var row = table.FindCharInfo(key)!;
            string icon = row._iconName ?? key;
            var rank = row._charIdentity switch { CharIdentity.Boss => Rank.Boss, CharIdentity.Elite => Rank.Elite, _ => Rank.Normal };
            var look = LookOf(key, icon);
            list.Add(new(row._iconPath + icon, $"portrait {look} {rank} {GlyphText(loc.Get(key), icon)}"));
            // The masked-ambush and tower sets show every enemy as one of a few anonymous figures.
            var parts = icon.Split('/');
            if (!row._isPlayer && parts.Length == 2 && parts[1].Length > 0)
            {
                list.Add(new("Enemy/劫镖/" + parts[1], $"portrait Masked {rank} 劫 seed=masked:{rank}"));
                list.Add(new("Enemy/雷光/" + parts[1], $"portrait Tower {rank} 雷 seed=tower:{rank}"));
            }
        }

        // Enemy kinds that set a portrait of their own (a row's portrait is listed above already).
        foreach (var name in Game.Enemies.EnemyClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var enemy = Game.Enemies.EnemyClassTable.Create(name)!;
            if (string.IsNullOrEmpty(enemy._iconName)) continue;
            var rank = enemy._identity switch { CharIdentity.Boss => Rank.Boss, CharIdentity.Elite => Rank.Elite, _ => Rank.Normal };
            // A portrait named by its class says nothing of the person: the shown name does.
            string words = HasHan(enemy._iconName) ? enemy._iconName : loc.Has(name) ? loc.Get(name) : enemy._name ?? name;
            list.Add(new(enemy._iconPath + enemy._iconName, $"portrait {LookOf(name, words)} {rank} {GlyphText(words, name)}"));
        }

        // Random equipment: one icon per base name of each slot, "<slot>/<n>_<base name>".
        foreach (var (type, names) in Game.Equipments.EquipmentGenerator.Instance._equipmentNames)
            for (int i = 0; i < names.Length; i++)
                list.Add(new($"Equipments/{SlotWord(type)}/{i + 1}_{names[i]}", $"equip {SlotWord(type)} 1 {GlyphText(names[i], names[i])}"));

        // Named equipment: the uniques and sets by their own icon, the legends and their scrolls.
        foreach (var entry in NamedEquipment())
        {
            if (string.IsNullOrEmpty(entry._icon)) continue;
            string slot = entry._icon.StartsWith("set/", StringComparison.Ordinal) ? SlotWord(entry._type) : entry._icon.Split('/')[0];
            bool legend = entry._icon.Contains("/legend/", StringComparison.Ordinal);
            string name = entry._icon[(entry._icon.LastIndexOf('/') + 1)..].TrimStart('_');
            string glyph = legend ? "" : " " + GlyphText(name, name);
            list.Add(new("Equipments/" + entry._icon, $"equip {slot} {(legend || entry._setId > 0 ? 5 : 4)}{glyph}"));
            if (legend) list.Add(new("Formula/" + entry.GetType().Name, "icon Scroll 4"));
        }
        foreach (var type in Enum.GetValues<Game.NamedItems.ArtifactType>().Where(t => (int)t != 0))
        {
            var artifact = new Game.NamedItems.Artifact(type);
            list.Add(new(artifact._iconPath + artifact._iconName, $"icon Vessel {artifact._star}"));
        }

        foreach (var name in WugongClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var w = WugongClassTable.Create(name)!;
            var symbol = KindSymbols.GetValueOrDefault(w.GetType().BaseType?.Name ?? "", Symbol.Scroll);
            list.Add(new(w._iconPath + w._iconName, $"icon {symbol} {w._star} {GlyphText(w._iconName, name)}"));
        }

        foreach (var item in Items())
        {
            if (string.IsNullOrEmpty(item._iconName)) continue;
            var symbol = SymbolOf(item);
            string gem = GemLook(item._iconName);
            string glyph = gem.Length > 0 ? "-" : GlyphText(item.GetName(), item._iconName);
            list.Add(new(item._iconPath + item._iconName, $"icon {symbol} {item._star} {glyph}{gem}"));
        }

        // Task items are shown by "TaskItem/" and their plain name.
        foreach (var t in Values<TaskItem.TaskItemType>())
        {
            string name = TaskItem.GetNameByType(t);
            if (name.Length > 0) list.Add(new("TaskItem/" + name, "icon Letter 2"));
        }

        foreach (var type in Enum.GetValues<BuffType>())
        {
            var buff = new GlobalBuff(type);
            if (string.IsNullOrEmpty(buff._iconName)) continue;
            var colour = BuffColours[(int)type % BuffColours.Length];
            list.Add(new(buff._iconPath + buff._iconName, $"buff {GlyphText(buff._iconName, type.ToString())} {colour} 96"));
        }
        return list;
    }

    private static IEnumerable<Game.NamedItems.UniqueEquipment> NamedEquipment()
    {
        var table = Game.NamedItems.NamedItemClassTable.Table;
        foreach (var name in table.ClassNames) yield return table.Create(name)!;
        // The set pieces are catalogue classes the registry does not hold.
        yield return new Game.NamedItems.SetEquip_BiHuZhe_head();
        yield return new Game.NamedItems.SetEquip_BiHuZhe_body();
        yield return new Game.NamedItems.SetEquip_BiHuZhe_foot();
    }

    private static string SlotWord(Game.Equipments.Equipment.EquipmentType type) => type switch
    {
        Game.Equipments.Equipment.EquipmentType.Weapon_Sword => "sword",
        Game.Equipments.Equipment.EquipmentType.Weapon_Pike => "pike",
        Game.Equipments.Equipment.EquipmentType.Weapon_Blade => "blade",
        Game.Equipments.Equipment.EquipmentType.Weapon_Force => "hand",
        Game.Equipments.Equipment.EquipmentType.Head => "head",
        Game.Equipments.Equipment.EquipmentType.Body => "body",
        Game.Equipments.Equipment.EquipmentType.Foot => "foot",
        _ => "misc",
    };

    private static IEnumerable<ItemBase> Items()
    {
        foreach (var t in Values<AttrItem.AttrItemType>()) yield return new AttrItem(t);
        foreach (var t in Values<XiulianItem.XiulianItemType>()) yield return new XiulianItem(t);
        foreach (var t in Values<LingpaiItem.LingpaiItemType>()) yield return new LingpaiItem(t);
        foreach (var t in Values<MaterialItem.MaterialItemType>()) yield return new MaterialItem(t);
        foreach (var t in Values<BattleUseItem.BattleUseItemType>()) yield return new BattleUseItem(t, 1);
        foreach (var t in Values<Velkor.VelkorType>()) yield return new Velkor(t);
        foreach (var t in Values<Ship.ShipType>()) yield return new Ship(t);
        foreach (var t in Values<Cannon.CannonType>()) yield return new Cannon(t);
    }

    // Gems ("GemRed3") take their stone's colour and show their grade as pips.
    private static string GemLook(string icon)
    {
        var m = Regex.Match(icon, "^Gem([A-Za-z]+?)(\\d+)$");
        if (!m.Success) return "";
        string colour = m.Groups[1].Value switch
        {
            "Red" => "B82A2A", "Green" => "2E8A4A", "Yellow" => "C89A1A", "Purple" => "7A3AA0", _ => "2E5EA8",
        };
        return $" accent={colour} pips={m.Groups[2].Value}";
    }

    private static IEnumerable<int> Values<T>() where T : struct, Enum
        => Enum.GetValues<T>().Select(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture)).Where(v => v != 0).Distinct();

    private static Symbol SymbolOf(ItemBase item) => item switch
    {
        AttrItem => Symbol.Stone,
        XiulianItem => Symbol.Gourd,
        LingpaiItem => Symbol.Token,
        MaterialItem m => m.IsFuwen() ? Symbol.Rune : m.IsGem() ? Symbol.Gem : Symbol.Crystal,
        BattleUseItem b => b.IsAnqi() ? Symbol.Darts : Symbol.Pill,
        Velkor => Symbol.Glyph,
        Ship => Symbol.Boat,
        Cannon => Symbol.Cannon,
        _ => Symbol.Scroll,
    };

    private static readonly Dictionary<string, Symbol> KindSymbols = new()
    {
        ["Wugong_strike"] = Symbol.Fist, ["Wugong_sword"] = Symbol.Sword, ["Wugong_blade"] = Symbol.Blade,
        ["Wugong_pike"] = Symbol.Pike, ["Wugong_dodge"] = Symbol.Dodge, ["Wugong_force"] = Symbol.Force,
        ["Wugong_other"] = Symbol.Scroll, ["Wugong_anqi"] = Symbol.Darts, ["Wugong_book"] = Symbol.Book,
    };

    private static readonly string[] HeroColours =
    {
        "9A3030", "5A7EA8", "6E3A6E", "2F7268", "7A6A4A", "B0702A", "4E5A66", "3E7A4A", "8C4A2E", "C0402A", "C07080", "3A8AA0", "7A4A9A",
    };

    private static string Prop(Game.Equipments.Equipment.EquipmentType type) => type switch
    {
        Game.Equipments.Equipment.EquipmentType.Weapon_Sword => "sword",
        Game.Equipments.Equipment.EquipmentType.Weapon_Blade => "blade",
        Game.Equipments.Equipment.EquipmentType.Weapon_Pike => "pike",
        _ => "none",
    };

    private static readonly string[] BuffColours = { "A0402A", "3A5A8A", "2A7A5A", "8A6A2A", "6A2A8A", "3A8AB0", "A03A5A", "5A5A3A" };

    private static readonly Dictionary<string, Look> HeroLooks = new()
    {
        ["Hero_yingxueer"] = Look.Woman, ["Hero_mingyue"] = Look.Woman, ["Hero_xieruyi"] = Look.Woman,
        ["Hero_pengziyan"] = Look.Woman, ["Hero_songyuzhi"] = Look.Woman, ["Hero_tangbiyao"] = Look.Woman,
        ["Hero_xiahongzhuang"] = Look.Woman, ["Hero_yetaoer"] = Look.Woman, ["Hero_ruanqingwu"] = Look.Woman,
        ["Hero_wushiseng"] = Look.Monk, ["Hero_wangxiaoxian"] = Look.Beggar, ["Hero_xuanyuanpo"] = Look.Man,
        ["Hero_zhujue"] = Look.Man,
    };

    // Who a character is, read from the words of its portrait name.
    private static readonly (Look Look, string Pattern)[] LookWords =
    {
        (Look.Tower, "^雷光/"),
        (Look.Beast, "机关兽"),
        (Look.Dummy, "木桩"),
        (Look.Monk, "僧|和尚|罗汉|大师|方丈|主持|禅师|无念|无嗔|无恶|无空|无色|首座"),
        (Look.Woman, "女|娘|夫人|师姐|师妹|仙子|雨琴|红提|凤音|桃儿|紫烟|红妆|轻舞|雪儿|碧瑶|盈盈|兰雪|轻柳|飞雪|商柔|青黛|魔女|伴侣|花小九|柳如期|花等雨|tantaiying|lingbo"),
        (Look.Masked, "蒙面|暗卫|刺客|忍者|黑衣人|黑袍|卷帘人"),
        (Look.Beggar, "乞丐|污衣|净衣|丐帮"),
        (Look.Official, "官|卫|兵|捕快|衙役|将军|大将|太守|九门|靖安司|前锋|供奉|城主|王府"),
        (Look.Foreigner, "匈奴|楼兰|拓跋|狂沙|呼雷|竺法"),
        (Look.Scholar, "书生|书院|学宫|书童|公子|军师|百晓生|掌柜|老板|商人"),
        (Look.Gang, "帮|喽|匪|贼|盗|小偷|老大|头目|堂主|魔|刀客"),
    };

    public static Look LookOf(string key, string icon)
    {
        foreach (var (look, pattern) in LookWords)
            if (Regex.IsMatch(icon, pattern) || Regex.IsMatch(key, pattern)) return look;
        return Look.Man;
    }

    // Place and group words that begin many names: the seal shows the person's own first glyph.
    private static readonly Regex Prefix = new(
        "^(刀门512_\\d+_|吴郡|藏剑山庄|洛水帮|丐帮总舵|决战匈奴|大理天龙寺|大理天|大理|少林寺|沙漠楼兰|中原镖局|悬空寺|长安|唐门|书院|雪山|楼兰|黑虎帮|狂沙帮|太守府|黑风岭)+");

    private static bool HasHan(string text) => text.Any(ch => ch >= '\u4E00' && ch <= '\u9FFF');

    /// <summary>The glyph for a name's seal: its first Chinese character after the place words, else its first letter.</summary>
    public static string GlyphText(string? shown, string fallback)
    {
        foreach (var text in new[] { shown, fallback })
        {
            if (string.IsNullOrEmpty(text)) continue;
            var name = text.Contains('/') ? text[(text.LastIndexOf('/') + 1)..] : text;
            var stripped = Prefix.Replace(name, "");
            if (stripped.Length == 0) stripped = name;
            int cp = Drawing.Glyphs.First(stripped);
            if (cp >= 0x4E00) return char.ConvertFromUtf32(cp);
        }
        int letter = Drawing.Glyphs.First(fallback);
        return letter == 0 ? "-" : char.ConvertFromUtf32(letter);
    }
}

using Game.Characters;
using Game.Equipments;
using Game.Techniques;
using static Game.Techniques.PassiveSkill;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Characters;

/// <summary>A hero class without a table row, for tests. Stand-in equipment adds what it says.</summary>
public sealed class TestHero : HeroBase
{
    protected override void AddEquipmentAttributes(List<Equipment?> equipments, CharAttribute sheet)
        => StandInEquipment.AddAll(equipments, sheet);
}

/// <summary>Any other character, for tests. Stand-in equipment adds what it says.</summary>
public sealed class TestCharacter : Character
{
    protected override void AddEquipmentAttributes(List<Equipment?> equipments, CharAttribute sheet)
        => StandInEquipment.AddAll(equipments, sheet);
}

/// <summary>A plain one-star sword technique: kind grade as its global passive, crit damage 5 as its own.</summary>
public sealed class TestSwordArt : Wugong_sword
{
    public TestSwordArt()
    {
        _star = 1;
        ConfigureGlobalPassive();
        _passiveSkills.Add(new PassiveSkill(SkillType.Crit_damage, 5));
    }
}

/// <summary>A one-star force technique whose own passive is speed +10 %.</summary>
public sealed class TestForceArt : Wugong_force
{
    public TestForceArt()
    {
        _star = 1;
        ConfigureGlobalPassive();
        _passiveSkills.Add(new PassiveSkill(SkillType.Speed_percent, 10));
    }
}

/// <summary>A fist technique cast by itself when a battle starts.</summary>
public sealed class TestStartFist : Wugong_strike
{
    public TestStartFist()
    {
        ConfigureGlobalPassive();
        _activeSkill = new ActiveSkill { _castType = ActiveSkill.CastType.Start };
    }
}

/// <summary>A fist technique with an active skill chosen in battle.</summary>
public sealed class TestActiveFist : Wugong_strike
{
    public TestActiveFist()
    {
        ConfigureGlobalPassive();
        _activeSkill = new ActiveSkill { _castType = ActiveSkill.CastType.Active };
    }
}

/// <summary>The staff master's plain attack (not in the catalogue yet).</summary>
public sealed class JiBenGunFa_all : Wugong_pike
{
    public JiBenGunFa_all() => ConfigureGlobalPassive();
}

/// <summary>An equipment piece whose attributes are whatever the test says; the test characters sum it.</summary>
public sealed class StandInEquipment : Equipment
{
    private Action<CharAttribute>? _adds;

    public static StandInEquipment Make(EquipmentType type, Action<CharAttribute> adds) => new() { _type = type, _adds = adds };

    public static void AddAll(IEnumerable<Equipment?> equipments, CharAttribute sheet)
    {
        foreach (var e in equipments) (e as StandInEquipment)?._adds?.Invoke(sheet);
    }
}

/// <summary>Makes a platform current whose zh localisation table holds exactly the given texts.</summary>
public static class TestTexts
{
    public static void Use(params (string Key, string Text)[] texts)
    {
        var folder = Support.TestPaths.NewTempFolder();
        var table = Path.Combine(folder, "localization", Game.Platform.Localization.c_table_zh);
        Directory.CreateDirectory(table);
        File.WriteAllLines(Path.Combine(table, "test.txt"), texts.Select(t => t.Key + "\t" + t.Text));
        Game.Platform.Headless.HeadlessServices.Create(resources: new Game.Platform.FolderResources(folder));
        Directory.Delete(folder, true);
    }
}

/// <summary>The book the registry never counts as obtained (not in the catalogue yet).</summary>
public sealed class DaoDeJing : Wugong_book
{
    public DaoDeJing() => ConfigureGlobalPassive();
}

namespace Game.State;

/// <summary>A quest item. It carries its own count and a plain (not localised) name by kind.</summary>
public class TaskItem : ItemBase
{
    /// <summary>Kind codes; never renumbered.</summary>
    public enum TaskItemType
    {
        None = 0,
        OrvaneGe = 1,
        CangBaoTu = 2,
        HuangCun_ZhiTiao = 3,
        HuangBang = 4,
        TangMen_ZhiTiao = 5,
        EMei_ZhiTiao = 6,
        ZhangMenRen_ZhiTiao = 7,
        TaoHuaAn_ZhiTiao = 8,
        XuanKongSi_ZhiTiao = 9,
        ShaMo_ZhiTiao = 10,
        XueShan_ZhiTiao = 11,
        HuoShan_ZhiTiao = 12,
        ShenLongDao_ZhiTiao = 13,
        ShaBu = 14,
        BuShouJia = 15,
        QianXingCao = 16,
        PiLiDan = 17,
        YanWuDan = 18,
        JieDuDan = 19,
        YuHanDan = 20,
        YuWang = 21,
        ShenMuWangDing = 22,
        AnQi = 23,
        DuYao = 24,
        ShuiKao = 25,
        QianJiSan = 26,
        DiaoPiDaYi = 27,
        HuoNaYi = 28,
        ShenLongFeiZhua = 29,
        QianXingXue = 30,
    }

    // Kinds without an entry (the notes 3 to 13 among them) have no name.
    private static readonly Dictionary<TaskItemType, string> s_names = new()
    {
        [TaskItemType.CangBaoTu] = "藏宝图",
        [TaskItemType.ShaBu] = "纱布",
        [TaskItemType.BuShouJia] = "捕兽夹",
        [TaskItemType.QianXingCao] = "潜行草",
        [TaskItemType.PiLiDan] = "霹雳弹",
        [TaskItemType.YanWuDan] = "烟雾弹",
        [TaskItemType.JieDuDan] = "解毒丹",
        [TaskItemType.YuHanDan] = "御寒丹",
        [TaskItemType.YuWang] = "渔网",
        [TaskItemType.ShenMuWangDing] = "神木王鼎",
        [TaskItemType.AnQi] = "暗器",
        [TaskItemType.DuYao] = "毒药",
        [TaskItemType.ShuiKao] = "水靠",
        [TaskItemType.QianJiSan] = "千机伞",
        [TaskItemType.DiaoPiDaYi] = "貂皮大衣",
        [TaskItemType.HuoNaYi] = "火衲衣",
        [TaskItemType.ShenLongFeiZhua] = "神龙飞爪",
        [TaskItemType.QianXingXue] = "潜行靴",
    };

    /// <summary>The quest item's own count, kept apart from the stack count of <see cref="ItemBase"/>.</summary>
    public new int _count;

    /// <summary>Never set; 0.</summary>
    public float _value;

    public TaskItemType _taskItemType;

    public TaskItem()
    {
        _iconPath = "TaskItem/";
    }

    public TaskItem(int taskItemType, int count)
    {
        _taskItemType = (TaskItemType)taskItemType;
        _count = count;
    }

    public float GetValue() => 0;

    public static string GetNameByType(int type) => s_names.TryGetValue((TaskItemType)type, out var name) ? name : "";

    /// <summary>The plain name of the kind; the same through any reference to the item.</summary>
    public override string GetName() => GetNameByType((int)_taskItemType);

    public string GetIconName() => _iconPath + GetNameByType((int)_taskItemType);

    /// <summary>The notes of kinds 5 to 13 are used once.</summary>
    public bool IsOnce() => _taskItemType is >= TaskItemType.TangMen_ZhiTiao and <= TaskItemType.ShenLongDao_ZhiTiao;

    /// <summary>Kinds 26 to 30 are owned at most once.</summary>
    public bool IsOnlyOne() => _taskItemType is >= TaskItemType.QianJiSan and <= TaskItemType.QianXingXue;

    public void Use() => _count--;
}

using Game.Map;
using Game.Store;

namespace Game.Locations;

/// <summary>
/// A faction's exchange counter: a greeting, and when the lines are read the faction's
/// contribution shop opens, unless the entry rule refused the party with a message.
/// </summary>
public abstract class FactionCounterTileController : BaseTileController
{
    public abstract string Speaker { get; }

    public abstract string Greeting { get; }

    public abstract GX_type Kind { get; }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) _events.Add(new ChatEvent(Speaker, Greeting));
        ShowEvent();
        return true;
    }

    public override void OnChatOver()
    {
        if (_cantEnterString.Length == 0) GX_StoreController.Instance?.Show(Kind);
    }
}

/// <summary>The court's records room.</summary>
public class AnDuShiTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_changanjinqingshan";
    public override string Greeting => "诸位一心为公，朝廷自然有所奖励。";
    public override GX_type Kind => GX_type.Chaoting;
}

/// <summary>The temple's hall of merit.</summary>
public class GongDeTangTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_sl_fangzhang";
    public override string Greeting => "阿弥陀佛，诸位多行善事，自有善果。";
    public override GX_type Kind => GX_type.Shaolin;
}

/// <summary>The escort agency's hall.</summary>
public class JiWeiTangTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_pengbiaotou";
    public override string Greeting => "哈哈，少侠来我中原镖局就跟回家似的，有什么感兴趣的只管拿，不必客气。";
    public override GX_type Kind => GX_type.Biaoju;
}

/// <summary>The pit guardians' exchange.</summary>
public class LongkengduihuanTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_xiexuan";
    public override string Greeting => "我们谢家多年来一直守着此处险地，少侠此次探索可有何收获？";
    public override GX_type Kind => GX_type.Longkeng;
}

/// <summary>The pavilion of secrets' little shop.</summary>
public class TianjiXiaopuTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_tianjige";
    public override string Greeting => "我们天机阁做买卖向来童叟无欺，公子，您随意看。";
    public override GX_type Kind => GX_type.Tianjige;
}

/// <summary>The academy's thatched hall.</summary>
public class ZhuxinCaotangTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_jiaoxishangrou";
    public override string Greeting => "我学宫中人学究天下，向来以力服人。诸位是想来换点什么吗？";
    public override GX_type Kind => GX_type.Shuyuan;
}

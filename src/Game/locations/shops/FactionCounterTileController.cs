using Game.Store;

namespace Game.Locations;

/// <summary>
/// A faction's exchange counter: a greeting, and when the lines are read the faction's
/// contribution shop opens, unless the entry rule refused the party with a message.
/// </summary>
public abstract class FactionCounterTileController : BaseTileController
{
    public abstract string Speaker { get; }

    /// <summary>The greeting's localisation key: "fuben_" + the counter's kind + "_1".</summary>
    public abstract string Greeting { get; }

    public abstract GX_type Kind { get; }

    /// <summary>Its greeting and service wait until the party stops here.</summary>
    public override void OnPass() { }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) Speak(Speaker, Greeting);
        ShowEvent();
        return true;
    }

    public override void OnChatOver()
    {
        if (_cantEnterString.Length == 0) Prompts.OpenFactionShop(Kind);
    }
}

/// <summary>The court's records room.</summary>
public class AnDuShiTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_changanjinqingshan";
    public override string Greeting => "fuben_AnDuShi_1";
    public override GX_type Kind => GX_type.Chaoting;
}

/// <summary>The temple's hall of merit.</summary>
public class GongDeTangTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_sl_fangzhang";
    public override string Greeting => "fuben_GongDeTang_1";
    public override GX_type Kind => GX_type.Shaolin;
}

/// <summary>The escort agency's hall.</summary>
public class JiWeiTangTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_pengbiaotou";
    public override string Greeting => "fuben_JiWeiTang_1";
    public override GX_type Kind => GX_type.Biaoju;
}

/// <summary>The pit guardians' exchange.</summary>
public class LongkengduihuanTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_xiexuan";
    public override string Greeting => "fuben_Longkengduihuan_1";
    public override GX_type Kind => GX_type.Longkeng;
}

/// <summary>The pavilion of secrets' little shop.</summary>
public class TianjiXiaopuTileController : FactionCounterTileController
{
    public override string Speaker => "NPC_tianjige";
    public override string Greeting => "fuben_TianjiXiaopu_1";
    public override GX_type Kind => GX_type.Tianjige;
}

/// <summary>The academy's thatched hall.</summary>
public class ZhuxinCaotangTileController : FactionCounterTileController
{
    public override string Speaker => "Enemy_jiaoxishangrou";
    public override string Greeting => "fuben_ZhuxinCaotang_1";
    public override GX_type Kind => GX_type.Shuyuan;
}

using Game.Map;

namespace Game.Locations;

/// <summary>The inn: all health or all inner force back, once a visit or an escort run.</summary>
public class KezhanTileController : RestTileController
{
    private static readonly string[] s_options = ["打个尖", "休息一宿"];
    private static readonly string[] s_texts = ["所有队员气血恢复100%", "所有队员内力恢复100%"];

    public override float Ratio => 1f;

    protected override string OptionText(int index) => s_options[index];

    protected override (string Title, string Text) Confirmation(int index) => (s_options[index], s_texts[index]);

    protected override void Greet() => _events.Add(new ChatEvent("NPC_kezhanzhanggui", "客官里面请！"));
}

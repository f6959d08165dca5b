namespace Game.Locations;

/// <summary>The teahouse: half the health or half the inner force back, once a visit or an escort run.</summary>
public class ChaguanTileController : RestTileController
{
    public override float Ratio => 0.5f;

    protected override string OptionText(int index) => L("fuben_Chaguan_" + (index + 1));

    protected override (string Title, string Text) Confirmation(int index)
        => (L("fuben_Chaguan_" + (2 * index + 4)), L("fuben_Chaguan_" + (2 * index + 5)));

    protected override void Greet() => Speak("NPC_chaguan", "fuben_Chaguan_3");
}

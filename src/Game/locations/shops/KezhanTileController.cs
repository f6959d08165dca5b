namespace Game.Locations;

/// <summary>The inn: all health or all inner force back, once a visit or an escort run.</summary>
public class KezhanTileController : RestTileController
{

    public override float Ratio => 1f;

    protected override string OptionText(int index) => L("fuben_Kezhan_" + (index + 1));

    protected override (string Title, string Text) Confirmation(int index)
        => (L("fuben_Kezhan_" + (index + 1)), L("fuben_Kezhan_" + (index + 3)));

    protected override void Greet() => Speak("NPC_kezhanzhanggui", "fuben_Kezhan_5");
}

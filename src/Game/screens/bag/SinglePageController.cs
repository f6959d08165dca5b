using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>A stack of technique pages: what they raise, and the sale of the whole stack.</summary>
public sealed class SinglePageController : StackItemDialog<Wugong_page>
{
    protected override string DescOf(Wugong_page page) => ScreenKit.F("ui_page_desc", page._wugong.GetName() ?? "");
}

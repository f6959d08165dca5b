using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// The decomposition picker of techniques: every technique the player has ever obtained, one
/// new copy each; picking one raises <see cref="ItemPickerController._SelectEvent"/> with it.
/// </summary>
public sealed class FenjieSelectWugongController : ItemPickerController
{
    public static FenjieSelectWugongController? Instance => ScreenRegistry.Get<FenjieSelectWugongController>();

    protected override string TitleKey => "ui_pick_fenjie_wugong";

    public void Show() => RefreshList();

    public void RefreshList() => ShowItems(null, WugongManager.Instance.GeneratorAllGotWugongs());
}

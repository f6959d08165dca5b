namespace Game.Tests.Screens.Walk;

/// <summary>
/// Faults the walk knows of and that are still to be mended, by <see cref="Finding.Pattern"/>: the
/// walk fails on any finding not listed here, and on an entry that no longer matches anything, so
/// the list only shrinks. Each group says whose mend it waits for.
/// </summary>
public static class KnownFindings
{
    public static readonly IReadOnlyList<string> Pending = new[]
    {
        // The tile-map screen's tile names (their size and colours on the tile plates): the map helpers' work.
        "Overflow JiangHuTileScreen/content/map_view/move_container/tile_#/Label",
        "Unreadable JiangHuTileScreen/content/map_view/move_container/tile_#/Label",
        // The battle screen: floating texts, the turn-order badge and the technique's name.
        "OverFighter BattleScreen/content/field/hero#_#/texts/text#",
        "Overflow BattleScreen/content/field/enemy#_#/texts/text#",
        "Overlap BattleScreen/content/field/enemy#_#/card/kind and BattleScreen/content/field/hero#_#/texts/text#",
        "Overlap BattleScreen/content/field/enemy#_#/card/name_plate/name and BattleScreen/content/technique_name",
        "Overlap BattleScreen/content/field/enemy#_#/card/order_bg/order and BattleScreen/content/field/enemy#_#/texts/text#",
        "Overlap BattleScreen/content/field/enemy#_#/texts/text# and BattleScreen/content/field/enemy#_#/texts/text#",
        "Overlap BattleScreen/content/field/hero#_#/card/order_bg/order",
        "Overlap BattleScreen/content/field/hero#_#/texts/text# and BattleScreen/content/technique_name",
        // The screens of the hub and their pop-ups.
        "Hidden GX_StoreController/content/frame/offers/grid/offer#/price",
        "Overflow GX_StoreController/content/frame/offers/grid/offer#/price",
        "Overflow MessagePanelController/content/frame/rows/grid/row#/text",
        "Overflow NormalDlgController/content/frame/content",
        "Overflow SelectionPanelController/content/selection_frame/row_#/Label",
        "Overflow SettingController/content/frame/download/Label",
        "Overflow SingleHeroController/content/frame/desc",
        "Overflow SingleSelectionController/content/frame/desc",
        "Overflow TestBedController/content/frame/info",
        "Overlap GX_StoreController/content/frame/offers/grid/offer#/name",
        "Overlap GX_StoreController/content/frame/offers/grid/offer#/name and GX_StoreController/content/frame/offers/grid/offer#/price",
        "Overlap GX_StoreController/content/frame/offers/grid/offer#/price and GX_StoreController/content/frame/offers/grid/offer#/price",
        "Overlap NormalDlgController/content/frame/content and NormalDlgController/content/frame/no/Label",
        "Overlap NormalDlgController/content/frame/content and NormalDlgController/content/frame/yes/Label",
        "Overlap SelectionPanelController/content/selection_frame/row_#/Label and SelectionPanelController/content/selection_frame/row_#/Label",
        "Overlap SingleSelectionController/content/frame/desc and SingleSelectionController/content/frame/cost",
        "Overlap StoreController/content/frame/offers/grid/offer#/name",
        "Overlap StoreController/content/frame/offers/grid/offer#/name and StoreController/content/frame/offers/grid/offer#/price",
        "Overlap hub_buttons/hub_bag/Label and NormalDlgController/content/frame/content",
        "Overlap hub_buttons/hub_bag/Label and SingleHeroController/content/frame/desc",
        "Overlap hub_buttons/hub_bag/Label and SingleSelectionController/content/frame/desc",
        "Overlap hub_buttons/hub_hero/Label and SelectHeroItem/content/frame/grid/hero#/name",
        "Overlap hub_buttons/hub_setting/Label and NormalDlgController/content/frame/content",
        "Overlap hub_buttons/hub_setting/Label and SingleHeroController/content/frame/desc",
        "Overlap hub_buttons/hub_xiulian/Label and NormalDlgController/content/frame/content",
        "Overlap hub_buttons/hub_xiulian/Label and SingleHeroController/content/frame/desc",
        "Overlap hub_buttons/hub_xiulian/point/count and NormalDlgController/content/frame/content",
    };
}

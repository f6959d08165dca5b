/*
 * Turns each request a tile makes into a call on a screen, looked up through the registry at the
 * moment of the request, so no screen reference is kept between calls. Answers come back through
 * the callbacks the tile passes in, either handed to the screen or hooked to one of its events.
 * When the screen is missing, ShowLines still calls its callback and StartFight returns false,
 * while the other requests simply end without an answer.
 */
using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.State;
using Game.Store;

namespace Game.Screens;

/// <summary>
/// The main scene's answer to what a tile asks: the dialogue box, the option panel, the dialog, the
/// option pop-up, the item pop-ups' shop form, the buff pop-up, the bag picker, the forge, the
/// faction shops and the battle screen. A screen the scene lacks says nothing and waits for nothing.
/// </summary>
public sealed class ScreenTilePrompts : ITilePrompts
{
    public void ShowLines(IReadOnlyList<ChatEvent> lines, Action done)
    {
        if (ChatEventController.Instance is not { } box)
        {
            done();
            return;
        }
        // Hooked up before the lines are shown, so an end raised during ShowEvent still reaches
        // done.
        box._ChatOverEvent += (_, _) => done();
        box.ShowEvent(lines);
    }

    public bool LinesShowing => ChatEventController.Instance?.IsShowing ?? false;

    public void ShowChoices(IReadOnlyList<Tile_Selection> choices) => SelectionPanelController.Instance?.Show(choices);

    public void HideChoices() => SelectionPanelController.Instance?.Hide();

    /// <summary>
    /// The callback runs only on a yes; closing or refusing reports nothing through here.
    /// </summary>
    public void Ask(TileQuestion question, Action yes)
    {
        if (question.Form == QuestionForm.Select)
        {
            if (SingleSelectionController.Instance is not { } popup) return;
            popup._SelectEvent += (_, _) => yes();
            popup.Show(question.Title, question.Text);
            return;
        }
        if (NormalDlgController.Instance is not { } dialog) return;
        dialog._YesEvent += (_, _) => yes();
        dialog.Show(false, question.Title, question.Text, question.CanClose);
    }

    public void Notice(string title, string text) => NormalDlgController.Instance?.Show(true, title, text, true);

    public void Offer(TileOffer offer, Action<bool> done)
    {
        if (offer.Form == OfferForm.Plain)
        {
            SingleSelectionController.Instance?.Show(offer, done);
            return;
        }
        if (offer.Store is not { } store) return;
        // The item pop-up's Buy is the offer's purchase.
        store.Purchase = () => offer.Buy() == null;
        // The item's class and a registered pop-up must both match; otherwise the result is null
        // and nothing opens.
        ItemDialog? popup = offer.Goods switch
        {
            Equipment e when ScreenRegistry.Get<SingleEquipController>() is { } p => Show(p, x => x.Show(e, store)),
            BattleUseItem b when ScreenRegistry.Get<SingleBattleItemController>() is { } p => Show(p, x => x.Show(b, store)),
            MaterialItem m when ScreenRegistry.Get<SingleMaterialItemController>() is { } p => Show(p, x => x.Show(m, store)),
            _ => null,
        };
        if (popup != null) popup._BuyEvent += (_, _) => done(true);
    }

    /// <summary>
    /// Returns the pop-up it has just shown, so each switch arm can call its own typed Show and
    /// still yield an ItemDialog.
    /// </summary>
    private static T Show<T>(T popup, Action<T> show) where T : ItemDialog
    {
        show(popup);
        return popup;
    }

    public void OfferBuff(GlobalBuff buff, Action chosen) => ScreenRegistry.Get<SingleGlobalBuffController>()?.Show(buff, chosen);

    public void PickEquipment(EquipmentPick kind, Action<Equipment> picked)
    {
        // The first callback sets what the picker lists: WithStones selects ShowRemoveGem, any
        // other kind ShowFenjie.
        SelectEquipController.Instance?.Pick(p => { if (kind == EquipmentPick.WithStones) p.ShowRemoveGem(); else p.ShowFenjie(); }, picked);
    }

    public void OpenForge() => MakeAllController.Instance?.Show();

    public void OpenFactionShop(GX_type kind) => GX_StoreController.Instance?.Show(kind);

    /// <summary>
    /// True means the battle screen was told to show the stage, not that the fight is over.
    /// </summary>
    public bool StartFight(BaseTileController stage)
    {
        if (Battle.Screen.BattleScreen.Instance is not { } screen) return false;
        screen.Show(stage);
        return true;
    }
}

/*
 * Sells a tip in two steps: OnEnter greets the party and shows two options, and OnSelectionClicked
 * queues a random tip as an event when index 0 is picked.
 */
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>The information seller: a random tip of the world, or goodbye.</summary>
public class BaixiaoshengTileContrller : SelectionTileController
{
    private const string c_npc = "NPC_baixiaosheng";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_Baixiaosheng_1"), L("fuben_Baixiaosheng_2"));
        _hasEnter = false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) Speak(c_npc, "fuben_Baixiaosheng_3");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0) _events.Add(new ChatEvent(c_npc, TipsManager.Instance.GetRandomTip()));
        Prompts.HideChoices();
        // Only index 0 has queued a tip above, so only then is there a line to play; the other
        // choice just closes the options.
        if (selection._index == 0) ShowEvent();
        return true;
    }
}

/*
 * Opens the bandit mission through a two-option dialog and keeps its progress in a saved index.
 * Accepting sets the index to 0, which lets JiaofeidianTileController pay out, and that tile sets
 * it back to -1. The hour mark is separate from the index, so closing the mission early does not
 * bring a new offer within the hour.
 */
using Game.Characters;
using Game.Map;
using Game.NamedItems;

namespace Game.Locations;

/// <summary>The notice board: once an hour the bandit-suppression mission, finished at a bandit camp.</summary>
public class GaoshiTileController : SelectionTileController
{
    private const string c_npc = "NPC_yayi";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Gaoshi_1"), L("fuben_Gaoshi_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        if (Data.IsHourRewardTile("jiaofei", 1))
        {
            // A negative index means the mission taken this hour is already closed; otherwise it
            // is still open.
            Speak(c_npc, Data.GetJiaofeiIndex() < 0 ? "fuben_Gaoshi_4" : "fuben_Gaoshi_3");
            ShowEvent();
            return true;
        }
        OfferOptions(c_npc, "fuben_Gaoshi_5");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveHourRewardTile("jiaofei", 1);
            Speak(c_npc, "fuben_Gaoshi_6");
            Data.SetJiaofeiIndex(0);
            // The cast drops any fraction, so a value below 1 adds no friend.
            int allies = (int)ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Jiaofei_join);
            for (int i = 0; i < allies; i++) JHGlobalBuff.Instance.AddFriend("Friend_anwei");
        }
        CloseAndShow();
        return true;
    }
}

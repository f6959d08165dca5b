using Game.Characters;
using Game.Enemies;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Locations;

// The tile's once-only reward bundle from the map data, and the extra rewards of a won fight: the
// rare item, and the missions that end on this tile (rumour, bounty, help requests, challenge
// master, thief). Both only queue lines; the calling tile shows them.
public abstract partial class BaseTileController
{
    /// <summary>The allies whose help requests end on tiles, by request index, with the contribution a rescue pays.</summary>
    private static readonly (int Index, string Ally, string Faction)[] s_helpAllies =
    [
        (101, "Friend_shaolinshengren", "Shaolin"),
        (102, "Friend_biaoshi", "Biaoju"),
        (103, "Friend_qingbao", "Tianjige"),
    ];

    /// <summary>The challenge masters: the stone and the weapon kind a win over each pays.</summary>
    private static readonly Dictionary<string, (AttrItem.AttrItemType Stone, EquipmentType Weapon)> s_masters = new()
    {
        ["Enemy_tz_qigai"] = (AttrItem.AttrItemType.Pike_grade, EquipmentType.Weapon_Pike),
        ["Enemy_tz_quanshi"] = (AttrItem.AttrItemType.Strike_grade, EquipmentType.Weapon_Force),
        ["Enemy_tz_jianke"] = (AttrItem.AttrItemType.Sword_grade, EquipmentType.Weapon_Sword),
        ["Enemy_tz_daoke"] = (AttrItem.AttrItemType.Blade_grade, EquipmentType.Weapon_Blade),
    };

    private int Level => (int)_level;

    /// <summary>The end point is this tile of the current map.</summary>
    protected bool IsHere(EndPoint? point)
        => point != null && point._mapName == Registry._currentTileMap?._mapName && point._tileid == TileId;

    /// <summary>Pays the tile's Reward bundle once for good on this map; the mark is saved after the grants (waiting items are kept in the save).</summary>
    protected void GetAdditionReward()
    {
        if (_tileData == null || Registry.IsOnceRewardTile(TileId)) return;
        var r = _tileData.GetAddtion(JHTileDataAddition.JHAddType.Reward);
        if (r == null) return;
        var data = Data;
        if (r._rewardHero > 0 && data.UnLockHero(r._rewardHero) is { } hero)
            Narrate(c_white + hero.GetName() + c_line_end + L("fuben_Base_16"));
        if (r._storeHero > 0) data.UnLockStoreHero(r._storeHero);
        if (r._likeHero > 0) data.UnLockLikeHero(r._likeHero);
        if (!string.IsNullOrEmpty(r._rewardUnlockFeature) && data.IsFeatureLocked(r._rewardUnlockFeature))
        {
            data.UnlockFeature(r._rewardUnlockFeature);
            string d = Registry.GetMapDesc(r._rewardUnlockFeature);
            Narrate(L("fuben_Base_20") + c_white + d);
            DataManager.SetLastReachMapDesc(d);
        }
        if (!string.IsNullOrEmpty(r._rewardUnlockStory) && !Registry.IsClearStory(r._rewardUnlockStory))
        {
            string d = Registry.GetStoryDesc(r._rewardUnlockStory);
            Narrate(L("fuben_Base_21") + c_white + d);
            DataManager.SetLastReachMapDesc(d);
        }
        if (r._rewardGold > 0) AddGold(r._rewardGold);
        if (r._rewardDiamond > 0) AddDiamond(r._rewardDiamond);
        if (r._rewardShengWang > 0) AddShengWang(r._rewardShengWang);
        if (WugongClassTable.Create(r._rewardWugong_equip) is { } learned) LearnAndEquip(learned);
        if (!string.IsNullOrEmpty(r._rewardWugong)) GetReward(WugongClassTable.Create(r._rewardWugong));
        int count = r._rewardCount;
        if (count > 0)
        {
            if (WugongClassTable.Create(r._rewardWugong_page) is { } paged) GetReward(new Wugong_page(paged, count));
            if (MemberNames.TryParse(r._rewardBattleItem, out BattleUseItem.BattleUseItemType battleType)) GetReward(new BattleUseItem((int)battleType, count));
            if (MemberNames.TryParse(r._rewardAttrItem, out AttrItem.AttrItemType attrType)) GetReward(new AttrItem((int)attrType, count));
            if (MemberNames.TryParse(r._rewardArtifact, out ArtifactType artifactType)) GetReward(new Artifact(artifactType));
            if (!string.IsNullOrEmpty(r._rewardScroll) && new EquipScroll(r._rewardScroll) is { _formulaEquip: not null } scroll) GetReward(scroll);
            if (MemberNames.TryParse(r._rewardMaterialItem, out MaterialItem.MaterialItemType materialType)) GetReward(new MaterialItem((int)materialType, count));
            if (!string.IsNullOrEmpty(r._rewardGongxian)) AddGongxianByName(r._rewardGongxian, count);
        }
        if (MemberNames.TryParse(r._rewardVelkor, out Velkor.VelkorType velkorType)) GetVelkor(velkorType);
        if (MemberNames.TryParse(r._rewardEquipType, out EquipmentType equipType))
            GetReward(EquipmentGenerator.Instance.GeneratorWithTypeStar(Level + r._rewardEquipLevel_add, r._rewardEquipStar, equipType, false, false));
        if (!string.IsNullOrEmpty(r._rewardEquipName)) GetReward(EquipmentGenerator.Instance.GeneratorUniqueEquipment(Level, r._rewardEquipName));
        Registry.SaveOnceRewardTile(TileId);
    }

    /// <summary>
    /// The story of this exit tile is cleared as a win here clears it, without the fight: the
    /// tile's once-only rewards (the next map opens), then the story is marked cleared. The
    /// developer panel clears the story this way; nothing for a tile that is not a story's exit.
    /// </summary>
    public bool ClearStoryAtExit()
    {
        if (_tileData?._isExit != true || StoryName.Length == 0) return false;
        GetAdditionReward();
        Registry.SaveClearStroy(StoryName);
        return true;
    }

    /// <summary>The main hero learns the technique and puts it into the first free slot of four.</summary>
    private void LearnAndEquip(Wugong wugong)
    {
        var main = Data._heros.FirstOrDefault();
        if (main == null) return;
        main.AddWugong(wugong);
        for (int slot = 0; slot < 4; slot++)
        {
            if (main.GetEquipWugong(slot) != null) continue;
            main.ChangeEquipWugong(slot, wugong);
            break;
        }
        Narrate(L("fuben_Base_22") + Utils.GetColorByStar(wugong._star, false) + wugong.GetName());
    }

    /// <summary>The rare item of the tile and the missions that end here.</summary>
    protected void GetExtraReward()
    {
        var data = Data;
        RareItem();
        if (IsHere(Registry.GetYamenByIndex(data.GetYamenIndex())))
        {
            AddGongxianCT(3);
            int star = 2;
            if (Percent(30))
            {
                AddShengWang(1);
                GetReward(AttrItem.GeneratorRandomItem(1));
                star = 3;
            }
            GetReward(EquipmentGenerator.Instance.GeneratorWithStar(Level, star, false, false));
            data.SetYamenIndex(-1);
        }
        int npcIndex = -1;
        string ally = CheckIsHelpNpcPoint(out npcIndex);
        if (ally.Length > 0)
        {
            data.SaveHourRewardTile("helphero", npcIndex);
            Speak(ally, "fuben_Base_29");
            JHGlobalBuff.Instance.RemoveFriend(ally);
            data.SetHelpHeroEndPointIndex(npcIndex, -1);
            AddGongxianByName(s_helpAllies.First(a => a.Index == npcIndex).Faction, 3);
        }
        if (CheckIsHelpHeroPoint() is { } helped) HeroHelped(helped);
        ChallengeWon();
        if (_enemys.Contains(c_thief))
        {
            Speak("Hero_zhujue", "fuben_Base_18");
            float gold = Enemy_ty_daosheng.Beaten(data);
            if (gold > 0) Narrate(L("fuben_Got_1") + c_white + L("fuben_Got_3") + ItemText.CountMark + Utils.GetAmountStr(gold));
            Speak("Hero_mingyue", "fuben_Base_19");
            GetReward(WugongClassTable.Create("ShenXingBaiBian"));
        }
    }

    /// <summary>The tile's rare technique or unique piece: a chance of one in a hundred while the day is not too tiring, sure at the open rumour's end.</summary>
    private void RareItem()
    {
        var tile = _tileData;
        if (tile == null || (string.IsNullOrEmpty(tile._rewardWugong) && string.IsNullOrEmpty(tile._rewardEquipName))) return;
        var data = Data;
        float chance = data.GetDayEquipCount() < Services.Online.GlobalTimes.Instance.GetPilaoMax() ? 1 : 0;
        if (data.GetTianjiIndex() >= 0 && IsHere(Registry.GetTianjiByIndex(data.GetTianjiIndex())))
        {
            data.SetTianjiIndex(-1);
            chance = 100;
        }
        if (!Percent(chance)) return;
        var candidates = new List<ItemBase>();
        if (WugongClassTable.Create(tile._rewardWugong) is { } wugong) candidates.Add(wugong);
        if (!string.IsNullOrEmpty(tile._rewardEquipName) && EquipmentGenerator.Instance.GeneratorUniqueEquipment(Level, tile._rewardEquipName) is { } piece)
            candidates.AddRange([piece, piece, piece]);
        if (candidates.Count == 0) return;
        Speak("Hero_mingyue", "fuben_Base_13");
        GetReward(candidates[Random.Range(0, candidates.Count)]);
    }

    private void HeroHelped(HeroBase hero)
    {
        var data = Data;
        int i = hero._char_index;
        data.SaveHourRewardTile("helphero", i);
        string friend = hero.GetFriendName();
        Speak(friend, "fuben_Base_14");
        Narrate(hero.GetName() + L("fuben_Base_15") + " (" + Math.Min(hero._like + 1, hero._maxlike) + "/" + hero._maxlike + ")");
        JHGlobalBuff.Instance.RemoveFriend(friend);
        data.SetHelpHeroEndPointIndex(i, -1);
        if (i == 5) AddGongxianBJ(1);
        if (hero.AddLike(1) && data.UnLockHero(i) != null)
            Narrate(c_white + hero.GetName() + c_line_end + L("fuben_Base_16"));
    }

    /// <summary>A pending challenge master was beaten here: it grows stronger, is done for today, and pays a piece, a stone and pages.</summary>
    private void ChallengeWon()
    {
        string name = Registry._currentTiaozhanEnemy;
        Registry._currentTiaozhanEnemy = "";
        if (name.Length == 0 || !_enemys.Contains(name)) return;
        Speak(name, "fuben_Base_17");
        ChallengeMaster.RecordWin(name);
        Data.SaveDayRewardTile(name, 1);
        int g = ChallengeGrade(_ratio);
        if (s_masters.TryGetValue(name, out var master))
        {
            GetReward(EquipmentGenerator.Instance.GeneratorWithTypeStar(Level, 3, master.Weapon, false, false));
            if (g >= 1) GetReward(new AttrItem((int)master.Stone, 1));
        }
        int m = Math.Clamp(g, 1, 10);
        GetReward(WugongManager.Instance.GeneratorRandomWugong_page((m + 1) / 2, false));
        AddShengWang(2);
        AddGongxianSY(3);
        if (ArtifactManager.Instance.IsActive(ArtifactAttr.ArtifactAttrType.Tiaozhan_shusheng)) JHGlobalBuff.Instance.RemoveFriend("Friend_shusheng");
    }

    /// <summary>(ratio - 1.3) x 10 toward zero, with the ratio's float steps rounded off first (1.6 gives 3).</summary>
    public static int ChallengeGrade(float ratio) => (int)Math.Truncate(Math.Round(((decimal)ratio - 1.3m) * 10m, 3));

    /// <summary>The ally whose help request ends here, "" when none; its request index comes back.</summary>
    protected string CheckIsHelpNpcPoint(out int npcIndex)
    {
        npcIndex = -1;
        foreach (var (index, ally, _) in s_helpAllies)
        {
            if (!IsHere(Registry.GetHelpHeroByIndex(Data.GetHelpHeroEndPointIndex(index)))) continue;
            npcIndex = index;
            return ally;
        }
        return "";
    }

    /// <summary>The first hero still to be won, with its affection route open, whose help request ends here.</summary>
    protected HeroBase? CheckIsHelpHeroPoint()
        => Data._heros.FirstOrDefault(h => h._isLocked && !h._isLockedForLike
            && IsHere(Registry.GetHelpHeroByIndex(Data.GetHelpHeroEndPointIndex(h._char_index))));
}

using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Screens;
using Game.State;
using Game.Tests.Locations;
using GiftType = Game.State.LingpaiItem.LingpaiItemType;

namespace Game.Tests.Map;

/// <summary>
/// The heroes the story does not hand over at an exit are won on the maps of the assets: Ying Xue'er
/// joins at the fight where the party saves her, and the three heroes with an ally form are courted
/// once the fight of their story is won: her letters come to the hub's board, each rescue moves her
/// by one, and her room, on the map her gift token names, takes the tokens until she joins.
/// </summary>
public class HeroRouteTests : LocationTest
{
    [Theory]
    [InlineData(1, "wujun", "", GiftType.None)]
    [InlineData(3, "luoshuibang", "谢如意闺房", GiftType.Gift_Xieruyi)]
    [InlineData(5, "zhongyuanbiaoju", "紫烟闺房", GiftType.Gift_Ziyan)]
    [InlineData(8, "shamoloulan", "夏红妆闺房", GiftType.Gift_Xiahongzhuang)]
    public void A_new_player_following_the_maps_wins_the_hero(int index, string mapId, string roomKind, GiftType gift)
    {
        var hero = Data.GetHeroByIndex(index)!;
        Assert.True(hero._isLocked && hero._isLockedForLike);
        var map = MapTemplates.Load(mapId)!;
        Registry.EnterMap(map);
        var gifts = hero._maxlike / 25;

        // The room does nothing for a hero not yet courted: a token in the bag stays there.
        var room = roomKind.Length == 0 ? null : Assert.Single(map._tiles, t => t._type == roomKind);
        if (room != null)
        {
            Data.AddLingpaiItem(new LingpaiItem((int)gift, gifts));
            var early = Tile<GuifangTileController>(map, room._tileID);
            if (early.CanEnter()) early.OnEnter();
            CloseDialogue();
            Assert.Equal(gifts, Data.FindLingpaiItemByType(gift)!._count);
            Assert.Equal(0, hero._like);
        }

        // One fight of the map's own story gives the hero or opens her route.
        var spot = Assert.Single(map._tiles, t => t._additions.Any(a => a._rewardHero == index || a._likeHero == index));
        Assert.False(string.IsNullOrEmpty(spot._enemy), spot + " is no fight");
        Assert.Contains(Registry._storyInfos, s => s._mapID == mapId && s._storyID == spot._storyName);
        var fight = Tile<CommonTileController>(map, spot._tileID);
        fight.OnEnter();
        CloseDialogue();
        Assert.Same(fight, Battle.Stages.Single());
        fight.OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        if (room == null)
        {
            Assert.False(hero._isLocked);
            AssertRead(hero.GetName()!);
            return;
        }
        Assert.True(hero._isLocked);
        Assert.False(hero._isLockedForLike);
        // She speaks after the won fight, in her ally form.
        Assert.Contains(spot.GetChat(JHTileDataAddition.JHAddType.After)!, l => l._speaker == hero.GetFriendName());

        // Her letters ask for help on the hub's board, the affection reached beside them.
        var rows = new List<MessgeData>();
        MessageBoard.Build(rows);
        Assert.Contains(rows, r => r._message.Contains(hero.GetName()!, StringComparison.Ordinal) && r._likeRatio == 0f && r._endPoint != null);
        // Answered on this map, the only one cleared: her ally form fights beside the party, and the win moves her by one.
        var help = Registry.GetHelpHeroByIndex(Data.GetHelpHeroEndPointIndex(index))!;
        Assert.Equal(mapId, help._mapName);
        var ambush = Tile<CommonTileController>(map, help._tileid);
        ambush.OnEnter();
        CloseDialogue();
        Assert.Same(ambush, Battle.Stages[^1]);
        Assert.True(JHGlobalBuff.Instance.HasFriend(hero.GetFriendName()));
        ambush.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        Assert.Equal(1, hero._like);

        // Her room takes a token a visit until she joins.
        for (int visit = 0; visit < gifts; visit++)
        {
            Assert.True(hero._isLocked, "joined before the last token");
            var chamber = Tile<GuifangTileController>(map, room._tileID);
            Assert.True(chamber.CanEnter(), room + " stays shut once her story is won");
            chamber.OnEnter();
            CloseDialogue();
        }
        Assert.False(hero._isLocked);
        Assert.Null(Data.FindLingpaiItemByType(gift));
        AssertRead(hero.GetName()!);
    }
}

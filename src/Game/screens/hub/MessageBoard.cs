using Game.Map;
using Game.Platform;
using Game.State;
using Game.Store;

namespace Game.Screens;

/// <summary>
/// The rows of the hub's message board, rebuilt in full each time: server gifts, the monthly
/// card, the daily and weekly activities, the bounty and escort jobs, and the letters of heroes and
/// allies who ask for help. The only thing it writes is the help request each letter points to,
/// kept per hero (or ally) until that request is answered.
/// </summary>
public static class MessageBoard
{
    public const string normalcolor = "[C2B69C]";
    public const string c_gift_color = "[8f26e0]";
    public const string c_letter_color = "[68AACB]";

    /// <summary>The allies who write letters: their index in place of a hero's and their name key.</summary>
    public static readonly (int Index, string Name)[] c_ally_letters =
    {
        (101, "Friend_shaolinshengren"), (102, "Friend_biaoshi"), (103, "Friend_qingbao"),
    };

    private static string L(string key) => ItemText.L(key);

    /// <summary>A row's text: colour, title, the language's colon ("ui_task_colon", full width in Chinese), then the body in the board's colour.</summary>
    public static string Text(string color, string titleKey, string body) => color + L(titleKey) + L("ui_task_colon") + normalcolor + body;

    /// <summary>Empties the list and adds every row that applies now, in the board's order.</summary>
    public static void Build(List<MessgeData> list)
    {
        list.Clear();
        var data = DataManager.Instance;
        var registry = JH_TileMap_Manager.Instance;
        bool Cleared(string story) => registry.IsClearStory(story);
        void Add(string color, string title, string body, EndPoint? end, float like = -1f, bool reward = false, bool fight = false)
            => list.Add(new MessgeData { _message = Text(color, title, body), _likeRatio = like, _reward = reward, _endPoint = end, _arriveNearby = fight });

        foreach (var gift in Utils._giftItems) list.Add(GiftRow(gift));
        if (YuekaDailyReward.IsWaiting)
            Add(c_gift_color, "ui_task_sihai", L("ui_task_sihai_desc"), null, reward: true);
        if (Cleared("taohuadu") && !data.IsDayRewardTile("haoranting", 1))
            Add("[bdf429]", "ui_task_haoranting", L("ui_task_haoranting_desc"), new EndPoint("taohuadu", 343, "浩然亭", 342));

        var tianji = new EndPoint("wujun", 17, "天机阁", 59);
        if (Cleared("wujun") && !data.IsDayRewardTile("tianji", 1)) Add("[369748]", "ui_task_tianji", L("ui_task_tianji_desc"), tianji);
        else if (registry.GetTianjiByIndex(data.GetTianjiIndex()) is { } job) Add("[369748]", "ui_task_tianji", job._desc ?? "", tianji);

        if (Cleared("luoshui") && !data.IsDayRewardLongkeng())
            Add("[948064FF]", "ui_task_longkeng", L("ui_task_longkeng_desc"), new EndPoint("changan", 15, "望龙坑", 272));
        if (Cleared("huashan") && !data.IsDayRewardTile("lunjian", 1))
            Add("[368b97]", "ui_task_lunjian", L("ui_task_lunjian_desc"), new EndPoint("huashan", 74, "华山山门", 73));
        if (Cleared("biaoju") && !data.IsDayRewardTile("zoubiao", 1))
            Add("[979036]", "ui_task_biao", L("ui_task_biao_desc"), new EndPoint("biaoju", 62, "中原镖局", 184));
        if (Cleared("shaolin") && !data.IsDayRewardTile("leiguang", 1))
            Add("[ab4117]", "ui_task_leiguang", L("ui_task_leiguang_desc"), new EndPoint("shaolin", 10, "雷光门口", 189));

        var yamen = new EndPoint("wujun", 152, "衙门口", 91);
        if (Cleared("wujun") && !data.IsHourRewardTile("yamen", 1)) Add("[D479C8]", "ui_task_jidao", L("ui_task_jidao_desc"), yamen);
        else if (registry.GetYamenByIndex(data.GetYamenIndex()) is { } bounty)
            Add("[D479C8]", "ui_task_jidao", ItemText.Format(L("ui_task_jidao_desc2"), bounty._mapDesc ?? "", bounty._desc ?? ""), yamen);

        var letters = new LetterPoints(registry);
        foreach (var hero in data._heros)
        {
            if (!hero._isLocked || hero._isLockedForLike || data.IsHourRewardTile("helphero", hero._char_index)) continue;
            if (letters.For(hero._char_index) is not { } e) continue;
            float like = hero._maxlike != 0 ? (float)hero._like / hero._maxlike : 0f;
            Add(c_letter_color, "ui_task_feige", L(hero._name ?? "") + LetterBody(e), e, like, fight: true);
        }

        var chubao = new EndPoint("biaoju", 106, "衙门口", 113);
        if (Cleared("biaoju") && !data.IsHourRewardTile("jiaofei", 1)) Add("[CFA57E]", "ui_task_chubao", L("ui_task_chubao_desc"), chubao);
        else if (data.GetJiaofeiIndex() >= 0) Add("[CFA57E]", "ui_task_chubao", L("ui_task_chubao_desc2"), chubao);

        foreach (var (index, name) in c_ally_letters)
        {
            bool writes = index switch
            {
                101 => Cleared("shaolin"),
                102 => !data.IsHeroLock(5),
                _ => Cleared("changan"),
            };
            if (!writes || data.IsHourRewardTile("helphero", index)) continue;
            if (letters.For(index) is { } e) Add(c_letter_color, "ui_task_feige", L(name) + LetterBody(e), e, fight: true);
        }

        if (data.GetShengWang() >= 1000 && Cleared("suifeng") && !data.IsWeekRewardTile("wanjie", 1))
            Add("[c9a836]", "ui_task_wanjie", L("ui_task_wanjie_desc"), new EndPoint("suifeng", 267, "万劫谷口", 84));
    }

    public const string c_yueka = "yueka";

    /// <summary>A server gift's row: its description (or the general one) and its reward button.</summary>
    public static MessgeData GiftRow(GiftItem gift) => new()
    {
        _message = Text(c_gift_color, "ui_task_sihai", gift._desc.Length > 0 ? gift._desc : L("ui_task_gift_desc")),
        _reward = true,
        _giftItem = gift,
    };

    private static string LetterBody(EndPoint e) => ItemText.Format(L("ui_task_feige_desc"), e._mapDesc ?? "", e._desc ?? "");

    /// <summary>
    /// The help requests the letters point to: a writer's stored request, else the next of the
    /// cleared stories' requests in a shuffled order, stored for that writer. When more writers need
    /// one than there are requests, the rest write no letter this time.
    /// </summary>
    private sealed class LetterPoints
    {
        private readonly JH_TileMap_Manager _registry;
        private List<int>? _shuffled;
        private int _next;

        public LetterPoints(JH_TileMap_Manager registry) => _registry = registry;

        public EndPoint? For(int writer)
        {
            var data = DataManager.Instance;
            // A stored index outside the list (an imported save) counts as none.
            int i = _registry.GetSavedHelpHeroIndex(writer);
            if (i < 0)
            {
                _shuffled ??= _registry.GetRandomHelpHeroEndPoints();
                if (_next >= _shuffled.Count) return null;
                i = _shuffled[_next++];
                data.SetHelpHeroEndPointIndex(writer, i);
            }
            return _registry.GetHelpHeroByIndex(i);
        }
    }
}

using Game.Characters;
using Game.State;
using Game.Store;
using Game.Techniques;

namespace Game.Map;

/// <summary>
/// What the advice after a defeat names: besides the kinds of growth, what this party can do right
/// now. A technique of a party hero whose level cap the bag's pages can raise, a piece of the shop's
/// gear the gold pays for, the bounty taken or one the office can give. Each is looked up in the
/// slot as it is; nothing is drawn or changed.
/// </summary>
public static class GrowthAdvice
{
    public const string c_text = "ui_grow_text";
    public const string c_ask = "ui_grow_ask";
    public const string c_now = "ui_grow_now";
    public const string c_pages = "ui_grow_pages";
    public const string c_gear = "ui_grow_gear";
    public const string c_bounty_taken = "ui_grow_bounty_taken";
    public const string c_bounty_free = "ui_grow_bounty_free";

    /// <summary>The advice: the kinds of growth, what the party can do now (one line each), then the offer of training.</summary>
    public static string Text()
    {
        var now = Now();
        string text = L(c_text);
        if (now.Count > 0) text += "\n" + L(c_now) + "\n" + string.Join("\n", now.Select(line => "· " + line));
        return text + "\n" + L(c_ask);
    }

    /// <summary>The lines of what the party can do now, at most one of each kind.</summary>
    public static List<string> Now()
    {
        var lines = new List<string>();
        if (PageRaise() is { } pages) lines.Add(pages);
        if (AffordableGear() is { } gear) lines.Add(gear);
        if (Bounty() is { } bounty) lines.Add(bounty);
        return lines;
    }

    // A party hero's technique, learned and at or near its cap, whose next raise the pages in the bag pay for.
    private static string? PageRaise()
    {
        var data = DataManager.Instance;
        foreach (var hero in Enumerable.Range(0, 3).Select(i => data.GetHeroByBattleIndex(i)).OfType<HeroBase>())
            foreach (var wugong in hero._wugongList)
            {
                if (WugongLevelUp.Refusal(wugong) != null) continue;
                return ItemText.Format(L(c_pages), hero.GetName() ?? "", wugong.GetName() ?? "",
                    WugongLevelUp.OwnedPages(wugong), WugongLevelUp.GetCost(wugong));
            }
        return null;
    }

    // The dearest piece of today's saved shop stock (gold, not sold out) that the gold pays for.
    private static string? AffordableGear()
    {
        float gold = DataManager.Instance.GetGold();
        var offer = StoreStock.Load()
            .Where(o => o._equip != null && !o._soldout && !o._isDiamond && o._gX_Type == GX_type.None && (int)o.GetCost() <= gold)
            .MaxBy(o => o.GetCost());
        if (offer?._equip is not { } piece) return null;
        return ItemText.Format(L(c_gear), piece.GetName() ?? "", Utils.GetAmountStr((int)offer.GetCost()));
    }

    // The bounty under way, or that the office has one to give.
    private static string? Bounty()
    {
        var registry = JH_TileMap_Manager.Instance;
        if (registry.GetYamenByIndex(registry.GetSavedYamenIndex()) is { } taken)
            return ItemText.Format(L(c_bounty_taken), taken._mapDesc ?? "", taken._desc ?? "");
        return registry.HasYamenEndPoint() ? L(c_bounty_free) : null;
    }

    private static string L(string key) => Game.Platform.PlatformServices.Current.Localization.Get(key);
}

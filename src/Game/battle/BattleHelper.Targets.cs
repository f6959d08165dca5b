/*
 * Turns a technique's target type into the fighters it strikes. GetSkillTarget sorts the placed
 * fighters by side and life, passes one of those lists to the finder for the type, and lets a
 * taunt overwrite the result last. The finders choose by position index or by comparing figures
 * such as health, and several fall back to a wider choice when the wanted places are empty. List
 * order comes from Battle.Placed and settles ties. FindCloseTargets stands apart and walks
 * Battle.Placed itself.
 */
using Game.Techniques;
using TargetType = Game.Techniques.ActiveSkill.TargetType;

namespace Game.Battle;

// Targeting: whom a strike hits, the taunt override, and the neighbours of a fighter.
public sealed partial class BattleHelper
{
    private static int Position(CharControl slot) => slot.GetCharacter()._battlePositionIndex;

    /// <summary>The fighters one strike of the technique hits: a new list, maybe empty.</summary>
    public List<CharControl> GetSkillTarget(CharControl self, Wugong wugong)
    {
        var opponents = new List<CharControl>();
        // Holds the dead as well as the living, and Friend_all_dead receives it whole; the other
        // friend types work from ownLiving.
        var own = new List<CharControl>();
        var ownLiving = new List<CharControl>();
        foreach (var slot in Battle.Placed)
        {
            // The striker is never opposite itself, so it lands in its own side's lists.
            if (isOpposite(self, slot))
            {
                if (!slot.IsDead()) opponents.Add(slot);
                continue;
            }
            own.Add(slot);
            if (!slot.IsDead()) ownLiving.Add(slot);
        }
        // The same index means a different row on each side: 1 and 2 are the front a player
        // strikes, but the back of the party an enemy strikes.
        bool player = self.GetCharacter().IsPlayerSide();
        var type = wugong.GetTargetType();
        var targets = type switch
        {
            TargetType.Self => [self],
            TargetType.Friend_all => ownLiving,
            TargetType.Friend_one_low_hp => One(FindOneLowHpPercentTarget(ownLiving)),
            TargetType.Friend_all_dead => own,
            TargetType.Enemy_one_front => One(player ? FindOneFrontTarget(opponents) : FindFirstTarget(opponents)),
            TargetType.Enemy_all => opponents,
            TargetType.Enemy_left_3 => FindLeftTarget(opponents, false),
            TargetType.Enemy_right_3 => FindRightTarget(opponents, false),
            TargetType.Enemy_center_3 => FindCenterTarget(opponents, player),
            TargetType.Enemy_front => player ? FindFrontTarget(opponents) : One(FindFirstTarget(opponents)),
            TargetType.Enemy_back => FindBackTarget(opponents, player),
            TargetType.Enemy_back_center => One(FindOneCenterTarget(opponents)),
            TargetType.Enemy_one_random => One(FindOneRandomTarget(opponents)),
            TargetType.Enemy_low_hp => One(FindOneLowHpTarget(opponents)),
            TargetType.Enemy_low_armor => One(FindOneLowArmorTarget(opponents)),
            TargetType.Enemy_high_damage => One(FindOneHighDamageTarget(opponents)),
            TargetType.Enemy_high_hp => One(FindOneHighHpTarget(opponents)),
            // Friend_one_debuffer has no rule: no target.
            _ => new List<CharControl>(),
        };
        // The list handed back is always the caller's own.
        if (ReferenceEquals(targets, opponents) || ReferenceEquals(targets, own) || ReferenceEquals(targets, ownLiving))
            targets = new List<CharControl>(targets);

        // Applies only to types numbered 101 to 113, and only while the fighter behind the
        // striker's BF_Anger lives. Entries are replaced, not merged: three targets become the
        // taunter three times, and an empty list stays empty.
        if ((int)type >= 101 && (int)type <= 113 && self._buffManager.Find(BattleBuff.BF_Anger)?._owner is { } taunter && !taunter.IsDead())
            for (int i = 0; i < targets.Count; i++) targets[i] = taunter;
        return targets;
    }

    /// <summary>
    /// Lets a finder that found nobody give an empty list rather than a list holding null.
    /// </summary>
    private static List<CharControl> One(CharControl? slot) => slot == null ? new List<CharControl>() : [slot];

    // A candidate replaces the best only when strictly better, so ties go to the earliest.
    private static CharControl? Best(List<CharControl> all, Func<CharControl, float> key, bool lowest)
    {
        CharControl? best = null;
        float bestKey = 0f;
        foreach (var slot in all)
        {
            float k = key(slot);
            // The null test admits the first fighter whatever its key; without it the starting 0
            // would beat every positive health in a lowest search. Keys 40, 25, 25 with lowest set
            // give the second fighter.
            if (best == null || (lowest ? k < bestKey : k > bestKey))
            {
                best = slot;
                bestKey = k;
            }
        }
        return best;
    }

    /// <summary>
    /// Keeps the order of the list passed in, not the order of the positions.
    /// </summary>
    private static List<CharControl> AtPositions(List<CharControl> all, params int[] positions)
        => all.FindAll(s => positions.Contains(Position(s)));

    /// <summary>
    /// Positions form the outer loop, so preference outranks list order: for 3, 4, 0, 1, 2 with
    /// fighters at 0 and 4, the one at 4 is returned.
    /// </summary>
    private static CharControl? FirstAt(List<CharControl> all, params int[] positionsByPreference)
    {
        foreach (int p in positionsByPreference)
            foreach (var slot in all)
                if (Position(slot) == p) return slot;
        return null;
    }

    /// <summary>
    /// Compares the share of health left: 50 of 200 (0.25) is chosen before 30 of 60 (0.5), though
    /// 30 is the smaller number.
    /// </summary>
    public CharControl? FindOneLowHpPercentTarget(List<CharControl> allTargets) => Best(allTargets, s => s.Hp / s._battleAttribute.GetMaxHp(), true);
    public CharControl? FindOneLowHpTarget(List<CharControl> allTargets) => Best(allTargets, s => s.Hp, true);
    public CharControl? FindOneHighHpTarget(List<CharControl> allTargets) => Best(allTargets, s => s.Hp, false);
    public CharControl? FindOneLowArmorTarget(List<CharControl> allTargets) => Best(allTargets, s => s._battleAttribute.GetDefence(), true);
    public CharControl? FindOneHighDamageTarget(List<CharControl> allTargets) => Best(allTargets, s => s._battleAttribute.GetAttack(), false);

    /// <summary>
    /// The upper bound is exclusive, so each index can come up. An empty or null list returns
    /// before any roll is drawn from the battle's source.
    /// </summary>
    public CharControl? FindOneRandomTarget(List<CharControl>? allTargets)
        => allTargets == null || allTargets.Count == 0 ? null : allTargets[Random.Range(0, allTargets.Count)];

    /// <summary>The weakest of positions 1 and 2; of everyone when nobody stands there.</summary>
    public CharControl? FindOneFrontTarget(List<CharControl> allTargets) => FindOneLowHpTarget(OrAll(AtPositions(allTargets, 1, 2), allTargets));

    /// <summary>The party's front as an enemy sees it: an ally at 3, then 4, then the heroes 0, 1, 2.</summary>
    public CharControl? FindFirstTarget(List<CharControl> allTargets) => FirstAt(allTargets, 3, 4, 0, 1, 2);

    /// <summary>
    /// The order of FindFirstTarget reversed; null when none of positions 0 to 4 is filled.
    /// </summary>
    public CharControl? FindLastTarget(List<CharControl> allTargets) => FirstAt(allTargets, 2, 1, 0, 4, 3);

    /// <summary>
    /// Position 0 wins whatever its health; the result is null only for an empty list.
    /// </summary>
    public CharControl? FindOneCenterTarget(List<CharControl> allTargets) => FirstAt(allTargets, 0) ?? FindOneLowHpTarget(allTargets);

    /// <summary>
    /// Can find a dead fighter only if the caller's list still includes them.
    /// </summary>
    public CharControl? FindOneDeadTarget(List<CharControl> allTargets) => allTargets.FirstOrDefault(s => s.IsDead()) ?? FindOneLowHpTarget(allTargets);

    public List<CharControl> FindFrontTarget(List<CharControl> allTargets) => OrAll(AtPositions(allTargets, 1, 2), allTargets);

    /// <summary>
    /// With isPlayer the list is the enemy side, whose back is 0, 3 and 4; otherwise it is the
    /// party, whose back is 1 and 2.
    /// </summary>
    public List<CharControl> FindBackTarget(List<CharControl> allTargets, bool isPlayer)
        => OrAll(isPlayer ? AtPositions(allTargets, 0, 3, 4) : AtPositions(allTargets, 1, 2), allTargets);

    public List<CharControl> FindLeftTarget(List<CharControl> allTargets, bool isPlayer) => OrAll(AtPositions(allTargets, 0, 1, 3), allTargets);

    public List<CharControl> FindRightTarget(List<CharControl> allTargets, bool isPlayer) => OrAll(AtPositions(allTargets, 0, 2, 4), allTargets);

    /// <summary>
    /// Falls back to the single weakest fighter, where the left, right, front and back finders fall
    /// back to everyone.
    /// </summary>
    public List<CharControl> FindCenterTarget(List<CharControl> allTargets, bool isPlayer)
    {
        var centre = isPlayer ? AtPositions(allTargets, 0, 1, 2) : AtPositions(allTargets, 0, 3, 4);
        return centre.Count > 0 ? centre : One(FindOneLowHpTarget(allTargets));
    }

    /// <summary>
    /// Returns one of its arguments itself, not a copy, so a finder's result may be the very list
    /// it was given. GetSkillTarget copies for that reason before the taunt writes into it.
    /// </summary>
    private static List<CharControl> OrAll(List<CharControl> found, List<CharControl> all) => found.Count > 0 ? found : all;

    /// <summary>The living fighters of the target's side next to it, for spreading effects.</summary>
    public List<CharControl> FindCloseTargets(CharControl? target)
    {
        var close = new List<CharControl>();
        if (target == null) return close;
        int t = Position(target);
        foreach (var x in Battle.Placed)
        {
            // Only the neighbours must be alive; a target that has just died still has its
            // neighbours found.
            if (x == target || isOpposite(target, x) || x.IsDead()) continue;
            int p = Position(x);
            // Pairs that do not count as adjacent, target's position first. For a target at 3,
            // position 4 is skipped while 0, 1 and 2 are kept.
            if ((t, p) is (1, 4) or (2, 3) or (3, 4) or (4, 3)) continue;
            close.Add(x);
        }
        return close;
    }
}

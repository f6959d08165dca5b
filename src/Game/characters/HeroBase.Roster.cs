using Game.Equipments;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;
using SkillType = Game.Characters.CharacterSkill.SkillType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

// A hero of the roster: its fixed looks and masks, its price and affection goal, the three ways it
// is won, its party position and its starting kit. The constants come from the hero's class every
// time it is built; only the state written by these operations is saved.
public abstract partial class HeroBase
{
    /// <summary>Weapon kinds the hero may wield in equipment slot 0.</summary>
    public EquipmentType _equipType;

    /// <summary>Technique kinds the hero may use in technique slots 0 to 3 and be offered.</summary>
    public WugongType _wugongType;

    /// <summary>Price in diamonds when the store offers the hero.</summary>
    public float cost;

    /// <summary>Affection at which the hero's affection goal is reached.</summary>
    public int _maxlike = 100;

    /// <summary>Texture names in "HeroBackground/", "HeroFrame/", "HeroShadow/" and "HeroHead/".</summary>
    public string? _background;
    public string? _frameImage;
    public string? _shadowImage;
    public string? _headImage;

    /// <summary>Party positions a won hero can hold.</summary>
    public const int c_party_size = 3;

    // ---- constants of the hero classes ---------------------------------------------------------

    /// <summary>Heroes 1 to 12 start locked: not won, not on sale, affection events closed.</summary>
    protected void SetLockedHero(int index, float price, int maxlike = 100)
    {
        _char_index = index;
        _isLocked = true;
        _isLockedForStore = true;
        _isLockedForLike = true;
        cost = price;
        _maxlike = maxlike;
    }

    /// <summary>The masks and textures; the frame, shadow and head pictures share one name.</summary>
    protected void SetLooks(EquipmentType equipType, WugongType wugongType, string background, string image)
    {
        _equipType = equipType;
        _wugongType = wugongType;
        _background = background;
        _frameImage = image;
        _shadowImage = image;
        _headImage = image;
    }

    protected void AddTrait(SkillType type, float value) => _charSkillList.Add(new CharacterSkill(type, value));

    // ---- winning the hero --------------------------------------------------------------------

    /// <summary>Sets the party position (-1, 0, 1 or 2) and saves it.</summary>
    public void SetBattlePositionIndex(int index)
    {
        _battlePositionIndex = index;
        SaveHeroInt("_battlePositionIndex", index);
    }

    /// <summary>
    /// Wins the hero: it joins the first party position no won hero holds (or stays in reserve
    /// when the party is full), and its techniques count as obtained. Nothing for a won hero.
    /// </summary>
    public void Unlock()
    {
        if (!_isLocked) return;
        // A locked hero does not cultivate: its queue starts counting from now.
        SettleBeforeChange();
        _isLocked = false;
        SaveHeroBool("_isLocked", false);
        for (int p = 0; p < c_party_size; p++)
        {
            if (DataManager.Instance.GetHeroByBattleIndex(p) != null) continue;
            SetBattlePositionIndex(p);
            break;
        }
        foreach (var w in _wugongList) WugongManager.Instance.UpdateWugongInfo(w._name);
    }

    /// <summary>Puts a locked hero on sale.</summary>
    public void UnlockForStore()
    {
        if (!_isLocked || !_isLockedForStore) return;
        _isLockedForStore = false;
        SaveHeroBool("_isLockedForStore", false);
    }

    /// <summary>Opens a locked hero's affection events (saved again even when they were open).</summary>
    public void UnlockForLike()
    {
        if (!_isLocked) return;
        _isLockedForLike = false;
        SaveHeroBool("_isLockedForLike", false);
    }

    /// <summary>Adds affection and saves it; true once the goal is reached. The caller wins the hero.</summary>
    public bool AddLike(int like)
    {
        _like += like;
        SaveHeroInt("_like", _like);
        return _like >= _maxlike;
    }

    /// <summary>The class name of the ally that stands for the still-locked hero on the map; none in the base.</summary>
    public virtual string GetFriendName() => "";

    // ---- starting kit ------------------------------------------------------------------------

    /// <summary>One technique of a starting kit: its level, a cap when the kit sets one, a slot of the active set when it is equipped.</summary>
    protected readonly record struct KitWugong(string ClassName, int Level = 0, int? MaxLevel = null, int? Slot = null);

    /// <summary>Builds the starting kit, once per save slot for a hero the slot holds nothing of. Empty in the base.</summary>
    public virtual void InitOnce()
    {
    }

    /// <summary>
    /// Learns and equips the kit's techniques, gives heroes with a single weapon kind a plain
    /// 1-star weapon of it, rebuilds the sheets, fills health and inner force and saves the rest of
    /// the hero's state. A kit technique whose class is missing is left out and logged.
    /// </summary>
    protected void BuildKit(IEnumerable<KitWugong> kit, bool withWeapon = true)
    {
        foreach (var k in kit)
        {
            var w = WugongClassTable.Create(k.ClassName);
            if (w == null)
            {
                Platform.PlatformServices.Current.Log.Warn("starting kit of " + GetType().Name + ": no technique class " + k.ClassName);
                continue;
            }
            w.SetLevel(k.Level);
            if (k.MaxLevel is int max) w.SetMaxLevel(max);
            AddWugong(w);
            if (k.Slot is int slot) ChangeEquipWugong(slot, w);
        }
        if (withWeapon && EquipmentGenerator.Instance.GeneratorWithTypeStar(1, 1, _equipType, false, false) is Equipment weapon)
            ChangeEquipment(0, weapon);
        ResetAttribute();
        _hp = _charAttribute?.GetMaxHp() ?? 0f;
        _mp = _charAttribute?.GetMaxMp() ?? 0f;
        SaveAll();
    }
}

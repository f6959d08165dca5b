using Game.State;
using AttrItemType = Game.State.AttrItem.AttrItemType;

namespace Game.Characters;

// Attribute stones: each raises one grade for good. How many a hero may use of one kind grows with
// what its techniques alone give that grade (the base sheet), so stones cannot outrun training.
public partial class Character
{
    private delegate ref float GradeField(CharAttribute sheet);

    // The grade each stone kind raises; other kinds raise nothing.
    private static readonly Dictionary<AttrItemType, GradeField> s_stoneGrades = new()
    {
        [AttrItemType.Strike_grade] = s => ref s._strike_grade,
        [AttrItemType.Sword_grade] = s => ref s._sword_grade,
        [AttrItemType.Blade_grade] = s => ref s._blade_grade,
        [AttrItemType.Pike_grade] = s => ref s._pike_grade,
        [AttrItemType.Force_grade] = s => ref s._force_grade,
        [AttrItemType.Dodge_grade] = s => ref s._dodge_grade,
        [AttrItemType.Anqi_grade] = s => ref s._anqi_grade,
        [AttrItemType.Book_grade] = s => ref s._book_grade,
    };

    private const float c_stone_free_count = 10f;

    /// <summary>Uses one stone of the kind on this character (the screen takes it out of the bag), saves and recalculates.</summary>
    public void UseAttrItem(AttrItemType type)
    {
        var entry = _atrItemList.Find(a => a._attrItemType == type);
        if (entry != null) entry._count++;
        else _atrItemList.Add(new AttrItem((int)type, 1));
        SaveAttrItem();
        ResetAttribute();
    }

    /// <summary>How many stones of the item's kind were used; 0 when none.</summary>
    public float GetAttrItemCount(AttrItem item)
        => _atrItemList.LastOrDefault(a => a._attrItemType == item._attrItemType)?._count ?? 0;

    /// <summary>The most stones of the kind this character may use: the techniques' own grade over the stone's value, plus 10.</summary>
    public float GetAttrItemMaxCount(AttrItem item)
    {
        if (!s_stoneGrades.TryGetValue(item._attrItemType, out var grade)) return c_stone_free_count;
        float own = _basicAttribute == null ? 0f : grade(_basicAttribute);
        return own / item._value + c_stone_free_count;
    }

    public bool CanUseAttrItem(AttrItem item) => (int)GetAttrItemCount(item) < (int)GetAttrItemMaxCount(item);

    /// <summary>Adds the used stones to their grades on the sheet.</summary>
    public void CalculateAttributeItem(CharAttribute sheet)
    {
        foreach (var stone in _atrItemList)
        {
            if (!s_stoneGrades.TryGetValue(stone._attrItemType, out var grade)) continue;
            ref float field = ref grade(sheet);
            field += stone._value * stone._count;
        }
    }
}

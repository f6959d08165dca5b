using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

/// <summary>
/// The guardian set, id 1: head, body and boots. Wearing two pieces raises every technique one level;
/// wearing all three gives the guardian's last stand (a fall to 0 health is turned once into a share
/// of full health). The pieces are not in the registry, so none is built in play: a set piece comes
/// only from a save that holds one, and keeps its set behaviour there.
/// </summary>
public static class SetEquip_BiHuZhe
{
    public static int GetID() => 1;

    /// <summary>Appends the set's bonus rows: techniques +1 from 2 pieces, the last stand (rolled) from 3.</summary>
    public static void FillAtt(List<UniqueEquipmentAtt> atts)
    {
        atts.Add(new(Level_all, 1, "", 2, ""));
        atts.Add(new(Bihu, 0, "", 3, ""));
    }

    /// <summary>What a piece sets before its rows: name key, drop level 1000 and its own icon.</summary>
    internal static void BeginPiece(UniqueEquipment piece, string icon)
    {
        piece._descname = piece.ClassName;
        piece._dropLevel = 1000;
        piece._icon = icon;
    }

    /// <summary>What a piece sets after its rows: the set id, the set's rows last, never dropped.</summary>
    internal static void ClosePiece(UniqueEquipment piece)
    {
        piece._setId = GetID();
        FillAtt(piece._atts);
        piece._neverDrop = true;
    }
}

public sealed class SetEquip_BiHuZhe_head : UniqueEquipment_head
{
    public SetEquip_BiHuZhe_head() : base("")
    {
        SetEquip_BiHuZhe.BeginPiece(this, "set/庇护之盔");
        Rolled(Mp);
        Fixed(Mp_percent, 40);
        Fixed(Parry, 30);
        On(Reduce_cd, 1, "XingGuangShouHu");
        SetEquip_BiHuZhe.ClosePiece(this);
    }
}

public sealed class SetEquip_BiHuZhe_body : UniqueEquipment_body
{
    public SetEquip_BiHuZhe_body() : base("")
    {
        SetEquip_BiHuZhe.BeginPiece(this, "set/庇护之甲");
        Rolled(Hp);
        Fixed(Crit_res, 40);
        Fixed(Hp_percent, 40);
        Fixed(Level_force, 1);
        SetEquip_BiHuZhe.ClosePiece(this);
    }
}

public sealed class SetEquip_BiHuZhe_foot : UniqueEquipment_foot
{
    public SetEquip_BiHuZhe_foot() : base("")
    {
        SetEquip_BiHuZhe.BeginPiece(this, "set/庇护之靴");
        Rolled(Dodge, Rate);
        Fixed(Speed, 300);
        Fixed(Level_dodge, 1);
        SetEquip_BiHuZhe.ClosePiece(this);
    }
}

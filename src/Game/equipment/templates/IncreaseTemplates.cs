/*
 * Lengthens inflicted statuses by whole rounds. No class here overrides Roll, so each attribute is
 * worth exactly 1 without using up a random draw, whatever the item's level, star or quality. A
 * higher total comes only from several records adding to the same sheet field, for example 2 from
 * two items.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Rounds added to the statuses the wearer inflicts.

public sealed class AttTemplate_Increase_chill : EquipmentAttTemplate
{
    /// <summary>
    /// Weight 10 against the default of 100 makes each of these kinds a tenth as likely as an
    /// ordinary one. Repeat is left off, so the picker does not stack the same status on one item.
    /// </summary>
    public AttTemplate_Increase_chill() : base(EquipmentAttType.Increase_chill, 10, Weapon | Misc) { }
    /// <summary>
    /// Rounds is looked up whenever the text is built, so it follows the language then in use.
    /// Describe formats it with the shown number, which lets the word agree with 1 or more rounds.
    /// </summary>
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_chill;
}

public sealed class AttTemplate_Increase_hurt : EquipmentAttTemplate
{
    public AttTemplate_Increase_hurt() : base(EquipmentAttType.Increase_hurt, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_hurt;
}

public sealed class AttTemplate_Increase_hurt_force : EquipmentAttTemplate
{
    public AttTemplate_Increase_hurt_force() : base(EquipmentAttType.Increase_hurt_force, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_hurt_force;
}

public sealed class AttTemplate_Increase_poison : EquipmentAttTemplate
{
    public AttTemplate_Increase_poison() : base(EquipmentAttType.Increase_poison, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_poison;
}

public sealed class AttTemplate_Increase_sleep : EquipmentAttTemplate
{
    public AttTemplate_Increase_sleep() : base(EquipmentAttType.Increase_sleep, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_sleep;
}

public sealed class AttTemplate_Increase_stay : EquipmentAttTemplate
{
    public AttTemplate_Increase_stay() : base(EquipmentAttType.Increase_stay, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_stay;
}

public sealed class AttTemplate_Increase_stun : EquipmentAttTemplate
{
    public AttTemplate_Increase_stun() : base(EquipmentAttType.Increase_stun, 10, Weapon | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._increase_stun;
}

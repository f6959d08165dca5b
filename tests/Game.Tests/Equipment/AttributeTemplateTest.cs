using Game.Equipments;
using Game.Equipments.Templates;
using Game.Tests.Support;

namespace Game.Tests.Equipments;

/// <summary>A fresh headless game that finds the generator's attribute templates by class name.</summary>
public abstract class AttributeTemplateTest : GameTest
{
    /// <summary>The template of that class in the generator's list.</summary>
    protected static EquipmentAttTemplate Template(string name) => EquipmentGenerator.Instance.equipmentAttTemplateList.Single(t => t.GetType().Name == name);
}

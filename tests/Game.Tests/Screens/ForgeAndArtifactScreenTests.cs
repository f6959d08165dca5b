using Game.Equipments;
using Game.NamedItems;
using Game.Screens;
using Game.State;
using Material = Game.State.MaterialItem.MaterialItemType;

namespace Game.Tests.Screens;

public class ForgeAndArtifactScreenTests : ScreenTest
{
    [Fact]
    public void The_forge_makes_a_rune_from_a_picked_stack_and_shows_it()
    {
        EnterSlot();
        var data = DataManager.Instance;
        data.AddMaterialItem(new MaterialItem((int)Material.Fuwen1, 11));
        data.AddEquipment(NewEquipment());
        var forge = MakeAllController.Instance!;
        forge.Show();
        Host.RunFrames(20);

        Tap(forge.Root, "slot4");
        var picker = SelectMakeController.Instance!;
        Assert.True(picker.IsShowing);
        Assert.Equal(2, picker.Offered.Count);
        picker.Pick(data.FindMaterialItemByType(Material.Fuwen1)!);
        Assert.IsType<MaterialItem>(forge.Placed[4]);
        Assert.Single(SelectMakeController.Candidates(forge.Placed));

        Tap(forge.Root, "make");
        Assert.Equal(Material.Fuwen5, Assert.IsType<MaterialItem>(forge.Product)._materialItemType);
        Assert.All(forge.Placed, Assert.Null);
        Assert.Equal((1, 2), (data.GetMaterialItemCount(Material.Fuwen1), data.GetMaterialItemCount(Material.Fuwen5)));

        // An unmatched set stays in place and nothing is used.
        forge.Place(0, data._bagitems_equipment[0]);
        Assert.Null(forge.OnMakeClicked());
        Assert.Same(data._bagitems_equipment[0], forge.Placed[0]);
    }

    [Fact]
    public void Levelling_an_artifact_from_the_bag_lights_a_star_and_changes_the_hero_sheet()
    {
        EnterSlot();
        var data = DataManager.Instance;
        var artifact = new Artifact(ArtifactType.A3_1);
        ArtifactManager.Instance.Add(artifact);
        float force = data._heros[0]._charAttribute!._attack_force;
        data.AddGold(20000);
        data.AddMaterialItem(new MaterialItem((int)Material.Artifact2, 50));
        data.AddMaterialItem(new MaterialItem((int)Material.Artifact3, 5));

        var bag = BagController.Instance!;
        bag.Show(BagController.Tab.Artifact);
        Host.RunFrames(2);
        Tap(bag.ShownCells(BagController.Tab.Artifact).Single(c => c.Item == artifact));
        var popup = SingleArtifactController.Instance!;
        Assert.True(popup.IsShowing);
        Host.RunFrames(20);
        Tap(popup.Root, "levelup");
        var dialog = UpgradeController.Instance!;
        Assert.True(dialog.IsShowing);
        Assert.Equal(new[] { "[685B47FF]x50", "[685B47FF]x5", "[685B47FF]x0", "[685B47FF]1" + ScreenKit.L("ui_ten_thousand") }, dialog.CostTexts);
        Host.RunFrames(20);
        Tap(dialog.Root, "levelup");

        Assert.Equal(2, artifact._level);
        Assert.True(data._heros[0]._charAttribute!._attack_force > force + 40);
        Assert.Equal((3, 1), popup.Root.FindDescendant("stars") is ArtifactStars stars ? stars.Counts : default);
        Assert.Equal("[8E1F2DFF]x150", dialog.CostTexts[0]);
        Assert.Equal(10000f, data.GetGold());
    }
}

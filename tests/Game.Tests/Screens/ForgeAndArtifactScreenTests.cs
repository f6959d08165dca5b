/*
 * Checks forging and artifact levelling through their screens, with the bag in DataManager as the
 * state that tests and screens share. In the forge, a tap on a slot opens the picker, a pick puts
 * the bag's object into that slot, and making either uses the placed items and sets Product or
 * leaves everything as it was. Some steps call Place and OnMakeClicked directly and so skip the
 * taps. The artifact test goes from a bag cell through the pop-up to the upgrade dialog, then
 * reads the outcome from the artifact, the gold, the hero and both open dialogs.
 */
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

        // The stack goes into slot 4 while the others stay empty, so a recipe must match without
        // its items starting at slot 0.
        Tap(forge.Root, "slot4");
        var picker = SelectMakeController.Instance!;
        Assert.True(picker.IsShowing);
        // The bag offers the rune stack and one piece of equipment. Once the stack is placed it is
        // no longer a candidate, which leaves one.
        Assert.Equal(2, picker.Offered.Count);
        picker.Pick(data.FindMaterialItemByType(Material.Fuwen1)!);
        Assert.IsType<MaterialItem>(forge.Placed[4]);
        Assert.Single(SelectMakeController.Candidates(forge.Placed));

        Tap(forge.Root, "make");
        Assert.Equal(Material.Fuwen5, Assert.IsType<MaterialItem>(forge.Product)._materialItemType);
        Assert.All(forge.Placed, Assert.Null);
        // One making takes 10 of the 11 runes, leaving 1, and yields two Fuwen5.
        Assert.Equal((1, 2), (data.GetMaterialItemCount(Material.Fuwen1), data.GetMaterialItemCount(Material.Fuwen5)));

        // An unmatched set stays in place and nothing is used.
        forge.Place(0, data._bagitems_equipment[0]);
        // The handler returns the product, or null when no recipe matches; a lone piece of
        // equipment matches none.
        Assert.Null(forge.OnMakeClicked());
        Assert.Same(data._bagitems_equipment[0], forge.Placed[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_forge_names_what_the_bag_can_be_forged_into_and_follows_the_bag(bool english)
    {
        if (english) Store.SetString(Game.Services.GameLanguage.c_key, Game.Platform.Localization.c_table_en);
        EnterSlot();
        var data = DataManager.Instance;
        var forge = MakeAllController.Instance!;
        forge.Show();
        Host.RunFrames(20);
        // A fresh bag: what the forge takes.
        Assert.Equal(L(ForgeHints.c_none), forge.HintText);

        data.AddMaterialItem(new MaterialItem((int)Material.GemRed1, 3));
        for (int i = 0; i < 3; i++) data.AddEquipment(NewEquipment(2));
        forge.ClearSlots();
        string note = forge.HintText;
        // The expected text comes from the same language table as the note, so these checks serve
        // both languages.
        Assert.StartsWith(L(ForgeHints.c_can), note);
        Assert.Contains(Game.State.ItemText.Format(L("forge_can_merge"), 2), note);
        Assert.Contains(Game.State.ItemText.Format(L("forge_can_gem"), data.FindMaterialItemByType(Material.GemRed1)!.GetName()!), note);

        // Forged: the gems are gone from the note.
        forge.Place(0, data.FindMaterialItemByType(Material.GemRed1)!);
        Assert.NotNull(forge.OnMakeClicked());
        // The name is taken from a new item, so this check does not need a stack of the gem to be
        // left in the bag.
        Assert.DoesNotContain(Game.State.ItemText.Format(L("forge_can_gem"), new MaterialItem((int)Material.GemRed1, 1).GetName()!), forge.HintText);
    }

    // Legend_body7 takes Fuwen3, Fuwen6 twice and Fuwen13 into a four-socket dark-gold body. The
    // bag keeps one stack of a rune and the forge one stack per slot, so the two Fuwen6 are one
    // placed stack of at least two.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(1, -1)] // one is too few: nothing is forged or used
    public void Legend_body7_is_forged_from_the_bag_with_its_two_Fuwen6_as_one_placed_stack(int fuwen6, int left)
    {
        EnterSlot();
        var data = DataManager.Instance;
        data.AddEquipScroll(new EquipScroll("Legend_body7"));
        var body = new Equipment { _type = Equipment.EquipmentType.Body, _style = Equipment.EquipmentStyle.DarkGold, _star = 5, _level = 100, _name = "body" };
        // Four zeros are four empty sockets, one for each rune the recipe takes: 1 + 2 + 1.
        body._slot_list.AddRange([0, 0, 0, 0]);
        // AddEquipment can refuse a piece. Asserting its result makes a failed setup show here and
        // not as a puzzling forge failure later.
        Assert.True(data.AddEquipment(body));
        foreach (var (rune, count) in new[] { (Material.Fuwen3, 1), (Material.Fuwen6, fuwen6), (Material.Fuwen13, 1) })
            data.AddMaterialItem(new MaterialItem((int)rune, count));
        var forge = MakeAllController.Instance!;
        forge.Show();
        Host.RunFrames(20);

        // The array index is the slot number. The runes are looked up in the bag because the forge
        // must be given the bag's own stacks.
        ItemBase[] placed = [body, data.FindMaterialItemByType(Material.Fuwen3)!, data.FindMaterialItemByType(Material.Fuwen6)!, data.FindMaterialItemByType(Material.Fuwen13)!];
        for (int slot = 0; slot < placed.Length; slot++)
        {
            Tap(forge.Root, "slot" + slot);
            var picker = SelectMakeController.Instance!;
            Assert.True(picker.IsShowing);
            picker.Pick(placed[slot]);
        }
        // The forge has more than four slots, so only the first four are compared.
        Assert.Equal(placed, forge.Placed.Take(4));
        // The Fuwen6 stack is placed once: the picker offers it to no other slot.
        Assert.DoesNotContain(SelectMakeController.Candidates(forge.Placed), i => i is MaterialItem { _materialItemType: Material.Fuwen6 });

        Tap(forge.Root, "make");
        // A left of -1 marks the row where forging must fail; it is not a count.
        if (left < 0)
        {
            Assert.Null(forge.Product);
            Assert.Contains(body, data._bagitems_equipment);
            Assert.Equal((1, 1, 1), (data.GetMaterialItemCount(Material.Fuwen3), data.GetMaterialItemCount(Material.Fuwen6), data.GetMaterialItemCount(Material.Fuwen13)));
            return;
        }
        var legend = Assert.IsType<Equipment>(forge.Product);
        Assert.Equal("Legend_body7", legend._legendEquipName);
        Assert.Contains(legend, data._bagitems_equipment);
        // The legend is a separate object that takes the body's place in the bag; the body itself
        // is used up.
        Assert.DoesNotContain(body, data._bagitems_equipment);
        // Making takes two Fuwen6 from the placed stack and not the whole stack: 2 leaves 0, 3
        // leaves 1.
        Assert.Equal((0, left, 0), (data.GetMaterialItemCount(Material.Fuwen3), data.GetMaterialItemCount(Material.Fuwen6), data.GetMaterialItemCount(Material.Fuwen13)));
        Assert.NotNull(data.FindEquipScroll("Legend_body7")); // the scroll is kept
    }

    [Fact]
    public void Levelling_an_artifact_from_the_bag_lights_a_star_and_changes_the_hero_sheet()
    {
        EnterSlot();
        var data = DataManager.Instance;
        var artifact = new Artifact(ArtifactType.A3_1);
        ArtifactManager.Instance.Add(artifact);
        // Read after the artifact is added, so the later difference comes from the level-up and
        // not from owning the artifact.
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
        // The first two rows match the 50 and 5 put into the bag, a material that is not needed
        // still shows as x0, and 10,000 gold is written as 1 with the unit for ten thousand.
        Assert.Equal(new[] { "[685B47FF]x50", "[685B47FF]x5", "[685B47FF]x0", "[685B47FF]1" + ScreenKit.L("ui_ten_thousand") }, dialog.CostTexts);
        Host.RunFrames(20);
        Tap(dialog.Root, "levelup");

        Assert.Equal(2, artifact._level);
        Assert.True(data._heros[0]._charAttribute!._attack_force > force + 40);
        // If "stars" is missing or is another kind of widget, the default pair (0, 0) fails the
        // comparison with a readable message instead of a cast error.
        Assert.Equal((3, 1), popup.Root.FindDescendant("stars") is ArtifactStars stars ? stars.Counts : default);
        // The open dialog moves on to the next level's cost. It asks for 150 where the bag was
        // given only 50, and the row's colour code changes with it.
        Assert.Equal("[8E1F2DFF]x150", dialog.CostTexts[0]);
        Assert.Equal(10000f, data.GetGold());
        // The level-up says what it gave, and the pop-up's rows show the new values.
        Assert.Contains(UpgradeController.LevelUpTip(artifact), Game.State.Utils.Instance!._tips);
        Assert.Contains(artifact.GetName()!, UpgradeController.LevelUpTip(artifact));
        // The pop-up under the upgrade dialog was not shown again, so its rows must have been
        // refreshed by the level-up itself.
        Assert.Equal(artifact.GetFullDesc(), popup.RowsText);
    }
}

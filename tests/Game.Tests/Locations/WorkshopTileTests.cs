/*
 * Drives the workshop tile through its real panels: a small map is entered, a menu entry is
 * picked, a piece is chosen in the picker and the question is answered. Workshop() opens the tile,
 * Socketed() puts a prepared sword in the bag, and PickAndConfirm() plays the picker and the
 * dialog. The bag has to be filled before the menu pick, because the picker must offer the piece.
 * Results are read from gold, held materials, tips and the saved text, which the tile changes
 * through the shared DataManager.
 */
using Game.Equipments;
using Game.Locations;
using Game.NamedItems;
using Game.Screens;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The socketing workshop: stones out for gold (never lost), legends dismantled into their runes, refusals.</summary>
public class WorkshopTileTests : ShopTest
{
    /// <summary>
    /// Enters tile 2 of a two-tile map and checks the greeting, leaving the menu open. Callers then
    /// use Pick(0) to empty sockets, Pick(1) to dismantle a legend and Pick(2) to leave.
    /// </summary>
    private XiangqianTileController Workshop()
    {
        var workshop = Tile<XiangqianTileController>(OnMap("testmap", (1, ""), (2, "镶嵌坊")), 2);
        Enter(workshop);
        AssertRead("公子如果需要把装备上的宝石或符石拆卸下来，找我们就对了。");
        return workshop;
    }

    /// <summary>
    /// Puts a sword with exactly the given sockets in the bag. A 0 is an empty socket, and another
    /// number is the stone in it.
    /// </summary>
    private static Equipment Socketed(params int[] sockets)
    {
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(80, 3, Equipment.EquipmentType.Weapon_Sword, false, false)!;
        // Sockets the generator may have made are dropped, since the price depends on how many
        // there are.
        piece._slot_list.Clear();
        piece._slot_list.AddRange(sockets);
        Assert.True(DataManager.Instance.AddEquipment(piece));
        return piece;
    }

    /// <summary>
    /// The cast works because a socket holds the same number as the material type its stone becomes
    /// in the bag.
    /// </summary>
    private static int Held(int type) => DataManager.Instance.GetMaterialItemCount((MaterialItem.MaterialItemType)type);

    /// <summary>Picks the piece in the open picker, then answers the question.</summary>
    private void PickAndConfirm(Equipment piece, bool yes = true)
    {
        var picker = SelectEquipController.Instance!;
        Assert.True(picker.IsShowing);
        Host.RunFrames(5);
        // Single also checks the offer: it throws if the picker leaves the piece out or shows it
        // twice.
        Tap(picker.Cells.Single(c => c.Item == piece));
        Tap(NormalDlgController.Instance!.Root, yes ? "yes" : "no");
        CloseDialogue();
    }

    [Fact]
    public void Emptying_a_piece_costs_its_score_times_sockets_plus_one_and_returns_every_stone()
    {
        var piece = Socketed(201, 0, 103);
        // Three sockets plus one give the factor 4; the empty middle socket is charged like the
        // filled ones.
        float cost = MathF.Floor(EconomicSystem.GetEquipGs(piece) * 4);
        Data.AddGold(cost + 1);
        Workshop();
        Pick(0);
        // The picker and dialog are played by hand here because the question has to be read before
        // it is answered.
        var picker = SelectEquipController.Instance!;
        Host.RunFrames(5);
        Tap(picker.Cells.Single(c => c.Item == piece));
        var dlg = NormalDlgController.Instance!;
        Assert.Equal("是否花费 " + ItemText.NoDecimals(cost) + "拆下所有镶嵌物?", dlg.Content);
        Tap(dlg.Root, "yes");
        CloseDialogue();

        Assert.Equal(1f, Data.GetGold());
        // The sockets themselves remain, so the list keeps its three entries and they all become
        // 0.
        Assert.Equal([0, 0, 0], piece._slot_list);
        Assert.True(piece._locked);
        Assert.Equal((1, 1), (Held(201), Held(103)));
        // Two stones give two lines; the empty socket gives none.
        Assert.Equal(2, CountRead(L("fuben_Got_1")));
        // The emptied piece is saved so.
        Assert.Equal(EquipmentGenerator.Instance.SaveEquipment(piece), Store.GetString("Kvr_1_bag_equiment_" + piece._indexID, ""));
    }

    [Fact]
    public void Short_of_gold_the_stones_stay_and_no_is_nothing()
    {
        // No gold is added before the first attempt, so answering yes ends in the tip and the
        // stones stay in place.
        var piece = Socketed(201, 202);
        Workshop();
        Pick(0);
        PickAndConfirm(piece);
        Assert.Contains("tip_notenough_tongqian", Tips);
        Assert.Equal([201, 202], piece._slot_list);
        Assert.Equal(0, Held(201));

        // With plenty of gold, the answer no is the only thing that can keep the stones in.
        Data.AddGold(1_000_000f);
        Enter(Tile<XiangqianTileController>(OnMap("testmap", (1, ""), (2, "镶嵌坊")), 2));
        Pick(0);
        PickAndConfirm(piece, yes: false);
        Assert.Equal([201, 202], piece._slot_list);
        Assert.Equal(1_000_000f, Data.GetGold());
    }

    [Fact]
    public void A_legend_is_dismantled_into_its_recipe_runes_for_four_times_the_removal_cost()
    {
        // A recipe without a repeated rune is needed, because each rune is later expected to be
        // held exactly once.
        var recipe = FormulaManager.Instance._formulas.OfType<FormulaEquip>().First(f => f._fuwens.Distinct().Count() == f._fuwens.Count);
        var legend = EquipmentGenerator.Instance.GeneratorLegendEquipment(recipe._legendEquipName, null)!;
        legend._slot_list.Clear();
        // Empty sockets hold no stones, so the lines counted at the end can only be for runes.
        legend._slot_list.AddRange([0, 0]);
        Assert.True(Data.AddEquipment(legend));
        float cost = MathF.Floor(EconomicSystem.GetRemoveGemCost(legend) * 4);
        // The gold equals the price exactly, which shows that having just enough is accepted and
        // leaves 0.
        Data.AddGold(cost);
        Workshop();
        Pick(1);
        PickAndConfirm(legend);

        Assert.Equal(0f, Data.GetGold());
        Assert.DoesNotContain(legend, Data._bagitems_equipment);
        Assert.All(recipe._fuwens, rune => Assert.Equal(1, Held((int)rune)));
        Assert.Equal(recipe._fuwens.Count, CountRead(L("fuben_Got_1")));
        Assert.Null(Data.FindEquipScroll(recipe._legendEquipName)); // the scroll is not given back
    }

    [Fact]
    public void A_locked_legend_is_not_dismantled_and_its_gold_is_kept()
    {
        // Any recipe will do here: the runes are expected at zero, so a repeated one changes
        // nothing.
        var recipe = FormulaManager.Instance._formulas.OfType<FormulaEquip>().First();
        var legend = EquipmentGenerator.Instance.GeneratorLegendEquipment(recipe._legendEquipName, null)!;
        legend._slot_list.Clear();
        legend._locked = true;
        Assert.True(Data.AddEquipment(legend));
        Data.AddGold(1_000_000f);
        Workshop();
        Pick(1);
        // The picker still offers a locked legend, or this call would throw; the refusal comes
        // after the choice.
        PickAndConfirm(legend);

        Assert.Contains(XiangqianTileController.c_tip_locked, Tips);
        Assert.Contains(legend, Data._bagitems_equipment);
        Assert.Equal(1_000_000f, Data.GetGold());
        Assert.All(recipe._fuwens, rune => Assert.Equal(0, Held((int)rune)));
    }

    [Fact]
    public void Doing_nothing_closes_the_panel()
    {
        Workshop();
        Pick(2);
        Assert.False(Panel.IsShowing);
        // The picker instance exists even when unused, so its visibility is checked instead of its
        // absence.
        Assert.False(SelectEquipController.Instance!.IsShowing);
    }
}

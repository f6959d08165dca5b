/*
 * Tests the parts of the UI that change over time or copy templates: floating tips, dialog
 * pop-ins, child and grid helpers, frame-by-frame picture animations and the gold and diamond bar.
 * Widgets hang under a UiRoot canvas and move on only when Host.RunFrames is called, at 60 frames
 * a second unless a step is given, so the frame counts are worked out from durations. PictureSet
 * stands in for the picture resources, which lets a test decide which pictures exist.
 */
using System.Numerics;
using Game.Platform;
using Game.State;
using Game.Tests.Support;
using Game.Screens;

namespace Game.Tests.State;

/// <summary>Pictures named in a set; everything else is missing. Texts come from the real assets.</summary>
internal sealed class PictureSet : IResources
{
    private readonly FolderResources _assets = new(FolderResources.FindAssetsFolder());
    private readonly HashSet<string> _paths;

    public PictureSet(IEnumerable<string> paths) => _paths = paths.ToHashSet();

    private sealed record Picture(string Path, int Width, int Height) : ITexture;

    public string? LoadText(string path) => _assets.LoadText(path);
    /// <summary>
    /// An unlisted path gives null, which drives the fallback icon and decides how many numbered
    /// frames an animation finds. A listed path gives a new object at each call, so Assert.Same
    /// needs the very instance that was handed over.
    /// </summary>
    public ITexture? LoadTexture(string path) => _paths.Contains(path) ? new Picture(path, 8, 8) : null;
    public IReadOnlyList<string> ListTexts(string folder) => _assets.ListTexts(folder);
}

public class WidgetHelperTests : GameTest
{
    private readonly UiRoot _root;
    private readonly Utils _utils;

    /// <summary>
    /// xUnit builds the class anew for each case, so these objects are not shared between tests.
    /// The root comes first because its canvas has to hold the tips container.
    /// </summary>
    public WidgetHelperTests()
    {
        _root = Host.Runtime.Add(new UiRoot());
        Host.Runtime.Add(new SoundManager());
        // _tip_obj is the template that shown tips are copied from; the copies become children of
        // _tip_dlg, where TipsOnScreen looks for them.
        _utils = Host.Runtime.Add(new Utils { _tip_dlg = null, _tip_obj = TipControl.CreateTemplate() });
        _utils._tip_dlg = _root.Canvas.Add(new Widget("tips"));
    }

    private List<TipControl> TipsOnScreen() => _utils._tip_dlg!.Children.OfType<TipControl>().ToList();

    [Fact]
    public void A_floating_tip_rises_by_40_stays_a_second_fades_and_goes_after_1_5_seconds()
    {
        _utils.ShowTip("tip_notenough_yuanbao");
        var tip = Assert.Single(TipsOnScreen());
        Assert.Equal("元宝不足", tip._tip!.Text);
        Assert.Equal(Vector2.Zero, tip.LocalPosition);

        Host.RunFrames(30);
        Assert.Equal(40f, tip.LocalPosition.Y, 3);
        Assert.Equal(1f, tip.Alpha, 3);

        Host.RunFrames(45); // 1.25 s: fading out
        Assert.InRange(tip.Alpha, 0.3f, 0.7f);
        Assert.False(tip.IsDestroyed);

        // This makes 91 frames in all, one past the 90 that make 1.5 s.
        Host.RunFrames(16);
        Assert.True(tip.IsDestroyed);
        Assert.Empty(TipsOnScreen());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(200)]
    public void A_tip_band_holds_its_whole_text(int length)
    {
        _utils.ShowTip(new string('字', length));
        var tip = Assert.Single(TipsOnScreen());
        var band = (Sprite)tip.FindChild("bg")!;

        Assert.True(band.Width >= TipControl.c_band_width && band.Width <= TipControl.c_band_max_width);
        Assert.True(tip._tip!.Width <= band.Width && tip._tip.Height <= band.Height, $"text {tip._tip.Width}x{tip._tip.Height} in band {band.Width}x{band.Height}");
    }

    [Fact]
    public void Several_tips_can_be_on_screen_while_they_fade()
    {
        _utils.ShowTip("tip_a");
        _utils.ShowTip("tip_b");
        // After 61 frames tip_a has left the queue and tip_b is up, but tip_a goes on fading on
        // screen until about frame 90.
        Host.RunFrames(61);
        Assert.Equal(new[] { "tip_a", "tip_b" }, TipsOnScreen().Select(t => t._tip!.Text));
    }

    [Fact]
    public void A_buff_tip_shows_its_icon_at_once_and_a_template_without_icon_shows_text_only()
    {
        var icon = new PictureSet(new[] { "GlobalBuff/gold" }).LoadTexture("GlobalBuff/gold");
        _utils._tip_buff_obj = TipControl.CreateTemplate(withIcon: true);
        _utils.ShowTipBuff(icon, "财源滚滚");
        var tip = Assert.Single(TipsOnScreen());
        Assert.Same(icon, tip._icon!.Texture);
        // The copy must have an icon of its own; with a shared one, setting the texture would
        // change the template too.
        Assert.NotSame(_utils._tip_buff_obj._icon, tip._icon);
        Assert.Contains("sounds/tip", Host.Audio.PlayedSounds);

        _utils._tip_buff_obj = TipControl.CreateTemplate();
        _utils.ShowTipBuff(icon, "无图");
        Assert.Null(TipsOnScreen()[1]._icon);
        // Buff tips do not pass through the queue, which is why the second one appeared without
        // waiting.
        Assert.Empty(_utils._tips);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_dialog_pops_in_at_the_end_of_the_frame(float speed)
    {
        Host.Runtime.GameSpeed = speed;
        var dlg = _root.Canvas.Add(new Panel("dlg", 400, 300) { IsActive = false });
        var plain = _root.Canvas.Add(new Widget("plain") { IsActive = false });

        _utils.PopupDialog(dlg);
        _utils.PopupDialog(plain);
        // Nothing is shown until the frame ends. Then the panel starts at 0.1 alpha and 0.8 scale,
        // while the plain widget is made active at full scale.
        Assert.False(dlg.IsActive);

        Host.RunFrames(1);
        Assert.True(dlg.IsActive && plain.IsActive);
        Assert.Equal(0.1f, dlg.Alpha, 3);
        Assert.Equal(new Vector2(0.8f, 0.8f), dlg.LocalScale);
        Assert.Equal(Vector2.One, plain.LocalScale);

        // The growth takes 0.2 s times the game speed in game time, the fade 0.3 s.
        int growFrames = (int)Math.Round(0.2 * speed * 60 / speed);
        Host.RunFrames(growFrames - 1);
        Assert.NotEqual(1f, dlg.LocalScale.X);
        Host.RunFrames(1);
        Assert.Equal(Vector2.One, dlg.LocalScale);
        Host.RunFrames((int)Math.Ceiling(18 / speed));
        Assert.Equal(1f, dlg.Alpha, 3);
    }

    [Fact]
    public void The_pop_in_overshoots_before_it_settles()
    {
        var dlg = _root.Canvas.Add(new Panel("dlg", 400, 300));
        _utils.PopupDialog(dlg);
        float largest = 0f;
        // One frame to start, twelve to grow and one to spare cover the whole curve.
        for (int i = 0; i < 14; i++)
        {
            Host.RunFrames(1);
            largest = Math.Max(largest, dlg.LocalScale.X);
        }
        Assert.True(largest > 1f);
    }

    [Fact]
    public void Child_lookup_sees_direct_children_only()
    {
        var panel = new Widget("panel");
        var frame = panel.Add(new Widget("frame"));
        frame.Add(new Widget("icon"));
        panel.Add(new Widget("frame"));
        Assert.Null(Utils.FindChild(panel, "icon"));
        Assert.Same(frame, Utils.FindChild(panel, "frame"));
    }

    [Fact]
    public void Clearing_children_spares_the_named_one_and_takes_effect_at_the_end_of_the_frame()
    {
        var list = _root.Canvas.Add(new Widget("list"));
        foreach (var name in new[] { "a", "keep", "b" }) list.Add(new Widget(name));

        Utils.ClearChildren(list, "keep");
        // The children go at the end of the frame, so code that counts the list right after the
        // call still sees the old ones. ClearChildrenInEditor below removes them at once.
        Assert.Equal(3, list.ChildCount);
        Host.RunFrames(1);
        Assert.Equal(new[] { "keep" }, list.Children.Select(c => c.Name));

        Utils.ClearChildrenInEditor(list);
        Assert.Equal(0, list.ChildCount);
    }

    [Fact]
    public void A_template_copy_sits_at_the_origin_of_its_parent_on_the_parents_layer()
    {
        var parent = _root.Canvas.Add(new Widget("parent") { Layer = "Tips" });
        var template = new Widget("cell") { LocalPosition = new Vector2(5, 6), LocalScale = new Vector2(3, 3) };
        template.Add(new Widget("icon"));

        var copy = Utils.QuickInstantiate(template, parent);

        Assert.Same(parent, copy.Parent);
        Assert.Equal((Vector2.Zero, Vector2.One, "Tips"), (copy.LocalPosition, copy.LocalScale, copy.Layer));
        Assert.NotNull(Utils.FindChild(copy, "icon"));
        Assert.Null(template.Parent);
    }

    [Fact]
    public void A_grid_refresh_hides_the_grid_for_the_frame_and_returns_its_scroll_view_to_the_top()
    {
        var scroll = _root.Canvas.Add(new ScrollView("scroll", 300, 200));
        var grid = scroll.Add(new Grid("grid", 100, 100, maxPerLine: 3) { LocalPosition = new Vector2(-150, 100) });
        for (int i = 0; i < 9; i++) grid.Add(new Sprite("c" + i)).SetSize(100, 100);
        Host.RunFrames(1);
        scroll.ContentOffset = new Vector2(0, 80);

        _utils.RefreshUIGrid(grid, init: false);

        Assert.False(grid.IsActive);
        // The cells are placed while the grid is still hidden. With three to a line, cell 4 is
        // column 1 of row 1, and y falls going down, hence (100, -100).
        Assert.Equal(new Vector2(100, -100), grid.Children[4].LocalPosition);
        Assert.Equal(0f, scroll.VerticalAmount, 3);
        Assert.True(scroll.KeepWithinBounds);
        Host.RunFrames(1);
        Assert.True(grid.IsActive);
    }

    [Fact]
    public void Artifact_stars_show_the_levels_it_can_reach_and_light_those_reached()
    {
        var container = new Widget("stars");
        for (int i = 0; i < 5; i++) container.Add(new Widget("s" + i)).Add(new Widget("active"));

        // Both counts are one below the level: a maximum of 4 shows three stars and level 2 lights
        // one.
        Utils.ShowArtifactStars(level: 2, maxLevel: 4, container);

        Assert.Equal(new[] { true, true, true, false, false }, container.Children.Select(c => c.IsActive));
        Assert.Equal(new[] { true, false, false, false, false }, container.Children.Select(c => c.FindChild("active")!.IsActive));
    }

    [Fact]
    public void A_texture_bar_shows_the_left_share_of_its_picture()
    {
        var bar = new UiTexture("bar");
        // Scale and UV width shrink together, so the picture is cut off at the right and not
        // squeezed.
        Utils.SetUITexturePercent(bar, 0.25f);
        Assert.Equal((new Vector2(0.25f, 1f), new Bounds(0, 0, 0.25f, 1)), (bar.LocalScale, bar.UvRect));
        // An empty bar keeps a sliver of 0.001, not a scale of zero.
        Utils.SetUITexturePercent(bar, 0f);
        Assert.Equal(0.001f, bar.LocalScale.X);
    }
}

public class TexturesAndAnimationTests : GameTest
{
    /// <summary>
    /// Call this before adding to Host or loading a picture, because the restart is what brings the
    /// new resources in.
    /// </summary>
    private void UsePictures(params string[] paths) => Restart(resources: new PictureSet(paths));

    private static string[] Frames(string folder, int count)
        => Enumerable.Range(0, count).Select(i => folder + "/" + i).ToArray();

    [Fact]
    public void A_missing_picture_falls_back_to_the_default_icon()
    {
        UsePictures("noicon", "LingpaiItem/少林功德1");
        Assert.Equal("noicon", Utils.LoadTexture("Hero/nobody")!.Path);
        Assert.Equal("LingpaiItem/少林功德1", Utils.GetGongxianIcon(1)!.Path);
        // 6 is still a valid index, so its missing picture gives the default icon; 0 and 7 are out
        // of range and give null.
        Assert.Equal("noicon", Utils.GetGongxianIcon(6)!.Path);
        Assert.Null(Utils.GetGongxianIcon(0));
        Assert.Null(Utils.GetGongxianIcon(7));
    }

    private (UITextureAnim Anim, UiTexture Picture, Widget Effect) AddEffect(string effectName, Action<UITextureAnim>? configure = null)
    {
        var root = Host.Runtime.Add(new UiRoot());
        var effect = root.Canvas.Add(new Widget(effectName));
        var picture = effect.Add(new UiTexture("tex"));
        var anim = new UITextureAnim(picture);
        // Settings are applied before the animation joins the runtime, because by default it
        // starts playing in its first frame.
        configure?.Invoke(anim);
        Host.Runtime.Add(anim);
        return (anim, picture, effect);
    }

    [Fact]
    public void Twelve_frames_advance_one_every_0_05_seconds_and_the_effect_goes_at_the_end()
    {
        UsePictures(Frames("SkillEffects/fire", 12));
        var (anim, picture, _) = AddEffect("fire(Clone)");
        Host.RunFrames(1);
        // The path is the widget's name without the (Clone) suffix. _fps holds the number of
        // frames found, 12, not a rate.
        Assert.Equal(("fire", 12, 0.05f), (anim._path, anim._fps, anim._change_time));
        Assert.True(anim._playing);
        Assert.Equal("SkillEffects/fire/0", picture.Texture!.Path);

        Host.RunFrames(3); // 0.05 s
        Assert.Equal("SkillEffects/fire/1", picture.Texture!.Path);
        // Ten steps reach picture 11, the last one, and the eleventh ends the play.
        Host.RunFrames(3 * 11);
        Assert.False(anim._playing);
        Assert.True(anim.IsDestroyed && picture.IsDestroyed);
    }

    [Fact]
    public void At_double_speed_frames_come_twice_as_fast_but_one_per_update()
    {
        UsePictures(Frames("SkillEffects/ice", 12));
        var (anim, _, _) = AddEffect("ice", a => a._play_speed = 2f);
        Host.RunFrames(1);
        Host.RunFrames(3, step: 0.025);
        Assert.Equal(3, anim._cur_frame);
        // At 0.025 s a picture, 0.2 s would cover eight of them; one update still moves on by one.
        Host.RunFrames(1, step: 0.2);
        Assert.Equal(4, anim._cur_frame);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void Playing_again_during_a_cycle_plays_exactly_one_more(int extraPlays, int cycles)
    {
        UsePictures(Frames("SkillEffects/wind", 4));
        var (anim, _, _) = AddEffect("wind", a => a._playover_destroy = false);
        int starts = 0;
        anim.seekFirstFrameEvent += () => starts++;
        Host.RunFrames(1);
        // Calls made during a cycle are kept as one request, not counted, so three calls also give
        // two cycles.
        for (int i = 0; i < extraPlays; i++) anim.Play();
        Host.RunFrames(200);
        Assert.Equal(cycles, starts);
        Assert.False(anim._playing);
    }

    [Fact]
    public void An_animation_with_an_end_picture_keeps_it_and_stop_shows_it()
    {
        UsePictures(Frames("SkillEffects/mark", 3).Append("end").ToArray());
        var end = Host.Services.Resources.LoadTexture("end");
        var (anim, picture, _) = AddEffect("mark", a => { a._playover_tex = end; a._playover_destroy = false; });
        Host.RunFrames(2);
        anim.Stop();
        Assert.Same(end, picture.Texture);
        Assert.True(picture.IsActive);
        Assert.False(anim.IsDestroyed);
    }

    [Fact]
    public void An_animation_without_frames_stays_hidden_and_is_not_destroyed()
    {
        UsePictures();
        var (anim, picture, _) = AddEffect("nothing");
        Host.RunFrames(60);
        Assert.False(picture.IsActive);
        Assert.False(anim._playing);
        // Removal belongs to the end of a play. Without frames there is no play, so the default
        // that removes a finished effect does not act.
        Assert.False(anim.IsDestroyed);
    }

    [Fact]
    public void A_preview_resets_its_path_and_plays_it()
    {
        UsePictures(Frames("battle/cast", 7));
        var (anim, picture, _) = AddEffect("none", a => a._open_play = false);
        Host.RunFrames(1);
        anim._prefix_path = "";
        anim._path = "battle/cast";
        // With the prefix cleared, the path is taken as it stands. ResetPath finds the seven
        // frames and their timing but does not start them; Play then shows the first picture at
        // once.
        anim.ResetPath();
        Assert.Equal((7, 0.1f), (anim._fps, anim._change_time));
        Assert.False(anim._playing);
        anim.Play();
        Assert.Equal("battle/cast/0", picture.Texture!.Path);
    }
}

public class TopPanelTests : GameTest
{
    [Fact]
    public void The_top_panel_follows_gold_and_diamonds()
    {
        DataManager.SetSlotIndex(1);
        DataManager.Instance.AddGold(9999f);
        var root = Host.Runtime.Add(new UiRoot());
        var panel = Host.Runtime.Add(TopPanelController.CreateWithBar(root.Canvas));
        // The panel needs this frame to start and fill its labels; later changes reach them
        // directly, with no frame run between change and check.
        Host.RunFrames(1);
        Assert.Equal(("9999", "0"), (panel._gold!.Text, panel._diamond!.Text));

        // This makes 10001, just past the 10000 up to which amounts stay plain.
        DataManager.Instance.AddGold(2f);
        DataManager.Instance.AddDiamond(123456f);
        Assert.Equal(("1.00万", "12.3万"), (panel._gold.Text, panel._diamond.Text));

        // This asks for more than the 123456 held, so it is refused and the text must stay.
        Assert.False(DataManager.Instance.AddDiamond(-200000f));
        Assert.Equal("12.3万", panel._diamond.Text);
    }

    [Fact]
    public void A_panel_whose_scene_ended_no_longer_listens()
    {
        DataManager.SetSlotIndex(1);
        var root = Host.Runtime.Add(new UiRoot());
        var panel = Host.Runtime.Add(TopPanelController.CreateWithBar(root.Canvas));
        Host.RunFrames(1);
        Host.Runtime.Destroy(panel);
        // A panel that was still subscribed would write 5 into a label of the ended scene.
        DataManager.Instance.AddGold(5f);
        Assert.Equal("0", panel._gold!.Text);
    }
}

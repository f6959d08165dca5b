using System.Numerics;
using Game.Platform;
using Game.Screens;

namespace Game.State;

// The widget helpers, kept with the screens: floating tips on screen, the pop-in of dialogs,
// template copies, child lookup and the re-layout of lists. Re-layouts that need the list hidden for a frame finish at the end of the frame.
public partial class Utils
{
    public const string c_sound_tip_buff = "tip";

    /// <summary>The container floating tips are created under (set by the scene).</summary>
    public Widget? _tip_dlg;

    /// <summary>The floating tip template (set by the scene).</summary>
    public TipControl? _tip_obj;

    /// <summary>The floating tip template with an icon, for buff tips (set by the scene).</summary>
    public TipControl? _tip_buff_obj;

    /// <summary>The scene's tip layer (a canvas above its screens) and the tip queue that draws into it.</summary>
    public static Utils AddTipLayer(SceneRuntime runtime, int sortOrder)
    {
        var tipsUi = runtime.Add(new UiRoot("TipsUi", sortOrder));
        return runtime.Add(new Utils
        {
            _tip_dlg = tipsUi.Canvas,
            _tip_obj = TipControl.CreateTemplate(),
            _tip_buff_obj = TipControl.CreateTemplate(withIcon: true),
        });
    }

    private void CreateTip(string text)
    {
        if (_tip_obj == null || _tip_dlg == null) return;
        QuickInstantiate(_tip_obj, _tip_dlg).Setup(text, null);
    }

    /// <summary>One floating tip with an icon, at once, outside the queue.</summary>
    public void ShowTipBuff(ITexture? tex, string name)
    {
        if (_tip_buff_obj != null && _tip_dlg != null) QuickInstantiate(_tip_buff_obj, _tip_dlg).Setup(name, tex);
        Notifications.Instance.PlaySound(c_sound_tip_buff);
    }

    // A dialog fades in from 0.1 and grows from 0.8 with a slight overshoot; the growth takes
    // longer at a higher game speed so that it keeps its look in real time.
    public const float c_popup_start_alpha = 0.1f;
    public const float c_popup_alpha_seconds = 0.3f;
    public const float c_popup_start_scale = 0.8f;
    public const float c_popup_scale_seconds = 0.2f;

    /// <summary>Opens a dialog at the end of the frame with the pop-in; a dialog that is no panel is only shown.</summary>
    public void PopupDialog(Widget dlg)
    {
        if (!IsInScene)
        {
            dlg.SetActive(true);
            return;
        }
        Runtime.RunAtEndOfFrame(() =>
        {
            dlg.SetActive(true);
            if (dlg is not Panel panel) return;
            panel.Alpha = c_popup_start_alpha;
            dlg.LocalScale = new Vector2(c_popup_start_scale, c_popup_start_scale);
            panel.TweenAlpha(1f, c_popup_alpha_seconds);
            dlg.TweenScale(1f, c_popup_scale_seconds * Runtime.GameSpeed, Ease.OutBack);
        });
    }

    /// <summary>A copy of the template under the parent, at its origin and natural scale, on the parent's layer.</summary>
    public static T QuickInstantiate<T>(T obj, Widget parent) where T : Widget
    {
        var copy = obj.Clone<T>();
        copy.SetParent(parent);
        copy.LocalScale = Vector2.One;
        copy.LocalPosition = Vector2.Zero;
        copy.Layer = parent.Layer;
        return copy;
    }

    /// <summary>The first direct child with exactly that name; grandchildren are not searched.</summary>
    public static Widget? FindChild(Widget parent, string name) => parent.FindChild(name);

    /// <summary>Destroys every child whose name is not <paramref name="except"/>; they leave at the end of the frame.</summary>
    public static void ClearChildren(Widget t, string except = "")
    {
        foreach (var child in t.Children.ToArray())
            if (child.Name != except) child.Destroy();
    }

    /// <summary>Destroys every child now.</summary>
    public static void ClearChildrenInEditor(Widget t)
    {
        foreach (var child in t.Children.ToArray()) child.DestroyImmediate();
    }

    /// <summary>
    /// Lays a grid out again from the top of its scroll view. The grid is hidden until the end of the
    /// frame; with <paramref name="init"/> false it is also laid out at once.
    /// </summary>
    public void RefreshUIGrid(Grid grid, bool init) => RefreshLayout(grid, relayoutNow: !init);

    /// <summary>As <see cref="RefreshUIGrid"/> for a table, without the immediate re-layout.</summary>
    public void RefreshUITable(Table table) => RefreshLayout(table, relayoutNow: false);

    private void RefreshLayout(LayoutGroup group, bool relayoutNow)
    {
        var scroll = group.Parent as ScrollView;
        if (scroll != null) scroll.KeepWithinBounds = false;
        group.RepositionNow = true;
        if (relayoutNow) group.Reposition();
        RestartScroll(scroll);
        group.SetActive(false);
        AtEndOfFrame(() => group.SetActive(true));
    }

    /// <summary>Lays a grid out again and takes its scroll view back to the top, all at once.</summary>
    public static void RefreshUIGridSync(Grid grid)
    {
        var scroll = grid.Parent as ScrollView;
        if (scroll != null) scroll.KeepWithinBounds = false;
        grid.Reposition();
        RestartScroll(scroll);
    }

    /// <summary>Takes a scroll view back to its start; it is shown again at the end of the frame.</summary>
    public void RefreshScroll(ScrollView scroll)
    {
        scroll.ResetPosition();
        AtEndOfFrame(() =>
        {
            scroll.SetActive(false);
            scroll.VerticalAmount = 0f;
            scroll.SetActive(true);
        });
    }

    /// <summary>Hides the widget until the end of the frame.</summary>
    public void RefreshGO(Widget go)
    {
        go.SetActive(false);
        AtEndOfFrame(() => go.SetActive(true));
    }

    private static void RestartScroll(ScrollView? scroll)
    {
        if (scroll == null) return;
        scroll.KeepWithinBounds = true;
        scroll.ResetPosition();
        scroll.VerticalAmount = 0f;
    }

    private void AtEndOfFrame(Action action)
    {
        if (IsInScene) Runtime.RunAtEndOfFrame(action);
        else action();
    }

    public static void SetLayerRecursive(Widget go, string layername)
    {
        foreach (var w in go.SelfAndDescendants()) w.Layer = layername;
    }

    /// <summary>Shows the left share of the picture as a bar.</summary>
    public static void SetUITexturePercent(UiTexture uitex, float percent)
    {
        uitex.LocalScale = new Vector2(Math.Max(percent, 0.001f), 1f);
        uitex.UvRect = new Bounds(0, 0, percent, 1);
    }

    /// <summary>
    /// One star per level an artifact can reach above its first; the lit part ("active") of a star
    /// shows the levels reached.
    /// </summary>
    public static void ShowArtifactStars(int level, int maxLevel, Widget starContainer)
    {
        for (int i = 0; i < starContainer.ChildCount; i++)
        {
            var star = starContainer.Children[i];
            star.SetActive(i < maxLevel - 1);
            FindChild(star, "active")?.SetActive(i < level - 1);
        }
    }
}

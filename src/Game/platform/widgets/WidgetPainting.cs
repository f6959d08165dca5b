using System.Numerics;

namespace Game.Platform;

/// <summary>
/// The walk that draws a scene's widget trees through a painter: each active <see cref="UiRoot"/>
/// in its order, each widget's own <see cref="Widget.Draw"/> before its children, siblings by depth,
/// opacity multiplied down the tree, and clipping widgets' rectangles pushed around their children.
/// A widget kind with its own look overrides <see cref="Widget.Draw"/>; the walk needs no change.
/// </summary>
public static class WidgetPainting
{
    /// <summary>Below this opacity a widget and its children are not drawn at all.</summary>
    public const float c_invisible_alpha = 0.002f;

    public static void DrawScene(SceneRuntime runtime, IPainter painter)
    {
        foreach (var root in UiRoot.InScene(runtime))
        {
            root.PrepareForDraw();
            DrawTree(root.Canvas, Widget.CanvasFromRoot, 1f, painter);
        }
    }

    /// <summary>Draws a widget and what is below it; <paramref name="parentToCanvas"/> is its parent's child space to canvas pixels.</summary>
    public static void DrawTree(Widget w, Matrix3x2 parentToCanvas, float parentAlpha, IPainter painter)
    {
        if (!w.IsActive || w.IsDestroyed) return;
        float alpha = parentAlpha * w.Alpha;
        if (alpha <= c_invisible_alpha) return;
        var m = w.LocalMatrix * parentToCanvas;
        painter.Transform = m;
        painter.Alpha = alpha;
        painter.Drawing(w);
        w.Draw(painter);

        var children = w.ChildrenInDrawOrder;
        if (children.Count == 0) return;
        bool clips = w.ClipsChildren;
        if (clips)
        {
            painter.Transform = m;
            painter.Drawing(w);
            if (!painter.PushClip(w.ClipRect))
            {
                painter.PopClip();
                return;
            }
        }
        var childBase = Matrix3x2.CreateTranslation(w.ChildOffset) * m;
        foreach (var c in children) DrawTree(c, childBase, alpha, painter);
        if (clips) painter.PopClip();
        if (!w.DrawsOver) return;
        painter.Transform = m;
        painter.Alpha = alpha;
        painter.Drawing(w);
        w.DrawOver(painter);
    }
}

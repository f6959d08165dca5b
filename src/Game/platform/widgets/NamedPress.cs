namespace Game.Platform;

/// <summary>
/// A press of a widget found by what it is rather than where it is drawn: its name, optionally
/// after the names of widgets it lies under ("BagController/close"). The topmost shown, interactive
/// and enabled widget of that name, over every root of the scene, is pressed, released and clicked,
/// whatever covers it or wherever it moved. The smoke runs and the tests reach screens this way,
/// so a moved button fails only the tests about where that button is.
/// </summary>
public static class NamedPress
{
    /// <summary>The widget a press of the path reaches; null when none of that name is shown and enabled.</summary>
    public static Widget? Find(SceneRuntime runtime, string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (names.Length == 0) return null;
        var roots = UiRoot.InScene(runtime);
        for (int i = roots.Count - 1; i >= 0; i--)
            if (Find(roots[i].Canvas, names, 0) is { } found) return found;
        return null;
    }

    // Top first, as the pointer finds them: the children drawn last before those drawn first.
    private static Widget? Find(Widget w, string[] names, int matched)
    {
        if (!w.IsActive || w.IsDestroyed) return null;
        bool last = matched == names.Length - 1;
        int below = !last && w.Name == names[matched] ? matched + 1 : matched;
        var children = w.ChildrenInDrawOrder;
        for (int i = children.Count - 1; i >= 0; i--)
            if (Find(children[i], names, below) is { } found) return found;
        return last && w.Name == names[matched] && w.Interactive && w.IsEnabled ? w : null;
    }

    /// <summary>Presses the widget of the path as a tap would; false (and a warning in the log) when none is shown.</summary>
    public static bool Press(SceneRuntime runtime, string path)
    {
        if (Find(runtime, path) is not { } target)
        {
            PlatformServices.Current.Log.Warn("no shown widget to press: " + path);
            return false;
        }
        target.RaisePressed();
        target.RaiseReleased();
        if (target.IsActiveInHierarchy) target.RaiseClicked();
        return true;
    }
}

using System.Numerics;
using Desktop.Rendering;
using Game.Platform;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>What the frame's draw list leaves out under opaque rectangles, and which rectangles stand in for the background.</summary>
public class DrawListTests
{
    private const float c_w = 1280, c_h = 720;

    private static readonly Color Opaque = new(60, 48, 40, 255), Mask = new(16, 12, 10, 235);

    /// <summary>An upright rectangle on the canvas (y down) as the painter records it.</summary>
    private static void Rect(DrawList list, float x0, float y0, float x1, float y1, Color color, bool plain = true, bool glyph = false, int clip = -1)
    {
        bool opaque = color.A == 255 && !glyph;
        var b = new Bounds(x0, y0, x1, y1);
        var c = new DrawCommand
        {
            Kind = plain && opaque && DrawList.OnWholePixels(b) ? DrawKind.Clear : DrawKind.Quad,
            A = new Vector2(x0, y0), B = new Vector2(x0, y1), C = new Vector2(x1, y1), D = new Vector2(x1, y0),
            Color = color, Plain = plain, Glyph = glyph, Clip = clip,
        };
        list.Add(c, opaque);
    }

    private static List<Bounds> Pieces(DrawList list, int i)
        => Enumerable.Range(list[i].PieceFirst, list[i].Pieces).Select(k => list.PieceList[k]).ToList();

    [Fact]
    public void What_a_later_opaque_rectangle_covers_is_left_out_and_a_mask_is_drawn_only_around_it()
    {
        var list = new DrawList();
        Rect(list, 20, 20, 1260, 700, Opaque);                 // 0: the hub's panel
        Rect(list, 100, 100, 110, 120, Color.White, glyph: true); // 1: a glyph on it, under the dialog
        Rect(list, 1250, 100, 1270, 120, Color.White, glyph: true); // 2: a glyph half outside the dialog
        Rect(list, 0, 0, 1280, 720, Mask);                     // 3: the dialog's dimming mask
        Rect(list, 50, 30, 1230, 690, Opaque);                 // 4: the dialog
        Rect(list, 60.5f, 40.5f, 300.5f, 300.5f, new Color(200, 0, 0, 255)); // 5: opaque, off whole pixels
        Rect(list, 100, 100, 200, 200, Mask);                  // 6: inside 5 but drawn after it: stays
        list.Cull(c_w, c_h);

        Assert.Equal(new[] { false, true, false, false, false, false, false }, Enumerable.Range(0, 7).Select(i => list[i].Hidden));
        // The mask shows only around the dialog; the hub's panel likewise.
        Assert.Equal(new[] { new Bounds(0, 0, 1280, 30), new Bounds(0, 690, 1280, 720), new Bounds(0, 30, 50, 690), new Bounds(1230, 30, 1280, 690) }, Pieces(list, 3));
        Assert.Equal(4, list[0].Pieces);
        Assert.Equal(0, list[2].Pieces); // only plain rectangles are cut
        // The rectangle off whole pixels covers only the whole pixels inside it.
        Assert.Equal(new Bounds(61, 41, 300, 300), list[5].Covers);
        // The hub's panel, then the dialog inside it, take the place of the background: the glyph and
        // the mask's pieces drawn before the dialog stay outside it.
        Assert.Equal(new[] { 0, 4 }, list.Backdrops);
    }

    [Fact]
    public void Clips_bound_what_is_covered_and_a_rectangle_touched_before_is_no_backdrop()
    {
        var list = new DrawList();
        Rect(list, 630, 300, 650, 310, Color.White, glyph: true); // 0: drawn before, partly under what follows
        int clip = list.AddClip(0, 0, 640, 720);
        Rect(list, 0, 0, 1280, 720, Opaque, clip: clip);       // 1: opaque, but only its left half shows
        Rect(list, 600, 10, 700, 20, Color.White, glyph: true); // 2: half outside the clip, under nothing later
        Rect(list, 0, 0, 10, 10, Mask);                        // 3: drawn last, covers nothing
        list.Cull(c_w, c_h);

        Assert.Equal(new Bounds(0, 0, 640, 720), list[1].Box);
        Assert.Equal(new Bounds(0, 0, 640, 720), list[1].Covers);
        Assert.False(list[0].Hidden); // its right part shows beside the clip
        Assert.Empty(list.Backdrops); // the glyph drawn before it would be wiped by a full clear

        var bare = new DrawList();
        int off = bare.AddClip(2000, 0, 10, 10);
        Rect(bare, 0, 0, 100, 100, Mask, clip: off);           // nothing of it is inside its clip
        Rect(bare, 0, 0, 1280, 720, Opaque);
        bare.Cull(c_w, c_h);
        Assert.True(bare[0].Hidden);
        Assert.Equal(new[] { 1 }, bare.Backdrops);
    }
}

using System.Numerics;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// A cloud of the hub's picture: one picture of a set chosen at random and sized to it, or, while
/// the set has no pictures, a few soft white discs of the same size.
/// </summary>
public class CloudSprite : Sprite
{
    public const float c_default_width = 260f;
    public const float c_default_height = 120f;

    public CloudSprite(string name) : base(name) => SetSize(c_default_width, c_default_height);

    /// <summary>Takes a random picture of the set (names "prefix1" .. "prefixN"), sized to the picture.</summary>
    public void PickPicture(string prefix, int count)
    {
        Texture = PlatformServices.Current.Resources.LoadTexture(prefix + PlatformServices.Current.Random.Range(1, count + 1));
        if (Texture != null) SetSize(Texture.Width, Texture.Height);
    }

    /// <summary>Moves the cloud by one frame at that speed; true when it has reached an end of its sway about orgx.</summary>
    protected bool StepSway(float deltaTime, float speed, float orgx, float max)
    {
        var p = LocalPosition;
        p.X += deltaTime * speed;
        LocalPosition = p;
        return Math.Abs(p.X - orgx) >= max;
    }

    public override void Draw(IPainter painter)
    {
        if (Texture != null)
        {
            base.Draw(painter);
            return;
        }
        var r = LocalRect;
        float h = r.Height;
        var white = new UiColor(250, 248, 240, 200);
        painter.Circle(new Vector2(r.MinX + r.Width * 0.3f, r.MinY + h * 0.45f), h * 0.38f, white);
        painter.Circle(new Vector2(r.MinX + r.Width * 0.55f, r.MinY + h * 0.55f), h * 0.45f, white);
        painter.Circle(new Vector2(r.MinX + r.Width * 0.75f, r.MinY + h * 0.42f), h * 0.34f, white);
    }
}

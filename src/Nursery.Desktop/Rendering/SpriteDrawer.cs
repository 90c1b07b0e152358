using Nursery.Platform.World;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws a world sprite: its picture through the sprite's pivot, size and flips, then its object's transform and the camera.</summary>
public sealed class SpriteDrawer : ComponentDrawer<SpriteRenderer>
{
    protected override void Draw(SpriteRenderer sprite, DrawContext context)
    {
        if (sprite.Picture is not { } picture || sprite.Color.A <= 0f)
        {
            return;
        }

        var placement = sprite.PictureToLocal * sprite.Transform.LocalToWorld * context.WorldToTarget;
        context.Painter.DrawPicture(picture, placement, sprite.Color);
    }
}

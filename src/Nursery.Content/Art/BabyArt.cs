/*
 * Draws two pictures from simple shapes, once, when the class is first used; callers then share
 * the same instances. Later shapes cover earlier ones, so the order of the calls is part of the
 * drawing. Y grows upwards and angles run anticlockwise from the right, in degrees.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The start screen's baby: a smiling face in a bonnet, and the pram beside it.</summary>
public static class BabyArt
{
    /// <summary>A happy baby's face in a frilled bonnet, in a 400 x 400 box.</summary>
    public static ShapePicture Face { get; } = BuildFace();

    /// <summary>A pram with a hood, a handle and two wheels, in a 520 x 440 box.</summary>
    public static ShapePicture Pram { get; } = BuildPram();

    private static ShapePicture BuildFace()
    {
        var face = new ShapePicture("BabyFace", 400f, 400f);
        face.Ellipse(200f, 18f, 150f, 22f, Palette.Shadow);
        // The frill: nine circles from 10 to 170 degrees, 20 apart, over the top half of the head.
        // For i = 4 the angle is 90 and the centre (200, 373).
        for (var i = 0; i < 9; i++)
        {
            var angle = (10f + (i * 20f)) * MathF.PI / 180f;
            face.Circle(200f + (178f * MathF.Cos(angle)), 195f + (178f * MathF.Sin(angle)), 34f, Color.White);
        }

        // The bonnet's radius of 182 covers the inner part of the frill, whose circles reach out
        // to 178 + 34 = 212, so only a scalloped edge shows. The face likewise covers the inner
        // side of the ears and must come before the features. The curl's arc runs to 470, that is
        // 110 degrees past a full turn, for a sweep of 270.
        face.Circle(200f, 195f, 182f, Palette.Bonnet)
            .Circle(58f, 170f, 42f, Palette.Skin)
            .Circle(342f, 170f, 42f, Palette.Skin)
            .Circle(58f, 170f, 24f, Palette.SkinShade)
            .Circle(342f, 170f, 24f, Palette.SkinShade)
            .Ellipse(200f, 180f, 148f, 142f, Palette.Skin)
            .Arc(212f, 296f, 24f, 22f, 200f, 470f, 12f, Palette.Hair)
            .Arc(140f, 212f, 30f, 24f, 20f, 160f, 12f, Palette.Features)
            .Arc(260f, 212f, 30f, 24f, 20f, 160f, 12f, Palette.Features)
            .Ellipse(112f, 150f, 34f, 22f, Palette.Cheek)
            .Ellipse(288f, 150f, 34f, 22f, Palette.Cheek)
            .Ellipse(200f, 178f, 12f, 9f, Palette.SkinShade)
            .Sector(200f, 140f, 54f, 46f, 180f, 360f, Palette.Mouth)
            .Ellipse(200f, 108f, 26f, 12f, Palette.Tongue);
        return face;
    }

    private static ShapePicture BuildPram()
    {
        var pram = new ShapePicture("Pram", 520f, 440f);
        // Handle and struts come first so that the body hides their inner ends. The body is the
        // lower half of an ellipse and the hood its upper left quarter; the line at y = 250 covers
        // the seam between them.
        pram.Ellipse(260f, 20f, 230f, 22f, Palette.Shadow)
            .Stroke(18f, Palette.Wheel, new Vector2(430f, 250f), new Vector2(470f, 360f), new Vector2(510f, 380f))
            .Line(150f, 150f, 130f, 80f, 14f, Palette.Wheel)
            .Line(370f, 150f, 390f, 80f, 14f, Palette.Wheel)
            .Sector(250f, 250f, 200f, 150f, 180f, 360f, Palette.Pink)
            .Sector(250f, 250f, 200f, 170f, 90f, 180f, Palette.Lilac)
            .Arc(250f, 250f, 200f, 170f, 90f, 180f, 10f, Color.White.WithAlpha(0.8f))
            .Line(60f, 250f, 440f, 250f, 18f, Palette.HotPink)
            .Arc(250f, 250f, 150f, 100f, 200f, 340f, 8f, Color.White.WithAlpha(0.6f));
        // The centres match the lower ends of the struts, so the wheels cover those ends; move
        // both together.
        Wheel(pram, 130f, 80f);
        Wheel(pram, 390f, 80f);
        pram.Star(330f, 190f, 30f, Palette.Lemon);
        return pram;
    }

    /// <summary>
    /// Adds tyre, hub and axle cap to the given picture, largest first, since each smaller circle
    /// has to lie on top of the one before.
    /// </summary>
    private static void Wheel(ShapePicture pram, float x, float y) =>
        pram.Circle(x, y, 62f, Palette.Wheel)
            .Circle(x, y, 40f, Palette.Hub)
            .Circle(x, y, 14f, Palette.Wheel);
}

using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.StartScreen;

/// <summary>
/// Head-and-shoulders portraits of the mothers and the babies for the menus, made of the very
/// pieces their skeletons wear (hair, head, face, eyes, smile), laid out as on the skeleton and
/// flattened into one picture, so a portrait looks exactly like the character in the rooms.
/// </summary>
public static class PortraitArt
{
    private const float Box = 440f;

    private static readonly Dictionary<Race, ShapePicture> Mothers = [];
    private static readonly Dictionary<(Race, BabyGender), ShapePicture> Babies = [];

    /// <summary>The mother of that complexion, smiling, in a 440 x 440 box.</summary>
    public static ShapePicture Mother(Race race)
    {
        lock (Mothers)
        {
            if (!Mothers.TryGetValue(race, out var picture))
            {
                picture = MakeMother(race);
                Mothers[race] = picture;
            }

            return picture;
        }
    }

    /// <summary>A baby of that complexion and gender, smiling, in a 440 x 440 box.</summary>
    public static ShapePicture Baby(Race race, BabyGender gender)
    {
        lock (Babies)
        {
            if (!Babies.TryGetValue((race, gender), out var picture))
            {
                picture = MakeBaby(race, gender);
                Babies[(race, gender)] = picture;
            }

            return picture;
        }
    }

    private static ShapePicture MakeMother(Race race)
    {
        var c = Complexion.Of(race);
        var (back, front) = race switch
        {
            Race.BLACK => (MotherPictures.PuffsBack("b", c), MotherPictures.PuffsFront("f", c)),
            Race.RED => (MotherPictures.WavesBack("b", c), MotherPictures.WavesFront("f", c)),
            _ => (MotherPictures.PonytailBack("b", c), MotherPictures.BangsFront("f", c)),
        };

        var portrait = new ShapePicture("MotherPortrait" + race, Box, Box);
        Layer(portrait, back, 0f, 0f);
        Layer(portrait, MotherPictures.Head("h", c), 0f, 0f);
        Layer(portrait, MotherPictures.Face("c", c), 0f, -35f);
        Layer(portrait, MotherPictures.EyesOpen("e"), 0f, 10f);
        Layer(portrait, MotherPictures.MouthSmile("m"), 0f, -65f);
        Layer(portrait, front, 0f, 0f);
        return portrait;
    }

    private static ShapePicture MakeBaby(Race race, BabyGender gender)
    {
        var c = Complexion.Of(race);
        var portrait = new ShapePicture("BabyPortrait" + race + gender, Box, Box);
        Layer(portrait, BabyPictures.Ears("a", c), 0f, 0f);
        Layer(portrait, BabyPictures.Head("h", c), 0f, 0f);
        Layer(portrait, BabyPictures.Face("c", c, freckles: race == Race.RED), 0f, -30f);
        Layer(portrait, BabyPictures.EyesOpen("e"), 0f, 20f);
        Layer(portrait, BabyPictures.MouthSmile("m"), 0f, -65f);
        Layer(portrait, gender == BabyGender.FEMALE ? BabyPictures.GirlHair("g", c) : BabyPictures.BoyHair("b", c), 0f, 0f);
        return portrait;
    }

    /// <summary>Copies the shapes of <paramref name="piece"/> into <paramref name="portrait"/>, the piece's middle at the box's middle moved by (x, y).</summary>
    private static void Layer(ShapePicture portrait, ShapePicture piece, float x, float y)
    {
        var offset = (portrait.Size / 2f) - (piece.Size / 2f) + new Vector2(x, y);
        foreach (var shape in piece.Shapes)
        {
            var b = shape.Bounds;
            switch (shape.Kind)
            {
                case ShapeKind.Ellipse:
                    portrait.Ellipse(b.Center.X + offset.X, b.Center.Y + offset.Y, b.Width / 2f, b.Height / 2f, shape.Color);
                    break;
                case ShapeKind.RoundedRect:
                    portrait.RoundedRect(b.X + offset.X, b.Y + offset.Y, b.Width, b.Height, shape.Radius, shape.Color);
                    break;
                case ShapeKind.Polygon:
                    portrait.Polygon(shape.Color, Moved(shape.Points!, offset));
                    break;
                case ShapeKind.Stroke:
                    portrait.Stroke(shape.Width, shape.Color, Moved(shape.Points!, offset));
                    break;
            }
        }
    }

    private static Vector2[] Moved(Vector2[] points, Vector2 offset)
    {
        var moved = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            moved[i] = points[i] + offset;
        }

        return moved;
    }
}

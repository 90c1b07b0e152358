/*
 * Registers the basic visible pieces of a room: camera, sprite, canvas, picture, label and
 * animator. Each part adds its component to the object it is given and copies the file's settings
 * onto it, mostly falling back to the value the new component already holds. Pictures and labels
 * need a RectTransform and add one only when the object has none, so a placing made earlier is
 * kept. A label with a key also gets a component that localizes it.
 */
using Nursery.Content.Texts;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddWidgets(RoomVocabulary vocabulary, RoomNames names)
    {
        // Names are resolved by RoomNames.Find, which also loads a picture straight from the art
        // files when no class of the art holds it.
        var picture = names.Asset<Picture>("picture");

        vocabulary.Add(new RoomPart("camera", Settings(), static (obj, _, _) => obj.AddComponent<Camera2D>(), typeof(Camera2D)));

        vocabulary.Add(new RoomPart(
            "sprite",
            Settings(("picture", picture), ("size", RoomValueKind.Point), ("sorting", RoomValueKind.Whole)),
            static (obj, set, _) =>
            {
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Picture = set.Get<Picture>("picture");
                // When "size" or "sorting" is left out, the renderer's own value is written back,
                // so those defaults belong to SpriteRenderer. The size is read after the picture
                // is set.
                sprite.Size = set.Point("size", sprite.Size);
                sprite.SortingOrder = set.Get("sorting", sprite.SortingOrder);
            },
            typeof(SpriteRenderer))
        { Required = Needs("picture") });

        // A screen canvas of 1920 x 1080 units; a higher sorting draws over lower ones.
        vocabulary.Add(new RoomPart(
            "canvas",
            Settings(("sorting", RoomValueKind.Whole)),
            static (obj, set, _) =>
            {
                obj.AddComponent<Canvas>().SortingOrder = set.Get("sorting", 0);
                obj.AddComponent<RectTransform>();
            },
            typeof(Canvas),
            typeof(RectTransform)));

        // A picture touches pass through unless it is a raycast target.
        vocabulary.Add(new RoomPart(
            "picture",
            Settings(("picture", picture), ("preserveAspect", RoomValueKind.Flag), ("raycastTarget", RoomValueKind.Flag), ("colour", RoomValueKind.Colour)),
            static (obj, set, _) =>
            {
                // An existing RectTransform is reused; a new one is left unstretched here, unlike
                // the label's.
                if (obj.GetComponent<RectTransform>() is null)
                {
                    obj.AddComponent<RectTransform>();
                }

                var graphic = obj.AddComponent<PictureGraphic>();
                graphic.Picture = set.Get<Picture>("picture");
                // Proportions are kept unless the file turns this off.
                graphic.PreserveAspect = set.Flag("preserveAspect", true);
                graphic.RaycastTarget = set.Flag("raycastTarget");
                graphic.Color = set.Colour("colour", graphic.Color);
            },
            typeof(PictureGraphic))
        { Required = Needs("picture") });

        // A label shows a text as written, or the text of a key in the game's language (and again
        // whenever the language changes), starting with the Spanish text.
        vocabulary.Add(new RoomPart(
            "label",
            Settings(("text", RoomValueKind.Words), ("key", RoomNames.TextKey), ("size", RoomValueKind.Number), ("colour", RoomValueKind.Colour), ("alpha", RoomValueKind.Number)),
            static (obj, set, _) =>
            {
                if (obj.GetComponent<RectTransform>() is null)
                {
                    // Only a RectTransform made here is stretched; one already on the object keeps
                    // its placing.
                    obj.AddComponent<RectTransform>().Stretch();
                }

                var label = obj.AddComponent<Label>();
                var key = set.Words("key");
                // A key wins over a written text, and with neither the label is empty. With both
                // "key" and "text" given, the text is ignored.
                label.Text = key is null ? set.Words("text") ?? string.Empty : TextTables.Fallback(key);
                label.FontSize = set.Number("size", label.FontSize);
                label.Color = set.Colour("colour", label.Color);
                if (set.Has("alpha"))
                {
                    // Applied after the colour, since setting the colour later would overwrite it.
                    // It works on the file's colour or, without one, on the label's own.
                    label.Color = label.Color.WithAlpha(set.Number("alpha"));
                }

                if (key is not null)
                {
                    // Only keyed labels get this component, so a text written in the file stays
                    // the same in every language.
                    obj.AddComponent<SimpleLocalizeText>()._localizationKey = key;
                }
            },
            typeof(Label)));

        // The name must belong to an AnimatorController; a picture of the same name is passed over
        // by the lookup.
        vocabulary.Add(new RoomPart(
            "animator",
            Settings(("controller", names.Asset<AnimatorController>("animation"))),
            static (obj, set, _) => obj.AddComponent<Animator>().Controller = set.Get<AnimatorController>("controller"),
            typeof(Animator))
        { Required = Needs("controller") });
    }
}

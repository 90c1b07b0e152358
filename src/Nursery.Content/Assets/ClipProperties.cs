using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Assets;

/// <summary>
/// What the curves of the game's animation clips can drive on an element, by the name a clip file
/// gives: its size, its turn, its height or sideways shift from where it was placed, its opacity.
/// </summary>
public static class ClipProperties
{
    private static readonly Dictionary<string, Action<SceneObject, float>> ByName = new(StringComparer.Ordinal)
    {
        ["scale"] = Scale,
        ["scaleX"] = ScaleX,
        ["scaleY"] = ScaleY,
        ["turn"] = Turn,
        ["height"] = Height,
        ["x"] = X,
        ["shiftX"] = ShiftX,
        ["alpha"] = Alpha,
        ["groupAlpha"] = GroupAlpha,
    };

    /// <summary>What a property name drives; none for a name no clip can use.</summary>
    public static Action<SceneObject, float>? Of(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The name of what a curve drives, for writing a clip: the setter's own name, first letter small.</summary>
    public static string NameOf(Action<SceneObject, float> apply)
    {
        ArgumentNullException.ThrowIfNull(apply);
        var name = apply.Method.Name;
        return string.Concat(name[..1].ToLowerInvariant(), name[1..]);
    }

    public static void Scale(SceneObject o, float value) => o.Transform.LocalScale = new Vector3(value, value, 1f);

    public static void ScaleX(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { X = value };

    public static void ScaleY(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { Y = value };

    public static void Turn(SceneObject o, float degrees) => o.Transform.LocalRotation = degrees;

    /// <summary>Moves an element up or down from where it was placed: its anchored height.</summary>
    public static void Height(SceneObject o, float value)
    {
        if (o.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };
        }
    }

    /// <summary>Moves an element sideways to an anchored place, keeping its height.</summary>
    public static void X(SceneObject o, float value)
    {
        if (o.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = value };
        }
    }

    /// <summary>Moves an element sideways from the middle of where it was placed.</summary>
    public static void ShiftX(SceneObject o, float value)
    {
        if (o.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(value, 0f);
        }
    }

    public static void Alpha(SceneObject o, float value)
    {
        if (o.GetComponent<PictureGraphic>() is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    public static void GroupAlpha(SceneObject o, float value)
    {
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = value;
        }
    }
}

using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Platform.Rooms;

/// <summary>
/// A room file read and checked against the vocabulary, ready to build as often as the room is
/// entered. Objects are made in the file's order, each with its template, place and parts, then
/// its children; once all are there the parts' links run, the lists are wired, objects are shown or
/// hidden as the file says and those marked to stay on top are moved last among their siblings.
/// </summary>
public sealed class RoomPlan
{
    private readonly IReadOnlyList<RoomPlanObject> _roots;

    internal RoomPlan(string room, string file, IReadOnlyList<RoomPlanObject> roots)
    {
        Room = room;
        File = file;
        _roots = roots;
    }

    public string Room { get; }

    public string File { get; }

    public void Build(Scene scene)
    {
        var build = new RoomBuild(scene);
        var made = new List<(RoomPlanObject Plan, SceneObject Obj)>();
        foreach (var root in _roots)
        {
            Make(root, null, build, made);
        }

        build.RunLinks();
        foreach (var (plan, obj) in made)
        {
            foreach (var wire in plan.Wires)
            {
                // Only a template that could not be made (already logged) leaves a component missing.
                var target = build.TryGet(wire.Target, out var targetObject) ? targetObject : obj;
                var subject = wire.Response.Target == typeof(SceneObject) ? target : (object?)Owner(target, wire.Response.Target);
                if (Owner(obj, wire.List.Owner) is { } owner && subject is not null)
                {
                    wire.Response.Add(wire.List.Get(owner), subject, wire.With);
                }
            }
        }

        foreach (var (plan, obj) in made)
        {
            if (plan.Active is { } active)
            {
                obj.SetActive(active);
            }

            if (plan.OnTop)
            {
                obj.SetAsLastSibling();
            }
        }
    }

    private static Component? Owner(SceneObject obj, Type type)
    {
        foreach (var component in obj.Components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }

    private static void Make(RoomPlanObject plan, SceneObject? parent, RoomBuild build, List<(RoomPlanObject, SceneObject)> made)
    {
        SceneObject? obj;
        if (plan.Template is { } template)
        {
            obj = template.Place(new RoomPlacing(plan.Name, parent, build.Scene, plan.TemplateSettings, build));

            // A piece that cannot be made here (a template missing from the resources) leaves an
            // empty object of its name, so what the file places inside it still has a home.
            obj ??= parent is null ? build.Scene.CreateObject(plan.Name) : new SceneObject(plan.Name, parent);
        }
        else
        {
            obj = parent is null ? build.Scene.CreateObject(plan.Name) : new SceneObject(plan.Name, parent);
        }

        if (plan.Position is { } position)
        {
            obj.Transform.LocalPosition = position;
        }

        if (plan.Scale is { } scale)
        {
            obj.Transform.LocalScale = scale;
        }

        if (plan.Rect is { } rect)
        {
            rect.ApplyTo(obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>());
        }

        build.Add(plan.Name, obj);
        foreach (var (part, settings) in plan.Parts)
        {
            part.Add(obj, settings, build);
        }

        made.Add((plan, obj));
        foreach (var child in plan.Children)
        {
            Make(child, obj, build, made);
        }
    }
}

using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop;

/// <summary>
/// A small care room for drag tests: a canvas, drop targets placed by their centre, sources with a
/// draggable child object, a pointer, and a journal that the wired response lists write into.
/// </summary>
public sealed class DragRoom
{
    public DragRoom(TestGame game)
    {
        Game = game;
        Canvas = game.Canvas();
        Pointer = new PointerDriver(game);
    }

    public TestGame Game { get; }

    public SceneObject Canvas { get; }

    public PointerDriver Pointer { get; }

    public List<string> Journal { get; } = [];

    /// <summary>A drop target of the given size centred at (x, y) whose enter and leave are journalled.</summary>
    public DragAndDropTarget Target(string name, float x, float y, float size = 100f, float priority = 0f, float outRatio = 1f, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent ?? Canvas);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, y), new Vector2(size, size));
        var target = obj.AddComponent<DragAndDropTarget>();
        target.Size = new Vector2(size, size);
        target.priority = priority;
        target.outRatio = outRatio;
        target.OnDraggedOver.Add(Journal, static (j, o) => j.Add("over " + o.Name));
        target.OnDraggedOut.Add(Journal, static (j, o) => j.Add("out " + o.Name));
        return target;
    }

    /// <summary>
    /// A source of 80 x 80 centred at (x, y) with a 40 x 40 object on it, every response list
    /// journalled; built inactive and enabled once <paramref name="configure"/> has run.
    /// </summary>
    public T Source<T>(string name, float x, float y, SceneObject? parent = null, Action<T>? configure = null)
        where T : DragAndDropSourceBase, new()
    {
        var obj = new SceneObject(name, parent ?? Canvas);
        obj.SetActive(false);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, y), new Vector2(80f, 80f));
        obj.AddComponent<Image>();
        var source = obj.AddComponent<T>();
        source.Object = MakeObject(name + "Object", obj);
        Wire(source);
        configure?.Invoke(source);
        obj.SetActive(true);
        return source;
    }

    /// <summary>A 40 x 40 draggable object with a picture, centred on its parent.</summary>
    public static DragAndDropObject MakeObject(string name, SceneObject parent)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        obj.AddComponent<Image>();
        var dragged = obj.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(40f, 40f);
        return dragged;
    }

    /// <summary>Presses on a source's centre, drags to (x, y) over some frames and, unless told not to, releases there.</summary>
    public DragRoom Drag(DragAndDropSourceBase source, float x, float y, int frames = 5, bool release = true)
    {
        Pointer.Press(source.WorldPosition).MoveTo(new Vector2(x, y), frames);
        if (release)
        {
            Pointer.Release();
        }

        return this;
    }

    private void Wire(DragAndDropSourceBase source)
    {
        source.OnDragStartedEvt.Add(Journal, static (j, o) => j.Add("started " + o.Name));
        source.OnDragOverTargetEvt.Add(Journal, static (j, o, t) => j.Add("source over " + t.Name));
        source.OnDragOutTargetEvt.Add(Journal, static (j, o, t) => j.Add("source out " + t.Name));
        source.OnDropSuccessEvt.Add(Journal, static (j, o, ts) => j.Add("success " + string.Join(",", ts.Select(static t => t.Name))));
        source.OnDropFailedEvt.Add(Journal, static (j, o) => j.Add("failed " + o.Name));
        source.OnDragEndedEvt.Add(Journal, static (j, o) => j.Add("ended " + o.Name));
    }
}

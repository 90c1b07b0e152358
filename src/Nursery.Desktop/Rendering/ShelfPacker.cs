namespace Nursery.Desktop.Rendering;

/// <summary>
/// Finds room for rectangles on a square page, shelf by shelf: a rectangle goes at the end of the
/// first shelf tall enough with room left, or on a new shelf below. Space is never given back; a
/// page that is full is replaced by a fresh one.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = [];
    private int _nextTop;

    public ShelfPacker(int size) => Size = size;

    public int Size { get; }

    /// <summary>Where a rectangle of the size fits (top-left corner, y down), or false when the page has no room for it.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = 0;
        y = 0;
        if (width > Size || height > Size)
        {
            return false;
        }

        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];

            // A shelf much taller than the rectangle would waste its height; such a rectangle opens its own.
            if (height <= shelf.Height && height * 2 > shelf.Height && shelf.Used + width <= Size)
            {
                x = shelf.Used;
                y = shelf.Top;
                _shelves[i] = shelf with { Used = shelf.Used + width };
                return true;
            }
        }

        if (_nextTop + height > Size)
        {
            return false;
        }

        x = 0;
        y = _nextTop;
        _shelves.Add(new Shelf(_nextTop, height, width));
        _nextTop += height;
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _nextTop = 0;
    }

    private readonly record struct Shelf(int Top, int Height, int Used);
}

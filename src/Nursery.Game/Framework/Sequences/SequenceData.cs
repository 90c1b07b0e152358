namespace Nursery.Game.Framework.Sequences;

/// <summary>The authored steps of a sequence, in the order they run.</summary>
[Serializable]
public sealed class SequenceData
{
    public List<SequenceItem> _items = [];

    public int Count => _items.Count;

    public List<SequenceItem> Items => _items;
}

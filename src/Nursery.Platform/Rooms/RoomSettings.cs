using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Platform.Rooms;

/// <summary>The settings of one part of a room object as read from its file, already checked and looked up.</summary>
public sealed class RoomSettings
{
    public static readonly RoomSettings None = new(new Dictionary<string, object?>());

    private readonly IReadOnlyDictionary<string, object?> _values;

    internal RoomSettings(IReadOnlyDictionary<string, object?> values) => _values = values;

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => _values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    /// <summary>A setting the file must give (its part says so), so there is no fallback.</summary>
    public T Get<T>(string key) => _values.TryGetValue(key, out var value) && value is T typed
        ? typed
        : throw new KeyNotFoundException($"The room setting '{key}' was not read.");

    public float Number(string key, float fallback = 0f) => Get(key, fallback);

    public Vector2 Point(string key, Vector2 fallback = default) => Get(key, fallback);

    public Color Colour(string key, Color fallback) => Get(key, fallback);

    public bool Flag(string key, bool fallback = false) => Get(key, fallback);

    public string? Words(string key) => Get<string?>(key, null);

    /// <summary>A list setting, each item as <typeparamref name="T"/>; empty when the file gives none.</summary>
    public IReadOnlyList<T> List<T>(string key) =>
        _values.TryGetValue(key, out var value) && value is List<object?> items ? items.OfType<T>().ToList() : [];
}

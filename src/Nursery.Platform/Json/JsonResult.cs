namespace Nursery.Platform.Json;

/// <summary>
/// How reading a JSON text into a record went. A damaged save is not an exception for the game: the
/// caller gets <see cref="Succeeded"/> false and a message it can log, and picks a safe fallback.
/// </summary>
public readonly record struct JsonResult(bool Succeeded, string Error)
{
    public static JsonResult Success => new(true, string.Empty);

    public static JsonResult Failure(string error) => new(false, error);
}

/// <summary>A JSON text written, or a record read, with the message of what went wrong otherwise.</summary>
public readonly record struct JsonResult<T>(bool Succeeded, T? Value, string Error)
{
    public static JsonResult<T> Success(T value) => new(true, value, string.Empty);

    public static JsonResult<T> Failure(string error) => new(false, default, error);
}

using System.Text.Json.Serialization;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The saved document's contracts made at build time: reading and writing the family at start-up
/// then needs no reflection over the records, which costs a cold start a sixth of a second.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SavedData))]
internal sealed partial class SavedDataJsonContext : JsonSerializerContext;

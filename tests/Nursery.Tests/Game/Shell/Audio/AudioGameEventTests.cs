/*
 * Checks that an AudioGameEvent raised with a name alone reaches its handle's listener with a null
 * channel, and that a given channel arrives unchanged.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Audio;

public sealed class AudioGameEventTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _played = [];

    /// <summary>
    /// Removes listeners left in the event's shared table.
    /// </summary>
    public AudioGameEventTests() => new AudioGameEvent().ResetData();

    public void Dispose() => _game.Dispose();

    private sealed class Channel : IDAsset;

    [Fact]
    public void A_sound_asked_for_by_name_alone_goes_on_no_channel()
    {
        var evt = SharedAsset.Create<AudioGameEvent>("PlaySound");
        var handle = new AudioGameEventHandle { Event = evt };
        // A null channel is written as "none", so the two cases differ in the journal.
        handle.AddEventListener((sound, channel) => _played.Add($"{sound}/{channel?.name ?? "none"}"));

        evt.Raise("splash");
        evt.Raise("giggle", SharedAsset.Create<Channel>("Left"));

        Assert.Equal(["splash/none", "giggle/Left"], _played);
    }
}

/*
 * Checks the life of a catalogue load: a loader is registered under a key, LoadAsync hands out a
 * handle at once, and the result or failure arrives when the test runs a frame. Handles to one key
 * share a single asset, which stays loaded until the last of them is released. Tests therefore
 * follow a fixed order of register, load, subscribe, run a frame, then inspect. Each test builds
 * its own game and catalogue, so reference counts and logged messages never carry over.
 */
using System.Collections;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Catalogue;

public class AssetCatalogueTests
{
    private sealed class Sketch(string name)
    {
        public string Name { get; } = name;
    }

    /// <summary>
    /// Records the frame in which a routine waiting on a handle continues. Handle must be set
    /// before Wait is called, since the routine yields whatever the property holds when it runs.
    /// </summary>
    private sealed class Waiter : Component
    {
        public AssetHandle<Sketch>? Handle { get; set; }

        public int ResumedOnFrame { get; private set; }

        public void Wait() => StartRoutine(WaitForHandle());

        private IEnumerator WaitForHandle()
        {
            yield return Handle;
            ResumedOnFrame = Time.FrameCount;
        }
    }

    private static AssetCatalogue Catalogue(TestGame game)
    {
        var catalogue = new AssetCatalogue(game.Engine);
        // The catalogue is added as an engine module, so running a game frame is enough to drive
        // its pending loads.
        game.Engine.AddModule(catalogue);
        return catalogue;
    }

    [Fact]
    public void A_load_completes_on_the_next_frame_and_shares_the_asset_until_every_handle_is_released()
    {
        using var game = new TestGame();
        var catalogue = Catalogue(game);
        var made = 0;
        // The counter goes up on each loader call, so the name shows how often the loader ran:
        // "hat 1" for the shared load, "hat 2" after a full release.
        catalogue.Register("Garments/Hat", () => new Sketch("hat " + ++made));
        var calls = new List<string>();
        var waiter = game.Add<Waiter>();

        var first = catalogue.LoadAsync<Sketch>("Garments/Hat");
        var second = catalogue.LoadAsync<Sketch>("Garments/Hat");
        first.Completed += h => calls.Add("first " + h.Result!.Name);
        waiter.Handle = first;
        waiter.Wait();
        Assert.False(first.IsDone);
        // The loader has not run yet: LoadAsync only queues the work, and the frame below performs
        // it.
        Assert.Equal(0, made);

        var frame = game.Engine.Time.FrameCount;
        game.Frame();

        Assert.Equal(AssetLoadStatus.Succeeded, first.Status);
        Assert.Same(first.Result, second.Result);
        Assert.Equal(["first hat 1"], calls);
        // The routine resumes in the same frame that completes the load, not one frame later.
        Assert.Equal(frame + 1, waiter.ResumedOnFrame);
        Assert.Equal(2, catalogue.ReferenceCount("Garments/Hat"));

        // Subscribing to a handle that is already done calls back at once, without another frame.
        first.Completed += h => calls.Add("late " + h.Status);
        Assert.Equal(["first hat 1", "late Succeeded"], calls);

        first.Release();
        Assert.True(catalogue.IsLoaded("Garments/Hat"));
        // A released handle loses its result even though the second handle still keeps the asset
        // loaded.
        Assert.Null(first.Result);
        second.Release();
        Assert.False(catalogue.IsLoaded("Garments/Hat"));

        // Releasing the same handle twice logs one warning, and the asset, already unloaded, is
        // not affected.
        first.Release();
        Assert.Single(game.LogSink.Messages(LogLevel.Warning));

        var again = catalogue.LoadAsync<Sketch>("Garments/Hat");
        game.Frame();
        Assert.Equal("hat 2", again.Result!.Name);
    }

    /// <summary>
    /// A null loader means the key is never registered. The other rows register loaders that throw,
    /// return null, or return a string where a Sketch is requested.
    /// </summary>
    public static TheoryData<string, Func<object>?> Failures => new()
    {
        { "unknown", null },
        { "throws", static () => throw new InvalidOperationException("broken picture") },
        { "null", static () => null! },
        { "wrong class", static () => "a text, not a sketch" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_load_that_cannot_be_served_fails_on_the_next_frame_with_a_logged_error(string key, Func<object>? loader)
    {
        using var game = new TestGame();
        var catalogue = Catalogue(game);
        if (loader is not null)
        {
            catalogue.Register(key, loader);
        }

        var handle = catalogue.LoadAsync<Sketch>(key);
        var completed = 0;
        handle.Completed += _ => completed++;
        game.Frame();

        Assert.Equal(AssetLoadStatus.Failed, handle.Status);
        Assert.Null(handle.Result);
        Assert.Equal(1, completed);
        var error = Assert.Single(game.Errors);
        Assert.Contains($"'{key}'", error, StringComparison.Ordinal);
        // The handle carries the same text that was logged, including the key in single quotes, so
        // a caller can report it without reading the log.
        Assert.Equal(handle.Error, error);
        Assert.False(catalogue.IsLoaded(key));
    }

    [Fact]
    public void A_handle_released_while_loading_never_completes_its_callback_nor_holds_the_asset()
    {
        using var game = new TestGame();
        var catalogue = Catalogue(game);
        catalogue.Register("Garments/Bib", () => new Sketch("bib"));
        var handle = catalogue.LoadAsync<Sketch>("Garments/Bib");
        var completed = 0;
        handle.Completed += _ => completed++;

        // Releasing before the frame cancels the load: the callback stays silent and nothing is
        // left pending.
        handle.Release();
        game.Frame();

        Assert.Equal(0, completed);
        Assert.Null(handle.Result);
        Assert.False(catalogue.IsLoaded("Garments/Bib"));
        Assert.Equal(0, catalogue.PendingCount);
    }

    [Fact]
    public void Initializing_and_loads_started_from_a_completion_wait_for_a_later_frame()
    {
        using var game = new TestGame();
        var catalogue = Catalogue(game);
        catalogue.Register("Thumbs/Sock", () => new Sketch("sock"));
        AssetHandle<Sketch>? chained = null;
        var init = catalogue.InitializeAsync();
        // This callback runs inside the first frame, while loads are being completed. The load it
        // starts must not finish in that same pass, so the chained handle needs the second frame.
        init.Completed += h => chained = h.Result!.LoadAsync<Sketch>("Thumbs/Sock");

        game.Frame();
        Assert.Same(catalogue, init.Result);
        Assert.False(chained!.IsDone);

        game.Frame();
        Assert.Equal("sock", chained.Result!.Name);
    }

    [Fact]
    public void A_reference_keeps_its_latest_load_and_gives_it_back()
    {
        using var game = new TestGame();
        var catalogue = Catalogue(game);
        catalogue.Register("Garments/Shoe", () => new Sketch("shoe"));
        var reference = new AssetReference<Sketch>("Garments/Shoe");
        Assert.False(new AssetReference<Sketch>(string.Empty).HasKey);

        var handle = reference.LoadAsync(catalogue);
        game.Frame();
        Assert.Same(handle, reference.Handle);
        Assert.True(catalogue.IsLoaded("Garments/Shoe"));

        // The first call releases the handle and forgets it, so the second finds nothing to
        // release. That is why no warning appears here, unlike releasing a handle itself twice.
        reference.Release();
        reference.Release();

        Assert.Null(reference.Handle);
        Assert.False(handle.IsValid);
        Assert.False(catalogue.IsLoaded("Garments/Shoe"));
        Assert.Empty(game.LogSink.Messages(LogLevel.Warning));
    }
}

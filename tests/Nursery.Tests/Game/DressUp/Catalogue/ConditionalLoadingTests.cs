/*
 * Checks that ConditionalLoading shares one load per asset reference for as long as that load is
 * usable. A registered factory counts how often the picture is really made, while callbacks write
 * to a common list that shows both their order and their moment. Loads finish only when the game
 * runs a frame, so each test steps frames between asking and checking.
 */
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DressUp.Catalogue;

public sealed class ConditionalLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the game, the call list and the
    /// counter start fresh every time.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly AssetCatalogue _catalogue;
    private readonly List<string> _calls = [];
    private int _made;

    public ConditionalLoadingTests()
    {
        _catalogue = new AssetCatalogue(_game.Engine);
        _game.Engine.AddModule(_catalogue);
        // The factory runs when a load needs the picture, not at registration, so the counter
        // tells loads apart from requests.
        _catalogue.Register<Picture>("Garments/Hat", () =>
        {
            _made++;
            return new ShapePicture("Hat", 10f, 10f);
        });
    }

    [Fact]
    public void AReferenceIsLoadedOnceAndServesEveryCallerFromThatLoad()
    {
        var reference = new AssetReference<Picture>("Garments/Hat");

        var first = ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, h => _calls.Add("first " + h.Status));
        var second = ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, h => _calls.Add("second " + h.Status));
        // Asking never calls back on the spot while the load is pending; both callbacks wait for
        // the frame.
        Assert.Empty(_calls);
        _game.Frame();

        Assert.Same(first, second);
        Assert.Equal(["first Succeeded", "second Succeeded"], _calls);
        var third = ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, h => _calls.Add("third " + h.Result!.Name));
        Assert.Same(first, third);
        // The load is already complete, so the third callback runs inside the call, with no frame
        // in between.
        Assert.Equal("third Hat", _calls[^1]);
        Assert.Equal(1, _made);
        // Three callers hold one reference between them, so a single release gives up the load for
        // all of them.
        Assert.Equal(1, _catalogue.ReferenceCount("Garments/Hat"));
    }

    [Fact]
    public void AReleasedOrFailedLoadIsStartedAgain()
    {
        var reference = new AssetReference<Picture>("Garments/Hat");
        var first = ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, _ => { })!;
        _game.Frame();
        first.Release();

        // The reference still remembers the released handle, which must not be handed out again; a
        // new load is started instead.
        var again = ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, h => _calls.Add(h.Status.ToString()));
        _game.Frame();
        Assert.NotSame(first, again);
        Assert.Equal(["Succeeded"], _calls);

        // No factory is registered under this key, so each load of it ends as Failed.
        var missing = new AssetReference<Picture>("Garments/Removed");
        var failed = ConditionalLoading.ConditionalLoadAsync(_game.Engine, missing, h => _calls.Add(h.Status.ToString()))!;
        _game.Frame();
        var retried = ConditionalLoading.ConditionalLoadAsync(_game.Engine, missing, h => _calls.Add(h.Status.ToString()));
        Assert.NotSame(failed, retried);
        _game.Frame();
        // The first load had an empty callback and adds nothing; the entries come from the reload,
        // the failed load and its retry.
        Assert.Equal(["Succeeded", "Failed", "Failed"], _calls);
    }

    public void Dispose() => _game.Dispose();
}

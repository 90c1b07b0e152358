namespace Nursery.Platform.Services.Ads;

/// <summary>
/// Draws the local service's adverts in the game's window: full-screen cards and the banner strip.
/// The service calls it on the main thread only. The game supplies it; without one the service's
/// full-screen adverts run unseen and end on their own, as in headless tests.
/// </summary>
public interface IAdvertPresenter
{
    /// <summary>Shows the card of a full-screen advert until it is over; the presenter ends it when the player closes it or it ran to its end.</summary>
    void Present(AdvertShowing showing);
}

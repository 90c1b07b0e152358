namespace Nursery.Platform.Services.Analytics;

/// <summary>Counts how the game is played (which screens are shown), only while the player allows it.</summary>
public interface IAnalyticsService : IEngineModule
{
    bool IsCollectionEnabled { get; }

    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Reports the screen shown now; dropped while collection is off.</summary>
    void ReportScreen(string screenName);
}

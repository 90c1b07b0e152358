using System.Collections;
using Nursery.Game.Framework.Sequences;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;
using Nursery.Platform.Responses;
using Nursery.Platform.Services.Analytics;
using Nursery.Platform.Timing;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The start screen's first-start questions: on the first start, a second after the screen shows,
/// the age gate; then the tracking question or, for a child under age, no question and no tracking.
/// The answers are recorded at once, so the questions are asked once per installation; later starts
/// go straight to the common flow.
/// </summary>
public sealed class StartGame : Component
{
    /// <summary>The preference that is 1 once the age gate or the tracking question has been answered.</summary>
    public const string ViewedTrackingKey = "ViewedTracking";

    public ResponseList _callAgeGateUEvt { get; } = new();

    public Sequence? _ageGateYesSeq;

    public Sequence? _ageGateNoSeq;

    public Sequence? _afterTrackingInfoSeq;

    public Sequence? _commonFlowSeq;

    /// <summary>Used when it keeps the tracking answer (<see cref="ITrackingProvider"/>): the user data.</summary>
    public SharedAsset? _config;

    private PreferenceStore? Preferences => Engine.GetModule<PreferenceStore>();

    public void ViewAgeGate() => _callAgeGateUEvt.Invoke();

    /// <summary>The age gate's answer: old enough goes on to the tracking question; too young is recorded with tracking off.</summary>
    public void AcceptAgeGateBtn(bool allowed)
    {
        Log.Info(allowed ? "True" : "False", this);
        if (allowed)
        {
            _ageGateYesSeq?.Run(SceneObject);
            return;
        }

        MarkViewed();
        MarkTracking(false);
        _ageGateNoSeq?.Run(SceneObject);
    }

    public void TrackingWindowClickedYes()
    {
        MarkViewed();
        MarkTracking(true);
        _afterTrackingInfoSeq?.Run(SceneObject);
    }

    public void TrackingWindowClickedNo()
    {
        MarkViewed();
        MarkTracking(false);
        _afterTrackingInfoSeq?.Run(SceneObject);
    }

    public void MarkViewed()
    {
        if (Preferences is not { } preferences)
        {
            Log.Error("The first-start questions cannot be marked as answered: the game has no preference store.", this);
            return;
        }

        preferences.SetInt(ViewedTrackingKey, 1);
    }

    public void MarkTracking(bool enabled)
    {
        if (_config is ITrackingProvider provider)
        {
            provider.SetTrackingEnabled(enabled);
        }
    }

    /// <summary>Turns analytics on only when the player allowed tracking.</summary>
    public void SetTracking()
    {
        var enabled = _config is ITrackingProvider { IsTrackingEnabled: true };
        Engine.GetModule<IAnalyticsService>()?.SetAnalyticsCollectionEnabled(enabled);
    }

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (Preferences?.GetInt(ViewedTrackingKey) == 1)
        {
            _commonFlowSeq?.Run(SceneObject);
            yield break;
        }

        yield return new WaitForSeconds(1f);
        _callAgeGateUEvt.Invoke();
    }
}

using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The story a new family is told once: the choice of mother, her check-up at the clinic with the
/// scan of her babies, their birth, their naming and then the care room. A preference says that it
/// is still to be told; it is set at the first start and by a new family, and cleared once the
/// babies are named, and every change of it is written at once, so a story cut short by a closed
/// window is told again at the next start and a finished one never is.
/// </summary>
public sealed class FirstStory : Component
{
    /// <summary>The preference that is 1 while the story is still to be told.</summary>
    public const string TellingKey = "StoryToTell";

    /// <summary>What <see cref="Branch"/> does while the story is being told.</summary>
    public ResponseList _whileTelling { get; } = new();

    /// <summary>What <see cref="Branch"/> does otherwise.</summary>
    public ResponseList _otherwise { get; } = new();

    /// <summary>Invoked when this object is enabled while the story is being told: the step's sound.</summary>
    public ResponseList _onEnabledTelling { get; } = new();

    /// <summary>Shown exactly while the story is being told, looked at again each time this object is enabled: the step's hand.</summary>
    public SceneObject? _storyOnly;

    public bool IsTelling => Preferences?.GetInt(TellingKey) == 1;

    private PreferenceStore? Preferences => Engine.GetModule<PreferenceStore>();

    public void Begin() => Set(1);

    public void Told() => Set(0);

    public void Branch() => (IsTelling ? _whileTelling : _otherwise).Invoke();

    protected override void OnEnable()
    {
        var telling = IsTelling;
        _storyOnly?.SetActive(telling);
        if (telling)
        {
            _onEnabledTelling.Invoke();
        }
    }

    private void Set(int value)
    {
        if (Preferences is not { } preferences)
        {
            return;
        }

        preferences.SaveWhenSet(TellingKey);
        preferences.SetInt(TellingKey, value);
    }
}

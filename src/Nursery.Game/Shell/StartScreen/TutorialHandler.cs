using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>Keeps a tutorial on screen until it has been completed once; completion is saved, so it never shows again.</summary>
public sealed class TutorialHandler : Component
{
    public IDAsset? _tutorialIDAsset;

    public TNS2UserDataAsset? _config;

    public bool IsCompleted => _tutorialIDAsset is not null && _config?.IsTutorialCompleted(_tutorialIDAsset) == true;

    public void TutorialCompleted()
    {
        if (_tutorialIDAsset is not null)
        {
            _config?.SetTutorialCompleted(_tutorialIDAsset);
        }

        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The end of a try at what the tutorial shows: completed once it really was done (a tool used on
    /// a baby, not dropped on nothing); otherwise the tutorial stays for the next try.
    /// </summary>
    public void TutorialCompletedIf(bool done)
    {
        if (done)
        {
            TutorialCompleted();
        }
    }

    protected override void OnEnable()
    {
        if (IsCompleted)
        {
            SceneObject.SetActive(false);
        }
    }
}

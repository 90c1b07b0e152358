using System.Numerics;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The babies just born, as saved: each in its frame, pink for a girl and blue for a boy, with the
/// portrait of its complexion; a single baby in the middle, twins side by side. Looked at each time
/// it is shown; the pictures are the naming pop-up's, so both always show the same babies.
/// </summary>
public sealed class Newborns : Component
{
    public TNS2UserDataAsset? _dataAsset;

    /// <summary>Where the pictures come from.</summary>
    public NamePopUp? _looks;

    /// <summary>Each baby's frame (its background), first baby first.</summary>
    public List<PictureGraphic> _frames = [];

    /// <summary>The portrait in each frame, in the same order.</summary>
    public List<PictureGraphic> _portraits = [];

    /// <summary>How far either twin's frame stands from the middle.</summary>
    public float _spread = 330f;

    protected override void OnEnable()
    {
        if (_dataAsset?.GetMotherBabies() is not { } babies || _looks is null)
        {
            return;
        }

        for (var i = 0; i < _frames.Count; i++)
        {
            var frame = _frames[i];
            var shown = i < babies.Count;
            frame.SceneObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var x = babies.Count == 1 ? 0f : (i == 0 ? -_spread : _spread);
            if (frame.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
            }

            _looks.asignChild(babies[i], frame, i < _portraits.Count ? _portraits[i] : null);
        }
    }
}

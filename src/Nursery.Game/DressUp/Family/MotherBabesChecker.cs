/*
 * Sets up the clinic's scan each time the component is enabled, from the mother's baby list in the
 * user data. OnEnable reads the list once, has Show put a boy or girl picture on each image, then
 * asks Announcement which dialog fits and hides the others. Nothing here listens for later
 * changes, so a changed family appears only at the next enable. Babies after the second affect
 * neither the pictures nor the dialog.
 */
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// The scan at the clinic: a picture of each baby, boy or girl, and the announcement of what the
/// mother is expecting: a boy, a girl, two boys, two girls, or a boy and a girl.
/// </summary>
public class MotherBabesChecker : Component
{
    private TNS2UserDataAsset? _dataAsset;
    private PictureGraphic? _topFetus;
    private PictureGraphic? _bottomFetus;
    private SceneObject? _bottomFetusObject;
    private SceneObject? _dialogBoyGirl;
    private SceneObject? _dialogTwoGirl;
    private SceneObject? _dialogTwoBoy;
    private SceneObject? _dialogBoy;
    private SceneObject? _dialogGirl;
    private Picture? _boySprite;
    private Picture? _girlSprite;

    public TNS2UserDataAsset? DataAsset { get => _dataAsset; set => _dataAsset = value; }

    public PictureGraphic? TopFetus { get => _topFetus; set => _topFetus = value; }

    public PictureGraphic? BottomFetus { get => _bottomFetus; set => _bottomFetus = value; }

    public SceneObject? BottomFetusObject { get => _bottomFetusObject; set => _bottomFetusObject = value; }

    public SceneObject? DialogBoyGirl { get => _dialogBoyGirl; set => _dialogBoyGirl = value; }

    public SceneObject? DialogTwoGirl { get => _dialogTwoGirl; set => _dialogTwoGirl = value; }

    public SceneObject? DialogTwoBoy { get => _dialogTwoBoy; set => _dialogTwoBoy = value; }

    public SceneObject? DialogBoy { get => _dialogBoy; set => _dialogBoy = value; }

    public SceneObject? DialogGirl { get => _dialogGirl; set => _dialogGirl = value; }

    public Picture? BoySprite { get => _boySprite; set => _boySprite = value; }

    public Picture? GirlSprite { get => _girlSprite; set => _girlSprite = value; }

    protected override void OnEnable()
    {
        var babies = _dataAsset?.GetMotherBabies();
        // Without an asset or a baby, pictures and dialogs stay as they were. Past this check
        // babies[0] exists, which Announcement relies on too.
        if (babies is null || babies.Count == 0)
        {
            return;
        }

        Show(_topFetus, babies[0]);
        // Switched both ways, so a second picture left active by earlier twins disappears for a
        // single baby.
        _bottomFetusObject?.SetActive(babies.Count >= 2);
        if (babies.Count >= 2)
        {
            Show(_bottomFetus, babies[1]);
        }

        // Exactly one announcement shows, even when the family changed since the last visit.
        var announcement = Announcement(babies);
        foreach (var dialog in (ReadOnlySpan<SceneObject?>)[_dialogBoyGirl, _dialogTwoGirl, _dialogTwoBoy, _dialogBoy, _dialogGirl])
        {
            if (EngineObject.IsLive(dialog))
            {
                // If the chosen dialog is unassigned, the announcement is null and matches no live
                // dialog, so all of them end up hidden.
                dialog.SetActive(ReferenceEquals(dialog, announcement));
            }
        }
    }

    private SceneObject? Announcement(List<BabyData> babies)
    {
        var first = babies[0].babyGender;
        if (babies.Count == 1)
        {
            return first == BabyGender.FEMALE ? _dialogGirl : _dialogBoy;
        }

        var second = babies[1].babyGender;
        // Birth order does not matter: FEMALE then MALE and MALE then FEMALE both return here.
        // Below, the two genders are equal, so testing the first is enough.
        if (first != second)
        {
            return _dialogBoyGirl;
        }

        return first == BabyGender.MALE ? _dialogTwoBoy : _dialogTwoGirl;
    }

    private void Show(PictureGraphic? image, BabyData baby)
    {
        if (image is not null)
        {
            image.Picture = baby.babyGender == BabyGender.MALE ? _boySprite : _girlSprite;
        }
    }
}

using Nursery.Content.Assets;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.StartScreen;

/// <summary>
/// Head-and-shoulders portraits of the mothers and the babies for the menus, made of the very
/// pieces their skeletons wear, so a portrait looks like the character in the rooms: the pictures
/// "MotherPortrait" and the complexion, and "BabyPortrait", the complexion and the sex.
/// </summary>
public static class PortraitArt
{
    /// <summary>The mother of that complexion, smiling, in a 440 x 440 box.</summary>
    public static ShapePicture Mother(Race race) => ArtFiles.Picture("MotherPortrait" + race);

    /// <summary>A baby of that complexion and gender, smiling, in a 440 x 440 box.</summary>
    public static ShapePicture Baby(Race race, BabyGender gender) => ArtFiles.Picture("BabyPortrait" + race + gender);
}

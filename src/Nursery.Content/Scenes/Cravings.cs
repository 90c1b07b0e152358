using Nursery.Content.Art;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Texts;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>The pregnant mother's cravings: for now a kitchen wall with a big strawberry and the way home.</summary>
public static class Cravings
{
    public const string Name = StateAssets.CravingsName;

    public const string TitleKey = TextKeys.CravingsTitle;

    private static readonly ShapePicture Backdrop = RoomArt.Backdrop("CravingsRoom", Color.FromHex("#fff1c9"), Color.FromHex("#a8e3c4"));

    public static void Build(Scene scene) => PlaceholderRoom.Build(scene, Backdrop, TitleKey, MenuArt.Strawberry);
}

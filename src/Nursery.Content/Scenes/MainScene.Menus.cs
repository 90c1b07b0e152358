/*
 * Puts a language button in the top right corner of the start screen's canvas and wires its click
 * to a LanguageChoice on the canvas, which works on the family's user data.
 */
using System.Numerics;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Texts;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class MainScene
{
    /// <summary>The start screen's own controls over the title: the language button.</summary>
    private static void BuildMenus(SceneObject canvas, GameAssets assets)
    {
        var choice = canvas.AddComponent<LanguageChoice>();
        choice._userData = assets.Family.UserData;

        // The anchor is the canvas's top right corner, so the negative offsets move the button
        // left and down into view; it must be a raycast target to receive taps.
        var language = Picture(canvas, "LanguageButton", StartScreenArt.LanguagePill, raycastTarget: true)
            .Place(new Vector2(1f, 1f), new Vector2(-250f, -95f), new Vector2(360f, 120f));
        LocalizedText(language.SceneObject, "Caption", TextKeys.LanguageName, 52f, Color.White).SizeDelta = new Vector2(0f, -14f);
        // The choice is handed over as the listener's argument, so the static lambda captures
        // nothing.
        language.SceneObject.AddComponent<Button>().OnClick.Add(choice, static c => c.Next());
    }
}

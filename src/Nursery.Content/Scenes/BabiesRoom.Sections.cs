using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.DragAndDrop.Gestures;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.States;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>Where the room's sections stand in its pages: feeding, diaper and bib, bath, sleep.</summary>
    public const int FeedingPage = 0;
    public const int DiaperPage = 1;
    public const int BathPage = 2;
    public const int SleepPage = 3;

    /// <summary>How wide one page of the sections' props is: the whole canvas.</summary>
    private const float TablePageWidth = 1920f;

    /// <summary>
    /// Pages the room into its sections. The tray holds a page of tools per section; the table over
    /// the room holds each section's props and slides with it. The arrows at the ends of the tray
    /// and a swipe across the room turn the page, and past the first or the last section they
    /// leave for the kitchen or the babies' wardrobe. The babies stay where they are, as they are.
    /// </summary>
    private static Sections AddSections(Scene scene, SceneObject canvas, SceneObject tray, ScrollRect trayScroll, GameAssets assets)
    {
        var states = assets.States;
        var table = new SceneObject("Table", canvas);
        table.AddComponent<RectTransform>().Stretch();
        table.SetSiblingIndex(0);
        var content = new SceneObject("Content", table).AddComponent<RectTransform>();
        content.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(TablePageWidth * states.Sections.Count, 1080f));
        content.Pivot = new Vector2(0f, 0.5f);
        var tableScroll = table.AddComponent<ScrollRect>();
        tableScroll.Content = content;
        tableScroll.Vertical = false;
        tableScroll.PageSnapping = true;
        tableScroll.SnapDuration = 0.4f;
        var pages = new SceneObject[states.Sections.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i] = new SceneObject(states.Sections[i].Name, content.SceneObject);
            pages[i].AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2((i + 0.5f) * TablePageWidth, 540f), new Vector2(TablePageWidth, 1080f));
        }

        var pagerObject = scene.CreateObject("Sections");
        var leave = pagerObject.AddComponent<StateGameEventCaller>();
        leave.description = "The room next door, past the first or the last section";
        leave.Event = states.ChangeState;
        var announce = pagerObject.AddComponent<StateGameEventCaller>();
        announce.description = "The section now shown";
        announce.Event = states.ChangeSection;
        var pager = pagerObject.AddComponent<BabesUIController>();
        pager._idAssets.AddRange(states.Sections);
        pager._adjacentScenes.AddRange([states.Kitchen, states.BabiesDressUp]);
        pager.Caller = leave;
        pager.SectionChangeCaller = announce;
        pager.Handle = new StateGameEventHandle { Event = states.ChangeSection };
        pager.DataAsset = assets.Family.UserData;
        pager.TableScroll = tableScroll;
        pager.BottomScroll = trayScroll;

        // A quick flick across the room turns the section; a drag that starts on the tray, a tool
        // or a baby being rocked never does.
        var swipe = pagerObject.AddComponent<SwipeManager>();
        swipe.swipeThreshold = 120f;
        swipe.OnSwipeLeft.Add(pager, static p => p.GoToNextSubScene());
        swipe.OnSwipeRight.Add(pager, static p => p.GoToPreviousSubScene());

        var sounds = assets.Sounds.Receiver(tray, assets.Sounds.Interface);
        Arrow(tray, "Previous", CareRoomArt.PreviousButton, forward: false, trayScroll, states, states.Kitchen, sounds);
        Arrow(tray, "Next", CareRoomArt.NextButton, forward: true, trayScroll, states, states.BabiesDressUp, sounds);
        return new Sections(pager, pages);
    }

    /// <summary>
    /// A round arrow at one end of the tray: turns the tray, and with it the section, one page
    /// that way; on the last page that way it leaves the room for its state.
    /// </summary>
    private static void Arrow(SceneObject tray, string name, Picture picture, bool forward, ScrollRect scroll, StateAssets states, StateIDAsset beyond, PlaySoundReceiver sounds)
    {
        var side = forward ? 1f : -1f;
        var obj = new SceneObject(name, tray);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f + (side * 0.5f), 0.5f), new Vector2(side * 20f, 0f), new Vector2(PageButtonSize, PageButtonSize));
        obj.AddComponent<PictureGraphic>().Picture = picture;
        var caller = obj.AddComponent<StateGameEventCaller>();
        caller.Event = states.ChangeState;
        caller.arg0 = beyond;
        var navigator = obj.AddComponent<ArrowNavigator>();
        navigator.ScrollSnap = scroll;
        navigator.Caller = caller;
        navigator.IsForward = forward;
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Tap));
        button.OnClick.Add(navigator, static n => n.ArrowClick());
    }

    /// <summary>Objects shown only in some sections, following the room's pager.</summary>
    private static ActiveInSection OnlyIn(SceneObject holder, Sections sections, IEnumerable<StateIDAsset> shownIn, params SceneObject[] objects)
    {
        var only = holder.AddComponent<ActiveInSection>();
        only._sections.AddRange(shownIn);
        only._objects.AddRange(objects);
        only.Handle = new StateGameEventHandle { Event = GameAssets.Of(holder.Engine).States.ChangeSection };
        only.Pager = sections.Pager;
        return only;
    }

    /// <summary>A world picture behind the babies that only some sections show, like the bathroom's tiles.</summary>
    private static SceneObject Backdrop(Scene scene, string name, Picture picture)
    {
        var backdrop = scene.CreateObject(name);
        var sprite = backdrop.AddComponent<SpriteRenderer>();
        sprite.Picture = picture;
        sprite.Size = CameraView.Default.WorldSize;
        sprite.SortingOrder = -99;
        return backdrop;
    }

    /// <summary>The room's pager, and the page of props of each section, where a section's props are placed in canvas units.</summary>
    private sealed record Sections(BabesUIController Pager, SceneObject[] Pages)
    {
        /// <summary>Places a prop on a section's page at a canvas point, as seen while that section is shown.</summary>
        public RectTransform Prop(int page, string name, Picture picture, Vector2 at, Vector2 size) =>
            SceneWidgets.Picture(Pages[page], name, picture).Place(new Vector2(0.5f, 0.5f), at - new Vector2(960f, 540f), size);
    }
}

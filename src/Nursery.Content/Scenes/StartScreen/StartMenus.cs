using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Texts;
using Nursery.Game.Framework.Sequences;
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The start screen's own controls and pop-ups: the language button, the selected mother's
/// portrait with her babies' names (a tap chooses another mother), and the pop-ups of the first
/// start (age gate, tracking question, choice of mother, whose story goes on at the clinic),
/// run by the start-game flow; the naming, for a mother chosen later; and the gear of the
/// parents' corner. The start screen's file places them on its canvas.
/// </summary>
public static class StartMenus
{
    /// <summary>Adds the controls to <paramref name="canvas"/> and the pop-ups and the start-game flow to the scene; answers the flow.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, GameAssets assets)
    {
        var popUps = assets.PopUps;
        var choice = canvas.AddComponent<LanguageChoice>();
        choice._userData = assets.Family.UserData;
        var language = PopUpPanels.Pill(canvas, "LanguageButton", StartScreenArt.LanguagePill, TextKeys.LanguageName, Vector2.Zero, new Vector2(360f, 120f));
        language.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-250f, -95f), new Vector2(360f, 120f));
        language.OnClick.Add(choice, static c => c.Next());

        AddMomButton(canvas, assets);

        var manager = PopUpPanels.AddManager(scene, assets);
        var gate = AgeGatePanel.Add(manager, popUps.AgeGate, TextKeys.AgeGateTitle);
        var tracking = TrackingPanel.Add(manager, popUps.Tracking);
        MomChoicePanel.Add(manager, assets);
        NamingPanel.Add(manager, assets, assets.States.BabiesRoom);
        ParentsPanel.Add(manager, assets, choice);
        PopUpPanels.Finish(manager);

        // The parents' corner is small and out of the way, behind its own age question.
        PopUpPanels.Round(canvas, "ParentsButton", StartScreenArt.Gear, new Vector2(1f, 1f), new Vector2(-510f, -95f), 130f)
            .OnClick.Add(Show(canvas, assets, popUps.ParentsGate), static c => c.Raise());

        var flow = scene.CreateObject("StartGame");
        flow.SetActive(false);
        var start = flow.AddComponent<StartGame>();
        start._config = assets.Family.UserData;

        // The first start begins the family's story, and a later start goes on with a story not
        // finished yet (the window was closed before the babies were named) from the choice of mother.
        var story = flow.AddComponent<FirstStory>();
        story._whileTelling.Add(Show(flow, assets, popUps.MomChoice), static c => c.Raise());
        start._callAgeGateUEvt.Add(story, static s => s.Begin());
        start._callAgeGateUEvt.Add(Show(flow, assets, popUps.AgeGate), static c => c.Raise());
        start._ageGateYesSeq = Flow(flow, "AgeGateYes", start, Show(flow, assets, popUps.Tracking));
        start._ageGateNoSeq = Flow(flow, "AgeGateNo", start, Show(flow, assets, popUps.MomChoice));
        start._afterTrackingInfoSeq = Flow(flow, "AfterTrackingInfo", start, Show(flow, assets, popUps.MomChoice));
        start._commonFlowSeq = Flow(flow, "CommonFlow", start, null);
        var resume = new SequenceItem { _description = "An unfinished story goes on" };
        resume._event.Add(story, static s => s.Branch());
        start._commonFlowSeq._sequenceData._items.Add(resume);
        gate.ageEvent.Add(start, static (s, allowed) => s.AcceptAgeGateBtn(allowed));
        tracking._onClickYes.Add(start, static s => s.TrackingWindowClickedYes());
        tracking._onClickNo.Add(start, static s => s.TrackingWindowClickedNo());
        flow.SetActive(true);
        return flow;
    }

    /// <summary>The selected mother's portrait in a round frame and her babies' names under it; a tap opens the choice of mother.</summary>
    private static void AddMomButton(SceneObject canvas, GameAssets assets)
    {
        var frame = PopUpPanels.Round(canvas, "MomButton", ArtFiles.Picture("MomButtonFrame"), new Vector2(1f, 0f), new Vector2(-230f, 720f), 280f);
        var obj = frame.SceneObject;
        obj.SetActive(false);
        var selector = obj.AddComponent<MomIconSelector>();
        selector._userDataAsset = assets.Family.UserData;
        selector._showPopUp.Event = assets.PopUps.ShowPopUp;
        selector._popUpId = assets.PopUps.Naming;
        foreach (var race in MomChoicePanel.Order)
        {
            var portrait = Picture(obj, "Mom" + race, PortraitArt.Mother(race)).Stretch();
            portrait.SizeDelta = new Vector2(-30f, -30f);
            selector._momIcons.Add(new MomIcon(race, portrait.SceneObject));
        }

        frame.OnClick.Add(Show(obj, assets, assets.PopUps.MomChoice), static c => c.Raise());

        var names = new SceneObject("BabyNames", canvas).AddComponent<RectTransform>()
            .Place(new Vector2(1f, 0f), new Vector2(-230f, 545f), new Vector2(420f, 70f));
        // The names and the "and" between them sit as one line, each as wide as it is written.
        names.SceneObject.AddComponent<LabelRow>();
        var loader = names.SceneObject.AddComponent<NameLoader>();
        loader._dataAsset = assets.Family.UserData;
        loader.babe1Name = NameLabel(names.SceneObject, "Babe1Name", new Vector2(0f, 0f), TextAnchor.MiddleRight);
        loader.babe2Name = NameLabel(names.SceneObject, "Babe2Name", new Vector2(1f, 0f), TextAnchor.MiddleLeft);
        var and = LocalizedText(names.SceneObject, "And", TextKeys.NamingAnd, 40f, Palette.Violet);
        and.SizeDelta = new Vector2(-330f, 0f);
        and.SceneObject.SetSiblingIndex(1);
        loader.andText = and.SceneObject;

        // The names change when the naming pop-up is confirmed; the icon and the labels look again then.
        var refresh = names.SceneObject.AddComponent<PopUpGameEventListener>();
        refresh.Event = assets.PopUps.ShowPopUp;
        refresh.Response.Add(loader, static (l, _) => l.Refresh());
        obj.SetActive(true);
    }

    private static Label NameLabel(SceneObject parent, string name, Vector2 anchor, TextAnchor alignment)
    {
        var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
        rect.AnchorMin = anchor with { Y = 0f };
        rect.AnchorMax = anchor with { Y = 1f };
        rect.Pivot = anchor with { Y = 0.5f };
        rect.SizeDelta = new Vector2(160f, 0f);
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = 44f;
        label.Color = Palette.Violet;
        label.Alignment = alignment;
        return label;
    }

    private static PopUpGameEventCaller Show(SceneObject obj, GameAssets assets, PopUpIDAsset id)
    {
        var caller = new SceneObject("Show" + id.name, obj).AddComponent<PopUpGameEventCaller>();
        caller.Event = assets.PopUps.ShowPopUp;
        caller.arg0 = id;
        return caller;
    }

    /// <summary>A flow of the first-start questions: analytics as the player answered, then (when given) the next pop-up.</summary>
    private static Sequence Flow(SceneObject parent, string name, StartGame start, PopUpGameEventCaller? next)
    {
        var sequence = new SceneObject(name, parent).AddComponent<Sequence>();
        var tracking = new SequenceItem { _description = "Analytics follow the tracking answer" };
        tracking._event.Add(start, static s => s.SetTracking());
        sequence._sequenceData._items.Add(tracking);
        if (next is not null)
        {
            var show = new SequenceItem { _description = "Next question" };
            show._event.Add(next, static c => c.Raise());
            sequence._sequenceData._items.Add(show);
        }

        return sequence;
    }
}

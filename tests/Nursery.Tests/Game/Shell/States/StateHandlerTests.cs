/*
 * Checks how a raised state event becomes scene loads, begin and finish calls, log lines and a new
 * current state, for StateHandler and for TNS2StatesHandler, which goes by way of an advert scene.
 * StatesRig builds the rooms, keeps the handler in the kept scene so that it outlives loads, and
 * records loads and calls in lists that tests compare in order. A test first adds one handler,
 * then raises Change and runs frames until a scene is shown. FakePresenter stands in for the
 * interstitial and lets a test decide whether the advert scene has to wait.
 */
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.States;

public class StateHandlerTests
{
    [Fact]
    public void A_change_passes_the_advert_scene_with_two_begin_and_two_finish_calls_for_the_target()
    {
        using var rig = new StatesRig();
        var handler = rig.GameHandler();

        rig.Change.Raise(rig.Cravings);
        rig.RunUntilShown("Cravings");

        Assert.Equal(["SceneAds", "Cravings"], rig.Loads);
        // One begin and one finish call belong to each of the two loads, and both name the target.
        // The advert scene itself is not reported to these listeners.
        Assert.Equal(["Cravings", "Cravings"], rig.Begins);
        Assert.Equal(["Cravings", "Cravings"], rig.Finishes);
        // The filter keeps the handler's lines, which begin with an asterisk, and those of the
        // advert transition. Their order shows that the transition moved on after SceneAds had
        // loaded and before Cravings did.
        Assert.Equal(
            [TNS2StatesHandler.SceneLoadedMessage + "SceneAds", StateAdsTransition.MovingOnMessage + "Cravings", TNS2StatesHandler.SceneLoadedMessage + "Cravings"],
            rig.Game.LogSink.Messages(LogLevel.Info).Where(m => m.StartsWith('*') || m.StartsWith("AdsTransition", StringComparison.Ordinal)));
        Assert.Equal(["SceneAds", "Cravings"], rig.Receivers);
        Assert.Same(rig.Cravings, rig.UserData.currentState);
        Assert.Equal("Cravings", handler.currentLoadedScene);
        Assert.Null(handler.currentLoadingScene);
    }

    [Fact]
    public void An_advert_free_scene_is_loaded_directly_once()
    {
        using var rig = new StatesRig();
        rig.GameHandler().noAdsScenes.Add("Cravings");

        rig.Change.Raise(rig.Cravings);
        rig.RunUntilShown("Cravings");
        // More frames after arrival would reveal a second load or a repeated call.
        rig.Game.Frames(5);

        Assert.Equal(["Cravings"], rig.Loads);
        Assert.Equal(["Cravings"], rig.Begins);
        Assert.Equal(["Cravings"], rig.Finishes);
    }

    [Fact]
    public void Asking_for_the_shown_state_reloads_it_through_the_advert_scene_but_the_base_handler_does_nothing()
    {
        using (var rig = new StatesRig())
        {
            rig.GameHandler();
            rig.Change.Raise(rig.Home);
            // Home is already shown, so waiting for it at once would return without running a
            // frame. Waiting for SceneAds first proves that the room was really left.
            rig.RunUntilShown("SceneAds");
            rig.RunUntilShown("Home");
            Assert.Equal(["SceneAds", "Home"], rig.Loads);
        }

        // This needs a new rig, because the keeper of the first one already carries an active
        // handler.
        using (var rig = new StatesRig())
        {
            rig.Handler<StateHandler>();
            rig.Change.Raise(rig.Home);
            rig.Game.Frames(5);
            Assert.Empty(rig.Loads);
            // The begin list has run for Home, yet no load follows and the finish list stays
            // empty.
            Assert.Equal(["Home"], rig.Begins);
            Assert.Empty(rig.Finishes);
        }
    }

    [Fact]
    public void The_base_handler_loads_the_scene_directly_and_takes_the_start_state_as_current()
    {
        using var rig = new StatesRig();
        var handler = rig.Handler<StateHandler>();
        // No frame has run, so activating the handler is enough to make its start state the
        // current one.
        Assert.Same(rig.Home, rig.UserData.currentState);
        Assert.Equal("Home", handler.currentLoadedScene);

        rig.Change.Raise(rig.Cravings);
        rig.RunUntilShown("Cravings");

        Assert.Equal(["Cravings"], rig.Loads);
        Assert.Equal(["Cravings"], rig.Finishes);
        Assert.Equal("Cravings", handler.currentLoadedScene);
    }

    [Fact]
    public void The_load_delay_holds_the_load_back_in_game_time_and_no_delay_starts_it_within_the_call()
    {
        using var rig = new StatesRig();
        var handler = rig.GameHandler();

        rig.Change.Raise(rig.Cravings);
        // With no delay the load is already under way when Raise returns.
        Assert.True(rig.Game.Engine.Scenes.IsLoading);
        rig.RunUntilShown("Cravings");

        handler.LoadDelay = 0.5f;
        var asked = rig.Game.Engine.Time.Time;
        // The loop below waits for the first new entry, so the loads of the earlier change have to
        // be cleared.
        rig.Loads.Clear();
        rig.Change.Raise(rig.Home);
        Assert.False(rig.Game.Engine.Scenes.IsLoading);

        // A load asked for during a frame is done by the end of that frame.
        var shownUntil = asked;
        // Ends at the first load, which is the advert scene's, or after two seconds of game time
        // if none comes. Until then Cravings has to stay the active scene.
        while (rig.Loads.Count == 0 && rig.Game.Engine.Time.Time - asked < 2f)
        {
            shownUntil = rig.Game.Engine.Time.Time;
            Assert.Equal("Cravings", rig.Game.Scene.Name);
            rig.Game.Frame();
        }

        Assert.NotEmpty(rig.Loads);
        // The load may come up to one frame after the half second, because the delay is checked
        // once per frame; 0.001 allows for float rounding. The check on shownUntil adds that the
        // frame before was still short of 0.5, so the load came in the first frame to reach it.
        Assert.InRange(rig.Game.Engine.Time.Time - asked, 0.5f, 0.5f + TestGame.FrameTime + 0.001f);
        Assert.True(shownUntil - asked < 0.5f, "The load started before the delay was over.");
    }

    /// <summary>
    /// Nowhere has no registered scene. SceneAds has one, but it is the handler's own advert scene
    /// and is refused as a target.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("SceneAds")]
    public void A_state_that_cannot_be_shown_is_logged_and_the_shown_room_stays_with_its_curtain_going_back_out(string scene)
    {
        using var rig = new StatesRig();
        rig.GameHandler();
        var target = StatesRig.State(scene);
        var curtain = rig.Game.Scene.Find("Canvas/Curtain")!.GetComponent<TransitionCurtain>()!;

        rig.Change.Raise(target);
        // The room's curtain check listens to the same event, so the curtain starts coming in
        // before it is known that no room will follow. It must then be sent back out, or it would
        // cover Home for good.
        Assert.Equal(CurtainState.ON_SCREEN, curtain.state);
        // Three seconds leave room for a slide in and a slide out of half a second each.
        rig.Game.Advance(3f);

        Assert.Contains(rig.Game.Errors, e => e.Contains($"'{scene}'", StringComparison.Ordinal));
        Assert.Equal("Home", rig.Game.Scene.Name);
        Assert.Empty(rig.Loads);
        // The refusal comes before the begin list runs, so listeners do not hear of a change that
        // will not happen.
        Assert.Empty(rig.Begins);
        Assert.Same(rig.Home, rig.UserData.currentState);
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
        Assert.False(curtain.IsMoving);
    }

    [Fact]
    public void A_second_request_during_a_load_starts_another_load_and_each_reports_its_own_scene()
    {
        using var rig = new StatesRig();
        var handler = rig.GameHandler();
        // Both rooms skip the advert scene, so each request stands for exactly one load.
        handler.noAdsScenes.AddRange(["Cravings", "Clinic"]);

        rig.Change.Raise(rig.Cravings);
        rig.Change.Raise(rig.Clinic);
        Assert.Equal("Clinic", handler.currentLoadingScene);
        rig.RunUntilShown("Cravings");
        // The end of the Cravings load must not clear the name, because it now belongs to the
        // later request.
        Assert.Equal("Clinic", handler.currentLoadingScene);
        rig.RunUntilShown("Clinic");

        Assert.Equal(
            [TNS2StatesHandler.SceneLoadedMessage + "Cravings", TNS2StatesHandler.SceneLoadedMessage + "Clinic"],
            rig.Game.LogSink.Messages(LogLevel.Info).Where(m => m.StartsWith('*')));
        Assert.Equal("Clinic", handler.currentLoadedScene);
        Assert.Null(handler.currentLoadingScene);
        Assert.Same(rig.Clinic, rig.UserData.currentState);
    }

    [Fact]
    public void The_advert_scene_waits_for_a_shown_interstitial_to_close_and_moves_on_once()
    {
        using var rig = new StatesRig();
        rig.GameHandler();
        // Has to be set before the change, as the advert scene asks the presenter once it is in.
        // True means an advert is up and the scene must wait for one of the callbacks.
        rig.Presenter.Shows = true;

        rig.Change.Raise(rig.Cravings);
        rig.RunUntilShown("SceneAds");
        rig.Game.Frames(10);
        Assert.Equal("SceneAds", rig.Game.Scene.Name);
        Assert.Equal(0, rig.Presenter.Passes);

        var closed = rig.Presenter.Closed!;
        var failed = rig.Presenter.Failed!;
        // The callbacks come from another thread, so the transition must not depend on being
        // called on the game's own. Both are called to show that a second report does not move on
        // again. Join makes sure both have arrived before the next frame.
        var thread = new Thread(() =>
        {
            closed();
            failed();
        });
        thread.Start();
        thread.Join();
        rig.RunUntilShown("Cravings");
        rig.Game.Frames(5);

        Assert.Equal(1, rig.Presenter.Passes);
        Assert.Equal(["SceneAds", "Cravings"], rig.Loads);
        Assert.Equal(["Cravings", "Cravings"], rig.Begins);
    }

    [Fact]
    public void An_interstitial_that_never_ends_keeps_the_player_no_longer_than_the_limit_and_time_away_does_not_count()
    {
        using var rig = new StatesRig();
        rig.GameHandler();
        rig.Presenter.Shows = true;
        rig.Change.Raise(rig.Cravings);
        rig.RunUntilShown("SceneAds");

        rig.Game.Engine.SetPaused(true);
        // The pause is longer than the whole limit. If paused time counted, the scene would have
        // moved on here.
        rig.Game.Advance(StateAdsTransition.DefaultMaxAdvertSeconds + 5f, step: 0.25f);
        Assert.Equal("SceneAds", rig.Game.Scene.Name);
        rig.Game.Engine.SetPaused(false);
        rig.Game.Advance(StateAdsTransition.DefaultMaxAdvertSeconds - 5f, step: 0.25f);
        Assert.Equal("SceneAds", rig.Game.Scene.Name);
        // Unpaused time is now the limit - 5 + 6, one second past the limit, whereas the step
        // before stopped five seconds short of it.
        rig.Game.Advance(6f, step: 0.25f);
        rig.RunUntilShown("Cravings");

        // At the limit the transition itself takes the advert down and then passes on, once each.
        Assert.Equal((1, 1), (rig.Presenter.TakenDown, rig.Presenter.Passes));
        Assert.Contains(rig.Game.LogSink.Messages(LogLevel.Warning), m => m.Contains("did not end", StringComparison.Ordinal));
    }

    /// <summary>
    /// A kept state handler, the state event, and three rooms plus the advert scene. Each room has a
    /// curtain that comes in on any state request and goes out once the room is in.
    /// </summary>
    private sealed class StatesRig : IDisposable
    {
        private readonly SceneObject _keeper;

        public StatesRig()
        {
            foreach (var room in new[] { "Home", "Cravings", "Clinic" })
            {
                Game.Engine.Scenes.Register(room, BuildRoom);
            }

            Game.Engine.Scenes.Register("SceneAds", BuildAds);
            // Subscribed before Home is loaded, so the setup's own load is recorded too and has to
            // be cleared below.
            Game.Engine.Scenes.SceneLoaded += scene => Loads.Add(scene.Name);
            Game.LoadScene("Home");
            // BuildRoom creates the curtain on screen and no handler exists yet to bring the room
            // in, so the rig sends it out by hand. One second is enough for its half-second slide.
            Game.Scene.Find("Canvas/Curtain")!.GetComponent<TransitionCurtain>()!.TransitionOut();
            Game.Advance(1f);
            Loads.Clear();
            Receivers.Clear();
            _keeper = new SceneObject("States", Game.Engine.Scenes.KeptScene.CreateObject("Root"));
            // Inactive until Handler has filled in the component's fields, so that the handler
            // does not start with them unset.
            _keeper.SetActive(false);
        }

        public TestGame Game { get; } = new();

        public StateGameEvent Change { get; } = SharedAsset.Create<StateGameEvent>("ChangeState");

        public TNS2UserDataAsset UserData { get; } = SharedAsset.Create<TNS2UserDataAsset>("UserData");

        public StateIDAsset Home { get; } = State("Home");

        public StateIDAsset Cravings { get; } = State("Cravings");

        public StateIDAsset Clinic { get; } = State("Clinic");

        public StateIDAsset Ads { get; } = State("SceneAds");

        public FakePresenter Presenter { get; } = new();

        public List<string> Loads { get; } = [];

        public List<string> Begins { get; } = [];

        public List<string> Finishes { get; } = [];

        public List<string> Receivers { get; } = [];

        public static StateIDAsset State(string scene)
        {
            var state = SharedAsset.Create<StateIDAsset>(scene);
            state.Scene = scene;
            return state;
        }

        public TNS2StatesHandler GameHandler()
        {
            var handler = Handler<TNS2StatesHandler>();
            // Set after the handler is active but before any change is raised, which is when the
            // advert scene is needed.
            handler.adsScene = Ads;
            return handler;
        }

        /// <summary>
        /// Adds the handler to the inactive keeper, fills it in, hooks up the recording lists and
        /// activates the keeper last. Call it once per rig: a second handler would join an object
        /// that is already active and would listen to the same event.
        /// </summary>
        public T Handler<T>()
            where T : StateHandler, new()
        {
            var handler = _keeper.AddComponent<T>();
            handler.startState = Home;
            handler.UserData = UserData;
            handler.OnChangeStateEvt.Event = Change;
            handler.OnBeginChangeStateUEvt.Add(Begins, static (list, state) => list.Add(state.Scene));
            handler.OnFinishChangeStateUEvt.Add(Finishes, static (list, state) => list.Add(state.Scene));
            _keeper.SetActive(true);
            return handler;
        }

        /// <summary>
        /// Runs at most 20 frames and fails if the scene is still not shown. If it is already
        /// shown, no frame runs at all.
        /// </summary>
        public void RunUntilShown(string scene)
        {
            for (var i = 0; i < 20 && Game.Scene.Name != scene; i++)
            {
                Game.Frame();
            }

            Assert.Equal(scene, Game.Scene.Name);
        }

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Runs for each load of a room, so a curtain found before a change belongs to the old room
        /// and must be looked up again afterwards.
        /// </summary>
        private void BuildRoom(Scene scene)
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var canvasRect = canvas.AddComponent<RectTransform>();
            var curtainObject = new SceneObject("Curtain", canvas);
            curtainObject.AddComponent<RectTransform>();
            var curtain = curtainObject.AddComponent<TransitionCurtain>();
            curtain.canvas = canvasRect;
            curtain.tiempoDeTransicion = 0.5f;
            curtain.state = CurtainState.ON_SCREEN;

            var check = scene.CreateObject("CurtainCheck").AddComponent<TransitionCurtainInCheck>();
            check.StateChangeEvt.Event = Change;
            // Nowhere and the advert scene are listed too, so the curtain also comes in for
            // targets the handler then refuses.
            check.statesWithCurtainIn.AddRange([Home, Cravings, Clinic, State("Nowhere"), Ads]);
            check.CurtainInEvt.Add(curtain, static c => c.TransitionIn());

            var onLoad = scene.CreateObject("CurtainOut").AddComponent<CurtainOutOnSceneLoad>();
            onLoad.OnLoad.Add(curtain, static c => c.TransitionOut());
            // The pair carries what the lambda needs, so it can stay static. The name is read when
            // the load event fires and shows which scene was active at that moment.
            onLoad.OnLoad.Add(Tuple.Create(Receivers, onLoad), static t => t.Item1.Add(t.Item2.Engine.Scenes.ActiveScene.Name));
        }

        /// <summary>
        /// The advert scene has no curtain. Its caller uses the same event as the test, so moving
        /// on is an ordinary change request that the kept handler picks up.
        /// </summary>
        private void BuildAds(Scene scene)
        {
            var transitionObject = scene.CreateObject("AdsTransition");
            var caller = transitionObject.AddComponent<StateGameEventCaller>();
            caller.Event = Change;
            var transition = transitionObject.AddComponent<StateAdsTransition>();
            transition.dataAsset = UserData;
            transition.Interstitials = Presenter;
            var onLoad = scene.CreateObject("Receiver").AddComponent<CurtainOutOnSceneLoad>();
            onLoad.OnLoad.Add(Tuple.Create(Receivers, onLoad), static t => t.Item1.Add(t.Item2.Engine.Scenes.ActiveScene.Name));
        }
    }

    /// <summary>
    /// Stores both callbacks without calling them, so an advert ends when the test says so. Shows
    /// is false by default, and the advert scene then passes without waiting.
    /// </summary>
    private sealed class FakePresenter : IInterstitialPresenter
    {
        public bool Shows { get; set; }

        public int Passes { get; private set; }

        public Action? Closed { get; private set; }

        public Action? Failed { get; private set; }

        public bool ShowInterstitial(Action? onClosed, Action? onFailed)
        {
            Closed = onClosed;
            Failed = onFailed;
            return Shows;
        }

        public void OnAdvertScenePassed() => Passes++;

        public int TakenDown { get; private set; }

        /// <summary>
        /// Just counts and does not report the advert as closed, so in the time-limit test nothing
        /// but the limit can move the scene on.
        /// </summary>
        public void CloseInterstitial() => TakenDown++;
    }
}

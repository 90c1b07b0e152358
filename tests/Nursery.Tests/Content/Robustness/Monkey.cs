using System.Numerics;
using System.Text;
using System.Text.Json;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Robustness;

/// <summary>
/// A seeded monkey on the real game, headless: taps, drags, swipes, holds (one or two fingers, on
/// the things that take a touch or anywhere), typed text of every awkward kind, every pop-up of
/// the start screen asked for, and changes of room. After each room change it reads the saved file
/// from disk and checks that it parses and holds the family the game shows.
/// </summary>
internal sealed class Monkey
{
    // Text a child (or a cat on the keyboard) may type: accents, emoji, marks, control characters,
    // a lone half of a surrogate pair, right-to-left text and a string far longer than any name.
    private static readonly string[] Typing =
    [
        "Lúcía Ñandú", "¿Zoë? ¡Sí!", "👶🍼💕", "👨‍👩‍👧‍👦", "<color=red>x</color>", "\"}{\\",
        "\u0000\u0007\b\t\n\r\u001b\u007f", "\ud83d", "\udc76a", "مرحبا", "\u202eabc", new string('w', 5000),
        "a\u0301\u0308\u0327", "\uFEFF", "%s%n{0}",
    ];

    private readonly RealGame _game;
    private readonly Random _random;
    private readonly PointerDriver _mouse;
    private readonly PointerDriver _finger;
    private readonly List<Scene> _scenes = [];
    private readonly List<RectTransform> _touchable = [];
    private readonly List<IPointerHandler> _handlers = [];
    private string _lastScene = string.Empty;

    public Monkey(RealGame game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        _mouse = new PointerDriver(game.Game);
        _finger = new PointerDriver(game.Game, pointerId: 1);
    }

    /// <summary>Rooms reached, counted by the checks made after each.</summary>
    public int RoomChanges { get; private set; }

    /// <summary>Scenes shown at least once.</summary>
    public HashSet<string> ScenesSeen { get; } = [];

    public void Run(int events)
    {
        for (var i = 0; i < events; i++)
        {
            Act();
            var shown = _game.ShownScene;
            if (shown != _lastScene && _game.Game.Engine.Scenes.ActiveScene.IsLoaded)
            {
                _lastScene = shown;
                ScenesSeen.Add(shown);
                RoomChanges++;
                CheckSavedFamily($"after event {i}, on reaching {shown}");
                ForgetLogSoFar($"after event {i}, on reaching {shown}");
            }
        }
    }

    private void Act()
    {
        var roll = _random.Next(100);
        switch (roll)
        {
            case < 30: _mouse.Click(Point()); break;
            case < 50: _mouse.Drag(Point(), Point(), _random.Next(2, 30)); break;
            case < 58: Swipe(); break;
            case < 64: _mouse.Press(Point()).Hold(_random.Next(30, 240)).Release(); break;
            case < 70: TwoFingers(); break;
            case < 78: Type(); break;
            case < 82: AskPopUp(); break;
            case < 85: ChangeRoom(); break;
            default: _game.Game.Frames(_random.Next(1, 20)); break;
        }
    }

    private void Swipe()
    {
        var from = Point();
        var direction = new Vector2((float)(_random.NextDouble() - 0.5), (float)(_random.NextDouble() - 0.5));
        _mouse.Drag(from, from + (Vector2.Normalize(direction + new Vector2(0.001f)) * _random.Next(200, 1400)), _random.Next(2, 5));
    }

    private void TwoFingers()
    {
        _mouse.Press(Point());
        _finger.Press(Point());
        _mouse.MoveTo(Point(), _random.Next(1, 10));
        _finger.MoveTo(Point(), _random.Next(1, 10));
        if (_random.Next(2) == 0)
        {
            _mouse.Release();
            _finger.Release();
        }
        else
        {
            _finger.Release();
            _mouse.Release();
        }
    }

    private void Type()
    {
        var keyboard = KeyboardInput.Of(_game.Game.Engine);
        if (_random.Next(3) == 0)
        {
            keyboard.FeedKey((EditKey)_random.Next(Enum.GetValues<EditKey>().Length));
        }
        else
        {
            keyboard.FeedText(Typing[_random.Next(Typing.Length)]);
        }

        _game.Game.Frame();
    }

    // A grown-up's way in too: any pop-up of the start screen, parents' corner and new family
    // included, and of the clinic (the birth and the naming of the family's story).
    private void AskPopUp()
    {
        if (_game.ShownScene is not (MainScene.Name or StateAssets.ClinicName))
        {
            return;
        }

        var popUps = _game.Assets.PopUps;
        PopUpIDAsset[] ids = [popUps.AgeGate, popUps.Tracking, popUps.MomChoice, popUps.Naming, popUps.ParentsGate, popUps.Parents, popUps.NewFamily, popUps.Birth];
        var id = ids[_random.Next(ids.Length)];
        (_random.Next(4) == 0 ? popUps.HidePopUp : popUps.ShowPopUp).Raise(id);
        _game.Game.Frame();
    }

    // Any room a button goes to; the advert scene is only ever passed through, and asking for it is refused.
    private void ChangeRoom()
    {
        var states = _game.Assets.States;
        var state = states.All[_random.Next(states.All.Count)];
        states.ChangeState.Raise(state == states.SceneAds ? states.MainScene : state);
        _game.Game.Frame();
    }

    // Half the time the middle of something that takes a touch, else anywhere on the canvas (or a little off it).
    private Vector2 Point()
    {
        if (_random.Next(2) == 0 && Touchable() is { Count: > 0 } touchable)
        {
            var rect = touchable[_random.Next(touchable.Count)].CanvasRect;
            return rect.Center + new Vector2((float)(_random.NextDouble() - 0.5) * rect.Width * 0.8f, (float)(_random.NextDouble() - 0.5) * rect.Height * 0.8f);
        }

        return new Vector2(_random.Next(-40, 1960), _random.Next(-40, 1120));
    }

    private List<RectTransform> Touchable()
    {
        _touchable.Clear();
        _scenes.Clear();
        _game.Game.Engine.Scenes.GetLoadedScenes(_scenes);
        foreach (var scene in _scenes)
        {
            foreach (var root in scene.Roots)
            {
                Collect(root);
            }
        }

        return _touchable;
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        _handlers.Clear();
        obj.GetComponents(_handlers);
        if (_handlers.Count > 0 && obj.GetComponent<RectTransform>() is { } rect)
        {
            _touchable.Add(rect);
        }

        foreach (var child in obj.Children)
        {
            Collect(child);
        }
    }

    // The log kept in memory holds each line's context object, and with it the scene that logged
    // it: a long run would keep every room it ever left. What was logged is checked, then let go.
    private void ForgetLogSoFar(string when)
    {
        var sink = _game.Game.LogSink;
        var error = sink.Messages(LogLevel.Error).FirstOrDefault();
        Assert.True(error is null, $"An error was logged {when}: {error}");
        sink.Clear();
    }

    /// <summary>The file on disk parses, its family document reads, and it holds the family the game shows.</summary>
    public void CheckSavedFamily(string when)
    {
        var path = Path.Combine(_game.DataFolder, PreferenceStore.DefaultFileName);
        using var file = JsonDocument.Parse(File.ReadAllBytes(path));
        var config = file.RootElement.GetProperty(TNS2UserDataAsset.ConfigKey).GetString();
        Assert.True(config is not null, $"No family in the saved file {when}.");
        var saved = new SavedData();
        Assert.True(SavedDataDocument.TryMerge(config, saved, out var error), $"The saved family does not read {when}: {error}");
        Assert.Equal(3, saved.motherDatas.Count);
        var live = _game.Assets.Family.UserData;
        Assert.Equal(live.SaveData.selectedMom, saved.selectedMom);
        var babies = saved.motherDatas.Single(m => m.momRace == saved.selectedMom).babiesData;
        var shown = live.GetMotherBabies()!;
        Assert.InRange(babies.Count, 1, 2);
        Assert.Equal(Describe(shown), Describe(babies));
    }

    private static string Describe(List<BabyData> babies)
    {
        var text = new StringBuilder();
        foreach (var baby in babies)
        {
            text.Append(baby.babyName).Append('/').Append(baby.babyGender).Append('/').Append(baby.Race).Append(';');
        }

        return text.ToString();
    }
}

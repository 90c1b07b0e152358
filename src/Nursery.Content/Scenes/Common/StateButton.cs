using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Sounds;
using Nursery.Game.Shell.States;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// A big round button that asks for a state: its tap raises the state event with that state, and
/// the state handler does the rest. The face is the button's picture; an optional icon sits on it.
/// Answers the button's rectangle, to be placed.
/// </summary>
public static class StateButton
{
    public static RectTransform Add(SceneObject parent, string name, Picture face, Picture? icon, StateAssets states, StateIDAsset target)
    {
        var rect = SceneWidgets.Picture(parent, name, face, raycastTarget: true);
        var obj = rect.SceneObject;
        if (icon is not null)
        {
            SceneWidgets.Picture(obj, "Icon", icon).Stretch().SizeDelta = new(-70f, -70f);
        }

        var caller = obj.AddComponent<StateGameEventCaller>();
        caller.Event = states.ChangeState;
        caller.arg0 = target;
        var sounds = GameAssets.Of(obj.Engine).Sounds;
        var tap = sounds.Receiver(obj, sounds.Interface);
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(tap, static r => r.PlaySound(SoundIds.Tap));
        button.OnClick.Add(caller, static c => c.Raise());
        return rect;
    }
}

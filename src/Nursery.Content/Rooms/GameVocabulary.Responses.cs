/*
 * Registers general words for rooms: a button's click list, and plain actions to put in such
 * lists, on sounds, animators, dragged items and whole objects.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddResponses(RoomVocabulary vocabulary, RoomNames names)
    {
        vocabulary.Add(RoomList.Of<Button>("OnClick", static b => b.OnClick));

        // The outer lambda takes the room's value and returns the action with it bound in;
        // "trigger" works alike, the others need no value.
        vocabulary.Add(RoomResponse.Of<PlaySoundReceiver, string>("sound", names.Sound, static id => r => r.PlaySound(id)));
        vocabulary.Add(RoomResponse.Of<Animator, string>("trigger", RoomValueKind.Words, static trigger => a => a.SetTrigger(trigger)));
        vocabulary.Add(RoomResponse.Of<SceneObject>("show", static o => o.SetActive(true)));
        vocabulary.Add(RoomResponse.Of<SceneObject>("hide", static o => o.SetActive(false)));
        vocabulary.Add(RoomResponse.Of<DraggableItem>("raiseItem", static item => item.RaiseEvent()));
        vocabulary.Add(RoomResponse.Of<DragAndDropSourceBase>("resetCurrent", static s => s.ResetCurrent()));
    }
}

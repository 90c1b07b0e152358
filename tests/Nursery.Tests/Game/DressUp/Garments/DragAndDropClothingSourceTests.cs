/*
 * Checks the garment buttons of the dress-up tray: locking, the sound on being put on, and moving
 * the carried picture out of the tray and back. The first two tests drive buttons through the
 * room's pointer, so dragging, events and listeners run together; the last calls the two scroll
 * methods directly and compares parents and positions.
 */
using System.Numerics;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;

namespace Nursery.Tests.Game.DressUp.Garments;

public sealed class DragAndDropClothingSourceTests
{
    [Fact]
    public void ALockedGarmentRefusesToBeDraggedAndAPressOffersTheAdvert()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var unlock = SharedAsset.Create<UnlockInfoAsset>("Unlock");
        var offers = new List<string>();
        // The tiara is locked behind a reward and the crown is left open, so that each press can
        // be compared with its counterpart.
        var tiara = room.Button<DragAndDropMotherClothingSource>(room.Tiara, 200f, LockType.REWARD);
        var crown = room.Button<DragAndDropMotherClothingSource>(room.Crown, 400f);
        foreach (var button in (DragAndDropClothingSource[])[tiara, crown])
        {
            button.unlockInfoAsset = unlock;
            button.OnRewardEvt.Add(offers, static o => o.Add("offer"));
            button.OnLockedDragEvt.Add(offers, static o => o.Add("shake"));
            button.SceneObject.AddComponent<Button>().OnClick.Add(button, static b => b.PressedButton());
        }

        room.DragOnto(tiara, mother);
        Assert.Null(DressUpRoom.Drawn(mother, ClothingPart.HAT));
        Assert.DoesNotContain(room.Room.Journal, static j => j.StartsWith("started", StringComparison.Ordinal));
        // A refused drag raises the locked-drag event alone: no drag is started and no advert is
        // offered.
        Assert.Equal(["shake"], offers);
        offers.Clear();

        room.Room.Pointer.Click(crown.WorldPosition);
        // A press records the garment in the shared unlock asset even when it is not locked; only
        // the offer depends on the lock.
        Assert.Same(room.Crown, unlock.item);
        Assert.Empty(offers);

        room.Room.Pointer.Click(tiara.WorldPosition);
        Assert.Same(room.Tiara, unlock.item);
        Assert.Equal(["offer"], offers);

        // Unlocking works on the live button, so the same drag that was refused now dresses the
        // mother.
        tiara.SetLocked(LockType.UNLOCKED);
        room.DragOnto(tiara, mother);
        Assert.Same(room.PictureOf("Pieces/Tiara"), DressUpRoom.Drawn(mother, ClothingPart.HAT));
    }

    [Fact]
    public void AGarmentMakesItsSoundWhenItIsDroppedOnACharacterOnly()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var played = new List<string>();
        var sounds = SharedAsset.Create<AudioGameEvent>("PlaySound");
        var listener = new AudioGameEventHandle { Event = sounds };
        listener.AddEventListener((sound, _) => played.Add(sound));
        var obj = room.Game.CreateObject("Sounds");
        obj.SetActive(false);
        var receiver = obj.AddComponent<PlaySoundReceiver>();
        receiver.PlaySoundEvt = sounds;
        var player = obj.AddComponent<GarmentPutOnSound>();
        player.DressEvt.Event = room.DressEvent;
        player.Receiver = receiver;
        obj.SetActive(true);
        var crown = room.Button<DragAndDropMotherClothingSource>(room.Crown);

        // The plate accepts a drop but is no character, so this first drag must stay silent; the
        // one sound expected below comes from the second.
        room.DragOnto(crown, room.Room.Target("Plate", 300f, 800f));
        room.DragOnto(crown, mother);

        Assert.Equal(["sound of Crown"], played);
        listener.RemoveEventListener((sound, _) => played.Add(sound));
    }

    [Fact]
    public void TheCarriedPictureLeavesTheTrayWhereItStandsAndComesBackFirst()
    {
        using var room = new DressUpRoom();
        var tray = room.Room.Canvas.Box("Tray", 100f, 0f, 600f, 200f);
        var outside = room.Room.Canvas.Box("Outside", 0f, 0f, 1920f, 1080f, image: false);
        var button = room.Room.Source<DragAndDropMotherClothingSource>("Button", 200f, 100f, tray);
        var visual = tray.Box("Visual", 60f, 60f, 80f, 80f);
        // A second child lets the order be tested: a picture merely appended on its return would
        // end up behind this one.
        new SceneObject("Other", tray);
        button.Visual = visual;
        button.InsideParent = tray;
        button.outsideParent = outside;
        var at = visual.GetComponent<RectTransform>()!.CanvasPosition;

        button.SetOutsideScroll();
        Assert.Same(outside, visual.Parent);
        Assert.Equal(at, visual.GetComponent<RectTransform>()!.CanvasPosition);

        button.SetInsideScroll();
        Assert.Same(tray, visual.Parent);
        Assert.Same(visual, tray.Children[0]);
        // Going back allows a hundredth of a unit, since converting between parents may round.
        Assert.True(Vector2.Distance(at, visual.GetComponent<RectTransform>()!.CanvasPosition) < 0.01f);
    }
}

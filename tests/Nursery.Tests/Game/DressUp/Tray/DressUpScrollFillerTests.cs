/*
 * Checks that a garment tray fills itself with buttons when shown, marks the locked ones and
 * empties itself when hidden. Each test opens its own DressUpRoom, has the Tray helper assemble
 * and activate a tray, and runs a few frames before looking at the result, because the buttons are
 * read only after frames have passed. The Button and Badge helpers then find a garment's button by
 * its scene object name, which ties the expectations to the garment names in the room.
 */
using System.Numerics;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Tray;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;

namespace Nursery.Tests.Game.DressUp.Tray;

public sealed class DressUpScrollFillerTests
{
    [Fact]
    public void TheTrayFillsItselfWithAButtonPerShownGarmentLockedOnlyWhileAnAdvertCanUnlockIt()
    {
        using var room = new DressUpRoom();
        var (tray, content, end) = Tray(room);
        room.Game.Frames(2);

        // End was put into the content before the tray was filled, yet it is expected last, so
        // this also checks that the bottom-of-list objects are moved behind the buttons. The
        // eleven children are ten buttons plus End.
        Assert.Equal(["Dress", "Top", "Skirt", "Pyjama", "Trio", "Nowhere", "Broken", "Crown", "Tiara", "Scarf", "End"], content.Children.Select(static c => c.Name));
        Assert.Equal(10, tray.buttons.Count);
        Assert.Same(room.Tiara, Button(tray, "Tiara").Data);
        Assert.Equal(LockType.REWARD, Button(tray, "Tiara").Locked);
        Assert.True(Badge(tray, "Tiara").ActiveSelf);
        Assert.Equal(LockType.UNLOCKED, Button(tray, "Scarf").Locked);
        Assert.False(Badge(tray, "Scarf").ActiveSelf);
        Assert.Same(room.PictureOf("Thumbs/Crown"), Button(tray, "Crown").Img!.Picture);
        Assert.Same(end, content.Children[^1]);
    }

    [Fact]
    public void AnUnlockRefreshesTheBadgeAndTheGarmentStaysUnlockedAfterARestart()
    {
        using var room = new DressUpRoom();
        var (tray, _, _) = Tray(room);
        room.Game.Frames(2);

        // No frame runs between the unlock and the checks, so the refresh has to reach the
        // existing button during this call.
        ItemDataHandler.Instance!.SetItemAvailable(room.Tiara, refresh: true);

        Assert.Equal(LockType.UNLOCKED, Button(tray, "Tiara").Locked);
        Assert.False(Badge(tray, "Tiara").ActiveSelf);
        // The restarted room works on a copy because the first room is still open; both are
        // disposed only when the test ends.
        using var restarted = new DressUpRoom(CopyOf(room.DataFolder));
        var (again, _, _) = Tray(restarted);
        restarted.Game.Frames(2);
        Assert.Equal(LockType.UNLOCKED, Button(again, "Tiara").Locked);
    }

    [Fact]
    public void HidingTheTrayClearsItsButtonsAndThumbnailsAndShowingItRebuildsIt()
    {
        using var room = new DressUpRoom();
        var (tray, content, _) = Tray(room);
        room.Game.Frames(2);
        // Kept from before the hiding, so that the test can tell a rebuilt button from a reused
        // one.
        var first = Button(tray, "Crown");

        tray.SceneObject.SetActive(false);
        room.Game.Frame();
        Assert.Empty(tray.buttons);
        Assert.False(first.IsAlive);
        Assert.False(room.Pictures.IsLoaded("Thumbs/Crown"));

        tray.SceneObject.SetActive(true);
        room.Game.Frames(3);
        Assert.Equal(10, tray.buttons.Count);
        Assert.NotSame(first, Button(tray, "Crown"));
        Assert.Same(room.PictureOf("Thumbs/Crown"), Button(tray, "Crown").Img!.Picture);
    }

    /// <summary>
    /// Single throws when no button or more than one has the name, so each lookup also checks that
    /// the garment has exactly one button.
    /// </summary>
    private static DragAndDropClothingSource Button(DressUpScrollFiller tray, string name) => tray.buttons.Single(b => b.SceneObject.Name == name);

    private static SceneObject Badge(DressUpScrollFiller tray, string name) => Button(tray, name).RewardLockObj!;

    /// <summary>The mother's tray: content with an end marker, a button template with a badge, and the filler.</summary>
    private static (DressUpScrollFiller Tray, SceneObject Content, SceneObject End) Tray(DressUpRoom room)
    {
        var obj = new SceneObject("Tray", room.Room.Canvas);
        // The tray stays inactive until its last field is set, so the filler is first enabled with
        // its template, parents and refresh event in place.
        obj.SetActive(false);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(960f, 100f), new Vector2(1800f, 200f));
        var content = new SceneObject("Content", obj);
        content.AddComponent<RectTransform>();
        var end = new SceneObject("End", content);

        var template = SceneObject.CreateTemplate("GarmentButton");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(150f, 150f);
        var img = template.AddComponent<PictureGraphic>();
        var badge = new SceneObject("Badge", template);
        var source = template.AddComponent<DragAndDropMotherClothingSource>();
        source.Img = img;
        source.RewardLockObj = badge;
        source.Object = DragRoom.MakeObject("Carried", template);
        source.DressEvt = room.DressEvent;

        var filler = obj.AddComponent<DressUpScrollFiller>();
        filler.InternalParent = content;
        filler.ExternalParent = room.Room.Canvas;
        filler.BtnTemplate = source;
        filler.ItemType = room.MomClothes;
        filler.BottomOfListObjects = [end];
        filler.AvailableRefreshEvt.Event = room.Refresh;
        obj.SetActive(true);
        return (filler, content, end);
    }

    private static string CopyOf(string folder)
    {
        // A fresh folder for each call keeps the copies of different tests apart. Just the files
        // directly inside the source folder are copied, not its subfolders.
        var copy = Directory.CreateTempSubdirectory("nursery-restart-").FullName;
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}

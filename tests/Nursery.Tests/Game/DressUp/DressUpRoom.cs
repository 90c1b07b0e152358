/*
 * Builds in code the fixture that dress-up tests play in. The constructor adds the engine modules
 * first, then makes the garments, which register their pictures in the catalogue as they are made,
 * then the user data and the item handler template that takes it as its provider, and loads the
 * user data last. A test then makes a mother, babies and buttons, drags with DragOnto and reads
 * the outcome through MotherOutfit, Drawn or PictureOf. Targets made by one room share its
 * UserData and its event assets. Dispose ends the game and removes a folder that was passed in.
 */
using System.Numerics;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DressUp;

/// <summary>
/// A small dress-up room: a game with preferences in its data folder (pass the folder of an earlier
/// room to play a restart), an asset catalogue that draws every garment picture (one of them fails
/// to load), a little catalogue of mother and baby garments behind the item handler, the user data,
/// and builders for the mother's and a baby's garment targets and for garment buttons.
/// </summary>
internal sealed class DressUpRoom : IDisposable
{
    /// <summary>
    /// Used by both a mother garment and a baby garment, so a failed load can be tried on either
    /// kind of target.
    /// </summary>
    public const string BrokenKey = "Pieces/Broken";

    /// <summary>
    /// Null when the room uses the game's own data directory, so that Dispose deletes nothing but a
    /// folder passed to the constructor.
    /// </summary>
    private readonly string? _ownFolder;
    /// <summary>
    /// Filled by the factories in Register when a picture is made, not when its key is registered;
    /// making a key again replaces its entry.
    /// </summary>
    private readonly Dictionary<string, Picture> _made = [];

    public DressUpRoom(string? dataFolder = null)
    {
        Game = new TestGame();
        // The preferences are stored under this folder, so a room given an earlier room's folder
        // starts from what that one saved.
        DataFolder = dataFolder ?? Game.DataDirectory;
        Preferences = new PreferenceStore(DataFolder);
        Game.Engine.AddModule(Preferences);
        Pictures = new AssetCatalogue(Game.Engine);
        Game.Engine.AddModule(Pictures);
        Room = new DragRoom(Game);

        // Making a garment registers its pictures and adds it to a garment list, so these lines
        // must come after Pictures is set and before the lists are copied into the handler.
        Dress = Mother("Dress", (ClothingPart.DRESS, "Pieces/Dress"));
        Top = Mother("Top", (ClothingPart.TOP, "Pieces/Top"));
        Skirt = Mother("Skirt", (ClothingPart.BOTTOM, "Pieces/Skirt"));
        // One garment with two pieces, which fills the top and bottom slots at once; Trio does the
        // same with three slots.
        Pyjama = Mother("Pyjama", (ClothingPart.TOP, "Pieces/PyjamaTop"), (ClothingPart.BOTTOM, "Pieces/PyjamaBottom"));
        Trio = Mother("Trio", (ClothingPart.HAT, "Pieces/TrioHat"), (ClothingPart.GLASSES, "Pieces/TrioGlasses"), (ClothingPart.EAR, "Pieces/TrioEar"));
        // MakeMother gives its target no ARMS_BAG slot, so this garment has nowhere to go on that
        // mother.
        Nowhere = Mother("Nowhere", (ClothingPart.ARMS_BAG, "Pieces/Nowhere"));
        Broken = Mother("Broken", (ClothingPart.TOP, BrokenKey));
        Crown = Mother("Crown", (ClothingPart.HAT, "Pieces/Crown"));
        // The flags object carries the three settings that Mother copies; its other fields are
        // ignored.
        Tiara = Mother("Tiara", new DressMotherDataAsset { AvailableByDefault = false, IsRewardUnlocked = true }, (ClothingPart.HAT, "Pieces/Tiara"));
        Secret = Mother("Secret", new DressMotherDataAsset { ShowInScroll = false }, (ClothingPart.EAR, "Pieces/Secret"));
        Scarf = Mother("Scarf", new DressMotherDataAsset { AvailableByDefault = false }, (ClothingPart.GLASSES, "Pieces/Scarf"));
        Romper = Baby("Romper", (ClothingPart.TOP, "Pieces/Romper"));
        Bonnet = Baby("Bonnet", (ClothingPart.HAT, "Pieces/Bonnet"));
        Suit = Baby("Suit", (ClothingPart.TOP, "Pieces/SuitTop"), (ClothingPart.BOTTOM, "Pieces/SuitBottom"), (ClothingPart.HAT, "Pieces/SuitHat"));
        Tutu = Baby("Tutu", (ClothingPart.DRESS, "Pieces/Tutu"));
        BrokenBib = Baby("BrokenBib", (ClothingPart.NECK, BrokenKey));
        // Broken and BrokenBib have already registered this key with a working factory through
        // Pieces, so the failing one has to be registered after them to take its place.
        Pictures.Register<Picture>(BrokenKey, static () => throw new InvalidDataException("bad picture"));

        // The defaults name garments by their Name, such as "Dress" or "Romper", so renaming a
        // garment above means changing it here too. The three mothers differ on purpose: one
        // starts in a dress, one in a top and skirt, one with just a crown.
        UserData = new TNS2UserDataAsset
        {
            Name = "UserData",
            FixFor2Babies = false,
            BabeIDs = [LeftTwin, RightTwin],
            SystemLanguage = static () => "en_GB",
            defaultMotherDatas =
            [
                new MotherDefaultData { momRace = Race.BLACK, dressupData = [new(ClothingPart.DRESS, "Dress", true)] },
                new MotherDefaultData { momRace = Race.RED, dressupData = [new(ClothingPart.TOP, "Top", true), new(ClothingPart.BOTTOM, "Skirt", true)] },
                new MotherDefaultData { momRace = Race.WHITE, dressupData = [new(ClothingPart.HAT, "Crown", true)] },
            ],
            defaultBabiesDressUpData = new BabiesDressUpData(
            [
                new(LeftTwin.name, [new(ClothingPart.TOP, "Romper", true)]),
                new(RightTwin.name, [new(ClothingPart.HAT, "Bonnet", true)]),
            ]),
        };

        // Holds both kinds in one list, mothers' garments first, while ListByType below splits the
        // same assets by item type.
        var all = new List<ItemDataAsset>([.. MotherGarments, .. BabyGarments]);
        // The handler sits on a template registered under its resource path, so it is configured
        // here in full before anything can ask the engine for it.
        var template = SceneObject.CreateTemplate("ItemDataHandler");
        var handler = template.AddComponent<ItemDataHandler>();
        handler.AvailableItemProvider = UserData;
        handler.ListAsset = new ItemDataListAsset
        {
            Name = "Catalogue",
            List = all,
            ListByType =
            [
                new ItemDataTypeList { itemType = MomClothes, items = [.. MotherGarments] },
                new ItemDataTypeList { itemType = BabyClothes, items = [.. BabyGarments] },
            ],
        };
        // Holds the same two identity assets as BabeIDs in the user data, in the same order.
        handler.IdListAsset = new IdAssetListAsset { Name = "Ids", List = [LeftTwin, RightTwin] };
        handler.AvailableRefreshEvt = Refresh;
        Game.Engine.Resources.Register(ItemDataHandler.ResourcePath, template);
        // Loading comes last, when the garments, the defaults and the handler template are all in
        // place.
        UserData.Load(Game.Engine);
        // A restart's folder is a copy made for it, removed with the room.
        _ownFolder = dataFolder;
    }

    public TestGame Game { get; }

    public string DataFolder { get; }

    public PreferenceStore Preferences { get; }

    public AssetCatalogue Pictures { get; }

    public DragRoom Room { get; }

    public TNS2UserDataAsset UserData { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, because Mother reads it while
    /// the garments are being made; BabyClothes serves Baby in the same way.
    /// </summary>
    public ItemDataTypeAsset MomClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>("MomClothes");

    public ItemDataTypeAsset BabyClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>("BabyClothes");

    /// <summary>
    /// Its name, "Babe_1", is the key of this twin's outfit in the default babies' data, and
    /// MakeBaby puts it in the target's object name.
    /// </summary>
    public TNS2CharacterIDAsset LeftTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>("Babe_1");

    public TNS2CharacterIDAsset RightTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>("Babe_2");

    /// <summary>
    /// Shared by the mother, the babies and the buttons of the room, so one listener hears them
    /// all.
    /// </summary>
    public DressGameEvent DressEvent { get; } = SharedAsset.Create<DressGameEvent>("Dress");

    /// <summary>
    /// Given to the babies' targets; MakeMother does not set it.
    /// </summary>
    public DressGameEvent FinishedEvent { get; } = SharedAsset.Create<DressGameEvent>("FinishedDressing");

    public RemoveClothingGameEvent RemoveEvent { get; } = SharedAsset.Create<RemoveClothingGameEvent>("Remove");

    public GameEvent Refresh { get; } = SharedAsset.Create<GameEvent>("AvailableRefresh");

    /// <summary>
    /// Grows in the order the constructor makes the garments, Dress first, and that order carries
    /// over to the handler's lists.
    /// </summary>
    public List<DressMotherDataAsset> MotherGarments { get; } = [];

    public List<DressBabesDataAsset> BabyGarments { get; } = [];

    public DressMotherDataAsset Dress { get; }

    public DressMotherDataAsset Top { get; }

    public DressMotherDataAsset Skirt { get; }

    public DressMotherDataAsset Pyjama { get; }

    public DressMotherDataAsset Trio { get; }

    public DressMotherDataAsset Nowhere { get; }

    public DressMotherDataAsset Broken { get; }

    public DressMotherDataAsset Crown { get; }

    /// <summary>Waits for a rewarded advert.</summary>
    public DressMotherDataAsset Tiara { get; }

    /// <summary>Has no button in the tray.</summary>
    public DressMotherDataAsset Secret { get; }

    /// <summary>Not available, yet no advert unlocks it.</summary>
    public DressMotherDataAsset Scarf { get; }

    public DressBabesDataAsset Romper { get; }

    public DressBabesDataAsset Bonnet { get; }

    public DressBabesDataAsset Suit { get; }

    public DressBabesDataAsset Tutu { get; }

    public DressBabesDataAsset BrokenBib { get; }

    /// <summary>The selected mother's saved outfit.</summary>
    public List<MotherClothingData> MotherOutfit => UserData.GetMotherData(UserData.SaveData.selectedMom)!.dressupData;

    /// <summary>
    /// The mother as a 400 x 400 target centred at (960, 600) with a skeleton renderer: a dress that
    /// covers top and bottom, a top and a bottom that cover the dress and bring each other back (the
    /// bottom with a second material for two-piece garments), a hat, glasses and earrings.
    /// </summary>
    public DragAndDropMotherClothingTarget MakeMother(SceneObject? parent = null)
    {
        // The object stays inactive until its fields are set, so that components enabled by the
        // last SetActive find their skeleton, data, events and slots ready. With this place and
        // size the target spans 760 to 1160 across and 400 to 800 up.
        var obj = new SceneObject("Mother", parent ?? Room.Canvas);
        obj.SetActive(false);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(960f, 600f), new Vector2(400f, 400f));
        var renderer = obj.AddComponent<SkeletonRenderer>();
        var target = obj.AddComponent<DragAndDropMotherClothingTarget>();
        target.Size = new Vector2(400f, 400f);
        target.MotherSkeleton = renderer;
        target.DataAsset = UserData;
        target.DressEvt.Event = DressEvent;
        target.RemoveEvt.Event = RemoveEvent;
        // The list decides which garments can land: a piece for a part missing here has no slot to
        // be drawn in.
        target.ClothingData =
        [
            MotherSlot(ClothingPart.DRESS),
            MotherSlot(ClothingPart.TOP),
            MotherSlot(ClothingPart.BOTTOM, second: true),
            MotherSlot(ClothingPart.HAT),
            MotherSlot(ClothingPart.GLASSES),
            MotherSlot(ClothingPart.EAR),
        ];
        obj.SetActive(true);
        return target;
    }

    /// <summary>
    /// A baby as a 200 x 200 target centred at (<paramref name="x"/>, 500): a top, a bottom, a hat,
    /// a dress that covers top and bottom, and a bib, each a picture in an object of its own.
    /// </summary>
    public DragAndDropBabyClothingTarget MakeBaby(TNS2CharacterIDAsset id, float x = 500f, SceneObject? parent = null, bool start = false)
    {
        // Built inactive for the same reason as the mother. At the default x the target spans 400
        // to 600 across, so a second baby needs an x at least 200 away to stay clear of it.
        var obj = new SceneObject("Baby" + id.name, parent ?? Room.Canvas);
        obj.SetActive(false);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, 500f), new Vector2(200f, 200f));
        var target = obj.AddComponent<DragAndDropBabyClothingTarget>();
        target.Size = new Vector2(200f, 200f);
        target.CharIdAsset = id;
        target.DataAsset = UserData;
        target.DressEvt.Event = DressEvent;
        target.RemoveEvt.Event = RemoveEvent;
        target.FinishedDressEvt = FinishedEvent;
        // Each disable list names the parts that give way to the slot. A top names the dress, and
        // the dress names top and bottom, so Tutu displaces both halves of Suit but not its hat.
        target.Slots =
        [
            BabySlot(obj, ClothingPart.TOP, disable: [ClothingPart.DRESS]),
            BabySlot(obj, ClothingPart.BOTTOM, disable: [ClothingPart.DRESS]),
            BabySlot(obj, ClothingPart.HAT),
            BabySlot(obj, ClothingPart.DRESS, disable: [ClothingPart.TOP, ClothingPart.BOTTOM]),
            BabySlot(obj, ClothingPart.NECK),
        ];
        obj.SetActive(true);
        // Left out by default so that a test can change the target further, or call
        // DoInitialization itself at the moment it wants to examine.
        if (start)
        {
            target.DoInitialization();
        }

        return target;
    }

    /// <summary>A garment button of 80 x 80 centred at (x, 100) carrying <paramref name="garment"/>.</summary>
    public T Button<T>(ClothingDataAsset garment, float x = 200f, LockType locked = LockType.UNLOCKED)
        where T : DragAndDropClothingSource, new() =>
        Room.Source<T>(garment.Name, x, 100f, configure: source =>
        {
            source.DressEvt = DressEvent;
            source.SetData(garment);
            source.SetLocked(locked);
        });

    /// <summary>Drags a button onto a target and lets the pictures arrive.</summary>
    public void DragOnto(DragAndDropClothingSource button, Nursery.Game.DragAndDrop.Core.DragAndDropTarget target)
    {
        // The position is read at the time of the drag, so the drop hits the centre of a target
        // that has been moved since it was made.
        Room.Drag(button, target.WorldPosition.X, target.WorldPosition.Y);
        // Pictures are not there at once after the drop; with fewer frames a check of what is
        // drawn could run too early.
        Game.Frames(4);
    }

    /// <summary>The picture the mother draws a slot material with now, or none when it is transparent or untouched.</summary>
    public static Picture? Drawn(DragAndDropMotherClothingTarget mother, ClothingPart part, bool second = false)
    {
        // The mother must have a slot for the part, and second needs a slot with a second
        // material, which in MakeMother is the bottom alone.
        var slot = mother.GetPart(part)!;
        var material = second ? slot.materialCloth2! : slot.materialCloth!;
        // Two cases give null: the material has no override, or its override has an alpha of 0,
        // which is how an emptied slot can still have an entry.
        return mother.MotherSkeleton!.MaterialOverrides.TryGetValue(material, out var drawn) && drawn.Color.A > 0f ? drawn.MainPicture : null;
    }

    /// <summary>The picture at a catalogue address, as the catalogue makes it.</summary>
    public Picture PictureOf(string key) => _made[key];

    public void Dispose()
    {
        // The game goes first, so that it has shut down before the folder its preferences live in
        // is deleted.
        Game.Dispose();
        if (_ownFolder is not null && Directory.Exists(_ownFolder))
        {
            Directory.Delete(_ownFolder, recursive: true);
        }
    }

    private DressMotherDataAsset Mother(string name, params (ClothingPart Part, string Key)[] pieces) =>
        Mother(name, new DressMotherDataAsset(), pieces);

    /// <summary>
    /// Copies three flags into a new asset instead of filling in the one passed, so Name, Data and
    /// the rest always come from the arguments. The sound is a recognisable text, for example
    /// "sound of Crown".
    /// </summary>
    private DressMotherDataAsset Mother(string name, DressMotherDataAsset flags, params (ClothingPart Part, string Key)[] pieces)
    {
        var garment = new DressMotherDataAsset
        {
            Name = name,
            ItemType = MomClothes,
            Data = Pieces(pieces),
            Thumbnail = Thumbnail(name),
            AvailableByDefault = flags.AvailableByDefault,
            IsRewardUnlocked = flags.IsRewardUnlocked,
            ShowInScroll = flags.ShowInScroll,
            PutOnSound = "sound of " + name,
        };
        MotherGarments.Add(garment);
        return garment;
    }

    private DressBabesDataAsset Baby(string name, params (ClothingPart Part, string Key)[] pieces)
    {
        var garment = new DressBabesDataAsset { Name = name, ItemType = BabyClothes, Data = Pieces(pieces), Thumbnail = Thumbnail(name) };
        BabyGarments.Add(garment);
        return garment;
    }

    /// <summary>
    /// Registers the keys before handing out the data, so that no piece refers to an address the
    /// catalogue lacks. The order of the pieces is kept.
    /// </summary>
    private List<DressingData> Pieces((ClothingPart Part, string Key)[] pieces)
    {
        foreach (var (_, key) in pieces)
        {
            Register(key);
        }

        return [.. pieces.Select(static p => new DressingData(p.Key, p.Part))];
    }

    private AssetReference<Picture> Thumbnail(string garment)
    {
        // The key is built from the garment's name, as in "Thumbs/Dress", so names must differ
        // between mothers' and babies' garments too.
        Register("Thumbs/" + garment);
        return new AssetReference<Picture>("Thumbs/" + garment);
    }

    /// <summary>
    /// The factory notes the picture it makes, which lets a test compare what is drawn with
    /// PictureOf by instance.
    /// </summary>
    private void Register(string key) => Pictures.Register<Picture>(key, () => _made[key] = new ShapePicture(key, 10f, 10f));

    // The mother's own outfit rule (a dress for a top and a bottom, and back) comes with each slot.
    private static ClothingDataMother MotherSlot(ClothingPart part, bool second = false) => ClothingDataMother.For(
        part,
        new Material(part + "Cloth", new ShapePicture(part + "Blank", 10f, 10f)),
        second: second ? new Material(part + "Cloth2", new ShapePicture(part + "Blank2", 10f, 10f)) : null);

    /// <summary>
    /// The part's object starts inactive to agree with visible = false; the slot shows nothing
    /// until the target dresses it.
    /// </summary>
    private static DragAndDropBabyClothingTarget.ClothingData BabySlot(SceneObject baby, ClothingPart part, ClothingPart[]? disable = null)
    {
        var obj = new SceneObject(part.ToString(), baby);
        obj.AddComponent<RectTransform>();
        var img = obj.AddComponent<PictureGraphic>();
        obj.SetActive(false);
        return new DragAndDropBabyClothingTarget.ClothingData { part = part, visible = false, disableParts = [.. disable ?? []], img = img, partObject = obj };
    }
}
